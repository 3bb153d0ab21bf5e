namespace KRV.Views;

/// <summary>
/// The looks of text, as they are on parchment. Layouts make their labels with the factories of <see cref="Ui"/>.
/// </summary>
public static class TextStyles
{
    public static readonly TextStyle Heading = new(28, Palette.Brown);
    public static readonly TextStyle Body = new(23, Palette.Brown) { Weight = FontWeight.Regular };
    public static readonly TextStyle Note = new(19, Palette.SoftBrown) { Weight = FontWeight.Regular };

    public static TextStyle Outlined(float size) =>
        new(size, Color.White) { OutlineColor = Palette.Ink, OutlineWidth = Math.Clamp(size / 9, 2.25f, 5) };
}
