/*
 * Runs the language page of the settings: opening, closing and choosing. Every language button
 * ends in ChooseLanguage, which stores the choice, reports it, moves the blue mark and refreshes
 * the views. Open is shared with the mail and recovery pages.
 */
namespace KRV.Views;

public partial class SettingPanelView
{
    public void OnLanguageButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        Open(LanguageContainer);
        // Marks on each opening, as the buttons are built green and the language may have changed
        // since.
        MarkCurrentLanguage();
    }

    public void OnLanguageCloseButtonClick()
    {
        SoundManager.PlayButtonClose();
        LanguageContainer.Active = false;
    }

    public void OnENButtonClick() => ChooseLanguage(Language.EN);

    public void OnZHTWButtonClick() => ChooseLanguage(Language.zhTW);

    public void OnZHCNButtonClick() => ChooseLanguage(Language.zhCN);

    public void OnFRButtonClick() => ChooseLanguage(Language.FR);

    public void OnPTBRButtonClick() => ChooseLanguage(Language.PTBR);

    public void OnJPButtonClick() => ChooseLanguage(Language.JP);

    public void OnKRButtonClick() => ChooseLanguage(Language.KR);

    public void OnGermanButtonClick() => ChooseLanguage(Language.German);

    public void OnSpanishButtonClick() => ChooseLanguage(Language.Spanish);

    public void OnVietButtonClick() => ChooseLanguage(Language.Viet);

    public void OnTagalogButtonClick() => ChooseLanguage(Language.Tagalog);

    public void OnRuButtonClick() => ChooseLanguage(Language.Ru);

    /// <summary>The code that analytics knows a language by.</summary>
    internal static string AnalyticsCode(string language) => language switch
    {
        Language.zhTW or Language.zhCN => "zh",
        Language.FR => "fr",
        Language.PTBR => "pt",
        Language.JP => "ja",
        Language.KR => "ko",
        Language.German => "de",
        Language.Spanish => "es",
        Language.Viet => "vi",
        Language.Tagalog => "tl",
        Language.Ru => "ru",
        Language.Thai => "th",
        _ => "en",
    };

    /// <summary>
    /// The page stays open after a choice, so the player sees the mark move and can choose again.
    /// </summary>
    private void ChooseLanguage(string language)
    {
        SoundManager.PlayButtonGeneral();
        // Must precede the marking, which reads the current language back from UserService.
        UserService.SetLanguage(language);
        // Choices made in a developer build are kept out of analytics. Both Chinese variants are
        // reported as "zh".
        if (!IsDeveloperBuild)
            TrackEventService.TrackEvent(TrackEventData.Create("languageSelection").AddParam("userLanguage", AnalyticsCode(language)));
        MarkCurrentLanguage();
        ViewManager.RefreshLanguage();
    }

    /// <summary>
    /// Repaints every button, which also clears the mark from the language chosen before.
    /// </summary>
    private void MarkCurrentLanguage()
    {
        foreach (var choice in LanguageChoices)
            choice.Mark(choice.Code == UserService.CurrentLanguage);
    }

    /// <summary>Shows one of the pages that lie over the settings, with its entrance.</summary>
    private static void Open(Widget page)
    {
        // Switched on before its animation starts. A page without a UIAnimation simply appears.
        page.Active = true;
        page.Get<UIAnimation>()?.Play(null);
    }
}
