/*
 * Splits any sequence into pages and saves each as a numbered PNG, leaving the content of a cell
 * to the caller's paint callback. The callback gets the cell's transform, which it must multiply
 * into any transform of its own before calling Begin. Drawing is clipped to the cell, whose
 * caption lies above it.
 */
using SkiaSharp;

namespace Velgrith.Workshop;

/// <summary>Lays captioned cells out on numbered pictures.</summary>
internal sealed record SheetGrid(int Columns, int Rows, int CellWidth, int CellHeight)
{
    public static readonly Color Sand = Color.Rgb(0xe3c08a);

    private const int Gap = 6;
    private const int CaptionHeight = 22;

    private static readonly SKColor Page = new(0xff241a3f);
    private static readonly SKFont CaptionFont = new(Fonts.Typeface(FontWeight.Bold), 14);

    private SKSizeI Pitch => new(CellWidth + Gap, CellHeight + CaptionHeight + Gap);

    public static void Write(Painter painter, string text, float x, float y, Color color) =>
        painter.Canvas.DrawText(text, x, y, SKTextAlign.Left, CaptionFont, painter.Fill(color));

    /// <summary>Replaces the folder's sheets of that name and returns their paths. A cell is painted from its top left.</summary>
    public List<string> Write<T>(
        DirectoryInfo folder, string name, IEnumerable<T> items, Func<T, string> caption, Action<Painter, Matrix3x2, T> paint)
    {
        folder.Create();
        // Cleared first, so that a shorter run leaves no old pages behind; with no items, the
        // folder ends up without sheets of this name. One sheet name must not be another plus an
        // underscore, or writing the shorter deletes the longer's pages.
        foreach (var stale in folder.GetFiles($"{name}_*.png"))
            stale.Delete();

        var paths = new List<string>();
        foreach (var page in items.Chunk(Columns * Rows))
        {
            // The last page shrinks to what it holds: with 5 columns, 7 items take (7 + 4) / 5 = 2
            // rows, and 3 items take 3 columns and 1 row.
            var (columns, rows) = (Math.Min(page.Length, Columns), (page.Length + Columns - 1) / Columns);
            using var sheet = Picture.Paint(columns * Pitch.Width + Gap, rows * Pitch.Height + Gap, canvas =>
            {
                canvas.Clear(Page);
                var painter = new Painter(canvas);
                foreach (var (index, item) in page.Index())
                {
                    var (row, column) = Math.DivRem(index, Columns);
                    var cell = Matrix3x2.CreateTranslation(Gap + column * Pitch.Width, CaptionHeight + row * Pitch.Height);
                    painter.Begin(cell);
                    // Written before the clip is set, since y -5 lies outside the cell.
                    Write(painter, caption(item), 2, -5, Color.White);
                    canvas.Save();
                    canvas.ClipRect(SKRect.Create(CellWidth, CellHeight));
                    paint(painter, cell, item);
                    // Undoes the clip, along with any that paint added, before the next cell.
                    canvas.Restore();
                }
            });
            paths.Add(Path.Combine(folder.FullName, $"{name}_{paths.Count + 1}.png"));
            sheet.SavePng(paths[^1]);
        }

        return paths;
    }
}
