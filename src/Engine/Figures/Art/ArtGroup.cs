/*
 * Composes child pieces under one matrix: painting nests it on the canvas, while measuring passes
 * it down multiplied, so both place members alike.
 */
using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>Pieces that are placed, faded and blurred together.</summary>
internal sealed class ArtGroup(SKMatrix placement, IReadOnlyList<ArtNode> members, float opacity = 1, float blur = 0) : ArtNode
{
    private const float BlurReach = 2.5f;

    public override void Paint(SKCanvas canvas)
    {
        var saved = canvas.Save();
        canvas.Concat(placement);
        // Only a layer fades overlapping members as one picture; otherwise they would show through
        // each other.
        if (opacity < 1 || blur > 0)
        {
            using var filter = blur > 0 ? SKImageFilter.CreateBlur(blur, blur) : null;
            using var layer = new SKPaint { Color = SKColors.White.WithAlpha((byte)(opacity * 255)), ImageFilter = filter };
            canvas.SaveLayer(layer);
        }

        foreach (var member in members)
            member.Paint(canvas);
        // Undoes the layer, if any, along with the placement.
        canvas.RestoreToCount(saved);
    }

    public override Rect? Measure(SKMatrix matrix, bool solid)
    {
        var placed = matrix.PreConcat(placement);
        Rect? box = null;
        for (var i = 0; i < members.Count; i++)
            box = Union(box, members[i].Measure(placed, solid));
        // Blur 2 under a threefold scale widens the box by 2 × 2.5 × 3 = 15; a solid box ignores
        // blur.
        return box?.Inflated(solid ? 0 : placed.MapRadius(blur * BlurReach));
    }
}
