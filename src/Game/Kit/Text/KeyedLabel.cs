namespace KRV.Views;

/// <summary>A label that shows the text of its key in the player's language, until code gives it another text.</summary>
public class KeyedLabel : Label
{
    private string? keyedText;

    public KeyedLabel(string? key, TextStyle style) : base("", style) => Key = key;

    /// <summary>Setting it shows that key's text at once. It is also the label's name.</summary>
    public string? Key
    {
        get;
        set
        {
            field = value;
            if (string.IsNullOrEmpty(value))
                return;
            (Name, keyedText) = (value, Text);
            Refresh();
        }
    }

    /// <summary>False for a label with no key, and once code has set another text.</summary>
    public bool FollowsKey => Text == keyedText;

    public void Refresh()
    {
        if (FollowsKey && Key is { } key && SC.TryResolve<IUserService>(out var userService))
            Text = keyedText = userService.GetUIText(key);
    }

    // Browns are for parchment; anywhere else they turn to their night colours.
    protected override void OnAwake()
    {
        var surface = Surface.Under(this);
        if (surface is { IsLight: true } || (Color != Palette.Brown && Color != Palette.SoftBrown))
            return;
        if (surface?.TextOutline is { } outline)
            SetStyle(TextStyles.Outlined(FontSize) with { Weight = Weight, OutlineColor = outline });
        else if (Color == Palette.Brown)
            Color = Weight == FontWeight.Bold ? Color.White : Palette.Moonlight;
        else
            Color = Palette.Lavender;
    }

    protected override void OnEnable() => Refresh();
}
