namespace KRV.Views;

/// <summary>Tells the texts and wells inside a widget whether they lie on something light, so that one row suits every screen.</summary>
public sealed class Surface(bool isLight) : Component
{
    public static readonly BoxStyle Paper = new(Palette.Parchment, Palette.ParchmentShade)
    {
        Radius = Metrics.Radius,
        OutlineColor = Palette.Ink,
        OutlineWidth = Metrics.Outline,
        Rim = Color.White.WithAlpha(0.7f),
        Shadow = 4,
    };

    private bool IsLight => isLight;

    public static bool IsLightUnder(Node node) => node.Parent?.GetInAncestors<Surface>()?.IsLight == true;
}
