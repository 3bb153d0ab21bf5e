/*
 * Holds the text styles and the firefly style as shared static values; each call of Fireflies
 * wraps that one style in a new particle system, so callers don't share a widget.
 */
namespace KRV.Views;

/// <summary>What the loading screens and the intro share.</summary>
internal static class NightForest
{
    public static readonly TextStyle Caption = TextStyles.Outlined(36);
    public static readonly TextStyle Footnote = new(18, Palette.Lavender);

    private static readonly ParticleStyle Firefly = new()
    {
        Sprite = "glow",
        Rate = 7,
        Area = new Vector2(640, 760),
        Life = (2, 4),
        Speed = (8, 26),
        Direction = (40, 140),
        Size = (12, 26),
        Color = Palette.Gold,
        Additive = true,
    };

    public static Widget Fireflies() => new ParticleSystem(Firefly) { RealTime = true, PlaysOnEnable = true }.At(0, -100);
}
