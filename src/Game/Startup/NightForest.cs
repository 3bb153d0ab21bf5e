namespace KRV.Views;

/// <summary>What the loading screens and the intro share.</summary>
internal static class NightForest
{
    public static readonly TextStyle Caption = new(36, Color.White) { OutlineColor = Color.Rgb(0x2a1b3d), OutlineWidth = 4 };
    public static readonly TextStyle Footnote = new(18, Color.Rgb(0xb9a8e6));

    private static readonly ParticleStyle Firefly = new()
    {
        Sprite = "glow",
        Rate = 7,
        Area = new Vector2(640, 760),
        Life = (2, 4),
        Speed = (8, 26),
        Direction = (40, 140),
        Size = (12, 26),
        Color = Color.Rgb(0xffe566),
        Additive = true,
    };

    public static Widget Fireflies() => new ParticleSystem(Firefly) { RealTime = true, PlaysOnEnable = true }.At(0, -100);
}
