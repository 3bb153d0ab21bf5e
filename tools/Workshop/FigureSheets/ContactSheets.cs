/*
 * Lays out one cell for each pair of figure and skin, through SheetGrid. Paint fills the left
 * square with the portrait, the top right with two small copies, and the space below them with the
 * live skeleton at its own scale.
 */
using SkiaSharp;

namespace Velgrith.Workshop;

/// <summary>Every skin of some figures: large, at 64 pixels, in silhouette, and at battle size with its fire point.</summary>
internal static class ContactSheets
{
    private const int Large = 230;
    private const int Small = 64;

    /// <summary>
    /// 230 + 2 * 64 + 8 = 366 wide; the 8 leaves 2 at each side of the small portraits and 4
    /// between them.
    /// </summary>
    private static readonly SheetGrid Grid = new(Columns: 5, Rows: 4, CellWidth: Large + 2 * Small + 8, CellHeight: Large);
    private static readonly Color Card = Color.Rgb(0x6f8fb8);

    public static List<string> Write(DirectoryInfo folder, string name, IEnumerable<SkeletonData> figures) => Grid.Write(
        folder,
        name,
        figures.SelectMany(figure => figure.Skins.Select(skin => (figure, skin))),
        look => $"{look.figure.Name}  {(look.skin == SkeletonData.DefaultSkin ? "" : look.skin)}  "
            + $"{look.figure.Bounds.Width:0} x {look.figure.Bounds.Height:0}",
        (painter, cell, look) => Paint(painter, cell, look.figure, look.skin));

    private static void Paint(Painter painter, Matrix3x2 cell, SkeletonData figure, string skin)
    {
        var portrait = figure.Portrait(figure.Name, skin);
        painter.Canvas.DrawRect(SKRect.Create(Grid.CellWidth, Large), painter.Fill(SheetGrid.Sand));
        painter.Canvas.DrawRect(SKRect.Create(Large, Large), painter.Fill(Card));
        portrait.Paint(painter.Canvas, SKRect.Create(Large, Large));
        painter.DrawSprite(portrait, SKRect.Create(Large + 2, 2, Small, Small), Color.White);
        painter.DrawSprite(portrait, SKRect.Create(Large + Small + 6, 2, Small, Small), Color.Black);

        var bounds = figure.Bounds;
        // Puts the middle of the bounds at (298, 147), the middle of the area right of the card
        // and below y 64. Figures measure y upwards and the canvas downwards, so the centre's y is
        // added, not subtracted.
        var origin = new Vector2(Large + Small + 4 - bounds.Center.X, (Large + Small) / 2f + bounds.Center.Y);
        // Must come before Begin, while the canvas still uses cell coordinates.
        painter.Canvas.ClipRect(new SKRect(Large, Small, Grid.CellWidth, Large));
        painter.Begin(Matrix3x2.CreateTranslation(origin) * cell);
        new Skeleton(figure) { Skin = skin }.Paint(painter);
        if (figure.IsMirrored)
            painter.Canvas.DrawCircle(figure.FirePoint.X, -figure.FirePoint.Y, 2.5f, painter.Fill(Color.Red));
    }
}
