/*
 * Paints each clip as one wide cell of nine poses, by advancing a single skeleton step by step and
 * painting it after each step. Event names are then written over the poses, placed on the same
 * time scale.
 */
using SkiaSharp;

namespace Velgrith.Workshop;

/// <summary>Clips frame by frame, facing the way they were drawn, with their events marked.</summary>
internal static class Filmstrips
{
    private const int Frames = 9;
    private const int FrameWidth = 102;
    private const int FrameHeight = 136;
    private const float FigureSide = 88;

    private static readonly SheetGrid Grid = new(Columns: 2, Rows: 7, Frames * FrameWidth, FrameHeight);

    public static List<string> Write(DirectoryInfo folder, string name, IEnumerable<(SkeletonData Figure, Clip Clip)> strips) =>
        Grid.Write(folder, name, strips, strip => $"{strip.Figure.Name}  {strip.Clip.Name}  {strip.Clip.Duration} s", Paint);

    private static void Paint(Painter painter, Matrix3x2 cell, (SkeletonData Figure, Clip Clip) strip)
    {
        var skeleton = new Skeleton(strip.Figure) { FlipX = strip.Figure.IsMirrored }.Play(strip.Clip.Name);
        var bounds = skeleton.LocalBounds;
        // Measured once, before the first step, so that all frames share one scale and movement
        // between them stays visible. The longer side becomes 88 pixels.
        var fit = Matrix3x2.CreateTranslation(-bounds.Center.X, bounds.Center.Y)
            * Matrix3x2.CreateScale(FigureSide / Math.Max(bounds.Width, bounds.Height));
        painter.Canvas.DrawRect(SKRect.Create(Grid.CellWidth, FrameHeight), painter.Fill(SheetGrid.Sand));
        for (var frame = 0; frame < Frames; frame++)
        {
            painter.Begin(fit * Matrix3x2.CreateTranslation((frame + 0.5f) * FrameWidth, FrameHeight * 0.6f) * cell);
            skeleton.Paint(painter);
            // Nine poses have eight steps between them, so the first shows the clip's start and
            // the last its end.
            skeleton.Advance(strip.Clip.Duration / (Frames - 1));
        }

        // Drops the figure's scale and offset, so that the names are placed in cell coordinates.
        painter.Begin(cell);
        foreach (var moment in strip.Clip.Events)
        {
            // Matches the frame centres above: progress 0.5 gives (4 + 0.5) * 102 = 459, the
            // middle of the fifth pose.
            var x = (moment.Progress * (Frames - 1) + 0.5f) * FrameWidth;
            SheetGrid.Write(painter, $"| {moment.Name}", x, 14, Color.Rgb(0xa01830));
        }
    }
}
