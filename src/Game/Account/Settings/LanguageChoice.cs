/*
 * Builds one button of the language page and recolours it when the choice changes. The settings
 * panel creates one per language, passes in the tap action and later calls Mark on each, comparing
 * Code with the current language.
 */
namespace KRV.Views;

/// <summary>A language's button on the settings' language page, written in that language.</summary>
public sealed class LanguageChoice : Button
{
    public LanguageChoice(string code, Action onClick)
        : base(onClick, null)
    {
        Code = code;
        Background = new Image("button_green").Fit(ImageFit.Stretch).Fill();
        Text = Outlined(size: 24).Saying(NativeName(code));
        AddAll(Background, Text.Padding(8, 0));
        this.Height(Metrics.Target).Grow().With(new ButtonTargetScale { Target = this });
    }

    public string Code { get; }

    public Image Background { get; }

    public KeyedLabel Text { get; }

    /// <summary>
    /// Also names the current language on the settings row. A code without a case of its own,
    /// Language.EN among them, gives "English".
    /// </summary>
    public static string NativeName(string code) => code switch
    {
        Language.zhTW => "繁體中文",
        Language.zhCN => "简体中文",
        Language.FR => "Français",
        Language.PTBR => "Português",
        Language.JP => "日本語",
        Language.KR => "한국어",
        Language.German => "Deutsch",
        Language.Spanish => "Español",
        Language.Viet => "Tiếng Việt",
        Language.Tagalog => "Tagalog",
        Language.Ru => "Русский",
        _ => "English",
    };

    /// <summary>The current language is blue among green ones.</summary>
    public void Mark(bool isCurrent)
    {
        // Picture and outline change together so that the text's edge matches its button.
        Background.Sprite = Assets.Sprite(isCurrent ? "button_blue" : "button_green");
        Text.OutlineColor = isCurrent ? GameColor.BlueOutline : GameColor.GreenOutline;
    }
}
