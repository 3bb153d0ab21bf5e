namespace Velgrith.Engine;

/// <summary>A row or a column. Hidden children take no room; when room is short, those that can shrink do.</summary>
public class FlowLayout(Axis axis, params ReadOnlySpan<Node?> children) : Widget(children)
{
    private readonly List<float> lengths = [];

    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Where the children go along the flow when they leave room.</summary>
    public Align Justify { get; set => Change(ref field, value); } = Align.Center;

    /// <summary>Where the children go across the flow. A column stretches them and a row centres them.</summary>
    public Align AlignItems { get; set => Change(ref field, value); } = axis == Axis.Vertical ? Align.Stretch : Align.Center;

    private bool IsRow => axis == Axis.Horizontal;

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var length = WantedLengths(maxWidth, includeGrowing: true);
        if (IsRow && length > maxWidth)
            length = ShareOut(maxWidth, maxWidth);

        var (breadth, index) = (0f, 0);
        foreach (var child in Items)
            breadth = MathF.Max(breadth, IsRow ? child.Measure(lengths[index++]).Y : child.Measure(maxWidth).X);
        return IsRow ? new Vector2(length, breadth) : new Vector2(breadth, length);
    }

    protected override void PlaceItems(Rect area)
    {
        var (room, roomAcross) = IsRow ? (area.Width, area.Height) : (area.Height, area.Width);
        var spare = room - ShareOut(room, area.Width);
        var spreads = Justify == Align.Stretch && lengths.Count > 1 && spare > 0;
        var gap = spreads ? Gap + spare / (lengths.Count - 1) : Gap;
        var along = spreads ? 0 : spare * Fraction(Justify);
        var index = 0;
        foreach (var child in Items)
        {
            var length = lengths[index++];
            var align = child.AlignSelf ?? AlignItems;
            var breadth = Breadth(child, align, length, roomAcross);
            var across = (roomAcross - breadth) * Fraction(align);
            var (fromTopLeft, size) = IsRow
                ? (new Vector2(along, across), new Vector2(length, breadth))
                : (new Vector2(across, along), new Vector2(breadth, length));
            var min = new Vector2(area.Min.X + fromTopLeft.X, area.Max.Y - fromTopLeft.Y - size.Y);
            child.Place(new Rect(min, min + size));
            along += length + gap;
        }
    }

    internal static float Fraction(Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };

    private float Breadth(Widget child, Align align, float length, float room)
    {
        var crossAxis = IsRow ? Axis.Vertical : Axis.Horizontal;
        var wanted = child.Measure(IsRow ? length : room)[(int)crossAxis];
        var takesRoom = wanted > room ? child.CanShrink(crossAxis) : align == Align.Stretch && child.Stretches;
        return takesRoom ? child.Limited(new Vector2(room))[(int)crossAxis] : wanted;
    }

    /// <summary>Fills <see cref="lengths"/> with what the children want, and gives their sum with the gaps.</summary>
    private float WantedLengths(float maxWidth, bool includeGrowing)
    {
        lengths.Clear();
        var total = 0f;
        foreach (var child in Items)
        {
            lengths.Add(Growth(child) > 0 && !includeGrowing ? 0 : child.Measure(maxWidth)[(int)axis]);
            total += lengths[^1];
        }

        return total + Gap * Math.Max(0, lengths.Count - 1);
    }

    /// <summary>Gives spare room to the growing children, or takes missing room from the shrinking ones.</summary>
    private float ShareOut(float room, float maxWidth)
    {
        var total = WantedLengths(maxWidth, includeGrowing: false);
        var spare = room - total;
        var (weights, index) = (0f, 0);
        foreach (var child in Items)
            weights += Weight(child, lengths[index++], spare);
        if (weights == 0)
            return total;

        index = 0;
        foreach (var child in Items)
        {
            var before = lengths[index];
            var shared = before + spare * Weight(child, before, spare) / weights;
            lengths[index] = child.Limited(new Vector2(shared))[(int)axis];
            total += lengths[index++] - before;
        }

        return total;
    }

    private float Growth(Widget child) => child.FixedSize(axis) == null ? child.Grow : 0;

    // Squared, so that a long text gives way before a short one does.
    private float Weight(Widget child, float length, float spare) =>
        spare >= 0 ? Growth(child) : child.FixedSize(axis) == null && child.CanShrink(axis) ? length * length : 0;
}
