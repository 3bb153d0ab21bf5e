/*
 * Records what the overlay draws as plain values, each made by a factory that captures the current
 * matrix, because the matrix is back at identity by the time the frame is painted.
 */
namespace Velgrith.Engine;

internal enum GuiCommandKind
{
    /// <summary>
    /// Must stay the zero value: a group's placeholder is a default command, which is then an empty
    /// fill.
    /// </summary>
    Fill,
    Picture,
    Words,
    PushClip,
    PopClip,
}

/// <summary>One thing that the overlay drew this frame, kept for the painter with the matrix it was drawn under.</summary>
internal readonly record struct GuiCommand(
    GuiCommandKind Kind, GuiRect Rect, Matrix3x2 Matrix, Color Color, string? Text = null, GuiStyle? Style = null,
    GuiTexture? Texture = null, bool AlphaBlend = true)
{
    public static GuiCommand Fill(GuiRect rect, Color color) => new(GuiCommandKind.Fill, rect, Gui.Matrix, color);

    public static GuiCommand Picture(GuiRect rect, GuiTexture texture, bool alphaBlend) =>
        new(GuiCommandKind.Picture, rect, Gui.Matrix, Color.White, Texture: texture, AlphaBlend: alphaBlend);

    public static GuiCommand Words(GuiRect rect, string text, GuiStyle style, Color color) =>
        new(GuiCommandKind.Words, rect, Gui.Matrix, color, text, style);

    public static GuiCommand PushClip(GuiRect rect) => new(GuiCommandKind.PushClip, rect, Gui.Matrix, Color.Clear);

    /// <summary>
    /// Needs no rectangle, since the painter answers it by restoring the canvas.
    /// </summary>
    public static GuiCommand PopClip() => new(GuiCommandKind.PopClip, default, Gui.Matrix, Color.Clear);
}
