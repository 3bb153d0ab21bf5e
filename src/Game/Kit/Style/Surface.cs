namespace KRV.Views;

/// <summary>
/// Tells the texts and wells inside a widget whether they lie on something light, so that one row suits every screen.
/// </summary>
/// <param name="textOutline">For a bright colour, on which plain text would not read.</param>
public sealed class Surface(bool isLight, Color? textOutline = null) : Component
{
    public static readonly BoxStyle Paper = new(Palette.Parchment, Palette.ParchmentShade)
    {
        Radius = Metrics.Radius,
        OutlineColor = Palette.Ink,
        OutlineWidth = Metrics.Outline,
        Rim = Color.White.WithAlpha(0.7f),
        Shadow = 4,
    };

    public bool IsLight => isLight;

    public Color? TextOutline => textOutline;

    public static Surface Of(Tone tone) => new(isLight: false, tone.TextOutline);

    public static Surface? Under(Node node) => node.Parent?.GetInAncestors<Surface>();
}
