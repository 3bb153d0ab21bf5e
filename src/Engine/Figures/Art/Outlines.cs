/*
 * Turns shape elements into paths and keeps one path per element for as long as the element lives.
 * Build either parses a single shape, by way of SVG path text, or unites the children of a merged
 * group, and may then widen the result into a tube. Merge gets its members through Read, so they
 * are cached as well and merged groups can nest.
 */
using System.Runtime.CompilerServices;
using System.Xml.Linq;
using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>The geometry of shape elements.</summary>
internal static class Outlines
{
    // Figures share parts, and every skin of a figure reads the same shapes again: merging and tubing them is the dear part.
    private static readonly ConditionalWeakTable<XElement, SKPath> Known = [];

    /// <summary>
    /// The path that every reader of the element shares, on any thread: it is only drawn and measured, never changed or
    /// disposed.
    /// </summary>
    public static SKPath Read(XElement element) => Known.GetValue(element, Build);

    /// <summary>
    /// Threads that meet on a new element may each run this, but the table keeps one result and
    /// gives it to all. The path must therefore depend on the element alone, not on a style or a
    /// placement.
    /// </summary>
    private static SKPath Build(XElement element)
    {
        var path = element.Has("data-merge") ? Merge(element) : Parse(element);
        if (element.Text("fill-rule") == "evenodd")
            path.FillType = SKPathFillType.EvenOdd;
        if (!element.Has("data-tube"))
            return path;

        using var pen = new SKPaint { IsStroke = true, StrokeWidth = element.Float("data-tube") };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        var tube = pen.GetFillPath(path, resScale: 8) ?? throw element.Fault("data-tube needs a width");
        // Simplifying removes the overlaps where a tube crosses itself, which would otherwise be
        // inked as lines inside it.
        return tube.Simplify() ?? tube;
    }

    private static SKPath Merge(XElement group)
    {
        // Applies the placements of the members, with their mirrored and repeated copies, but not
        // the group's own, which is left to the caller.
        var union = new SKPath();
        foreach (var member in group.Elements())
        {
            var outline = Read(member);
            foreach (var placement in member.Placements())
            {
                // The member's outline is shared, so it is transformed into a temporary path and
                // left as it is.
                using var placed = new SKPath();
                outline.Transform(placement, placed);
                union = union.Op(placed, SKPathOp.Union) ?? throw member.Fault("this shape cannot be merged");
            }
        }

        return union;
    }

    private static SKPath Parse(XElement shape)
    {
        var center = new Vector2(shape.Float("cx"), shape.Float("cy"));
        // Path data treats further pairs after M as line ends, so a list of points needs only an M
        // before it, and a Z to close a polygon.
        var data = shape.Kind switch
        {
            "path" => shape.Text("d") ?? "",
            "circle" => RoundedBox(center, new Vector2(shape.Float("r")), new Vector2(shape.Float("r"))),
            "ellipse" => RoundedBox(center, Radii(shape), Radii(shape)),
            "rect" => Rectangle(shape),
            "line" => $"M{shape.Float("x1")} {shape.Float("y1")}L{shape.Float("x2")} {shape.Float("y2")}",
            "polyline" => $"M{shape.Text("points")}",
            "polygon" => $"M{shape.Text("points")}Z",
            _ => throw shape.Fault($"<{shape.Kind}> cannot be drawn here"),
        };
        return SKPath.ParseSvgPathData(data.Trim()) is { IsEmpty: false } path
            ? path
            : throw shape.Fault("cannot read this outline");
    }

    /// <summary>
    /// One radius given alone serves for both axes; with neither, both are 0.
    /// </summary>
    private static Vector2 Radii(XElement shape) =>
        new(shape.Float("rx", shape.Float("ry")), shape.Float("ry", shape.Float("rx")));

    private static string Rectangle(XElement shape)
    {
        var half = new Vector2(shape.Float("width"), shape.Float("height")) / 2;
        return RoundedBox(new Vector2(shape.Float("x"), shape.Float("y")) + half, half, Vector2.Min(Radii(shape), half));
    }

    /// <summary>
    /// Goes clockwise from the left end of the top edge, with a quarter arc after each straight
    /// side. A centre of (50, 50), a half size of (30, 20) and corners of 10 start at (30, 30) with
    /// sides of 40 and 20. For circles and ellipses the corner equals the half size, so the sides
    /// are 0 and only the arcs remain.
    /// </summary>
    private static string RoundedBox(Vector2 center, Vector2 half, Vector2 corner)
    {
        var (side, x, y) = (2 * (half - corner), corner.X, corner.Y);
        var arc = $"a{x} {y} 0 0 1";
        return $"M{center.X - half.X + x} {center.Y - half.Y}h{side.X}{arc} {x} {y}v{side.Y}{arc} {-x} {y}"
            + $"h{-side.X}{arc} {-x} {-y}v{-side.Y}{arc} {x} {-y}Z";
    }
}
