/*
 * Paints a widget in part by limiting where DrawWhole may draw. Draw is sealed, so a subclass
 * supplies DrawWhole and may override KeepsShapeWhenFilled. An empty fill paints nothing and a
 * full one needs no clip; between them the clip is a rectangle from FilledPart or a wedge from
 * ClipToDial.
 */
using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>A surface that stops taps and can be shown in part, as bars and cooldown dials are.</summary>
public abstract class FillableDrawable : Drawable
{
    private const int DialSteps = 180;

    // Wedges of a unit circle, shared by all dials so that a running one builds no paths.
    private static readonly SKPath?[] Wedges = new SKPath?[DialSteps + 1];

    protected FillableDrawable(params ReadOnlySpan<Node?> children) : base(children) => BlocksInput = true;

    /// <summary>
    /// Math.Clamp lets NaN through, as from a ratio of 0 to 0, so NaN becomes 0 first.
    /// </summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Drawn shorter in place of being cut off, so that a bar keeps its round end.</summary>
    protected virtual bool KeepsShapeWhenFilled => false;

    protected abstract void DrawWhole(Painter painter, SKRect area);

    protected internal sealed override void Draw(Painter painter)
    {
        var area = PaintArea(painter);
        if (FillAmount == 0 || area.Width <= 0 || area.Height <= 0)
            return;
        if (FillAmount == 1 || KeepsShapeWhenFilled)
        {
            DrawWhole(painter, FilledPart(area));
            return;
        }

        painter.Canvas.Save();
        if (FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise)
            ClipToDial(painter.Canvas, area);
        else
            painter.Canvas.ClipRect(FilledPart(area), antialias: true);
        DrawWhole(painter, area);
        painter.Canvas.Restore();
    }

    private SKRect FilledPart(SKRect area) => FillDirection switch
    {
        FillDirection.Right => area with { Right = area.Left + area.Width * FillAmount },
        FillDirection.Left => area with { Left = area.Right - area.Width * FillAmount },
        FillDirection.Up => area with { Top = area.Bottom - area.Height * FillAmount },
        _ => area with { Bottom = area.Top + area.Height * FillAmount },
    };

    private void ClipToDial(SKCanvas canvas, SKRect area)
    {
        // Rounding up shows a sliver even for the smallest fill; 0.25 gives step 45, a wedge of 90
        // degrees. The cap keeps 0.999 at step 179, short of a full turn, where the arc would
        // start and end at one point.
        var step = Math.Min((int)MathF.Ceiling(FillAmount * DialSteps), DialSteps - 1);
        // Reaches past the corners: a 30 by 40 area gives 70, while its corners are 25 from the
        // centre.
        var radius = area.Width + area.Height;
        var matrix = canvas.TotalMatrix;
        canvas.Translate(area.MidX, area.MidY);
        // A negative x scale mirrors the clockwise wedge, so both directions share one path.
        canvas.Scale(FillDirection == FillDirection.Clockwise ? radius : -radius, radius);
        canvas.ClipPath(Wedges[step] ??= Wedge(360f * step / DialSteps), antialias: true);
        // Puts back the matrix alone, since a Restore would drop the clip too.
        canvas.SetMatrix(matrix);
    }

    private static SKPath Wedge(float degrees)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        builder.ArcTo(new SKRect(-1, -1, 1, 1), -90, degrees, false);
        builder.Close();
        return builder.Detach();
    }
}
