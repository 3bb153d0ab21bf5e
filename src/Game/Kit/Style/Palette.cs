namespace KRV.Views;

/// <summary>The flat colours of the screens. Rarities and currencies have theirs in <see cref="GameColor"/>.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Rgb(0x2a1b3d);
    public static readonly Color Dim = Color.Rgb(0x150d26, 0.78f);
    public static readonly Color Parchment = Color.Rgb(0xfdf1d6);
    public static readonly Color ParchmentShade = Color.Rgb(0xefd9ab);
    public static readonly Color Brown = Color.Rgb(0x4f2f21);
    public static readonly Color SoftBrown = Color.Rgb(0x80593a);
    public static readonly Color Moonlight = Color.Rgb(0xece4ff);
    public static readonly Color Lavender = Color.Rgb(0xc4b6ea);
    public static readonly Color Gold = Color.Rgb(0xffe566);

    /// <summary>Good and bad news in outlined text.</summary>
    public static readonly Color Good = Color.Rgb(0xa6f25e), Bad = Color.Rgb(0xff7a6b);

    /// <summary>Good and bad news in plain text on parchment.</summary>
    public static readonly Color GoodInk = Color.Rgb(0x357d12), BadInk = Color.Rgb(0xbd2a3c);

    /// <summary>The tint of a picture that the player has not found yet.</summary>
    public static readonly Color Silhouette = Color.Rgb(0x1a1030, 0.7f);
}
