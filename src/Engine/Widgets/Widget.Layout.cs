namespace Velgrith.Engine;

// Layout is lazy: a change only marks the widgets it can affect, and each of them places its children when next asked.
public partial class Widget
{
    private static long layoutVersion = 1;

    private long settledVersion;
    private bool childrenArePlaced;
    private float measuredFor = float.NaN;
    private Vector2 measured;

    /// <summary>Whether the widget is made larger than its content when there is room. Pictures are not.</summary>
    protected internal virtual bool Stretches => true;

    /// <summary>Padding that the widget's own look adds.</summary>
    protected virtual Insets Frame => default;

    /// <summary>The size the widget wants when it may be at most this wide.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity)
    {
        if (measuredFor == maxWidth)
            return measured;
        if (FixedWidth is { } width && FixedHeight is { } height)
            return new Vector2(width, height);
        var edges = (Padding + Frame).Size;
        var room = MathF.Max(0, (FixedWidth ?? MathF.Min(maxWidth, MaxSize.X)) - edges.X);
        measuredFor = maxWidth;
        return measured = Limited(MeasureContent(room) + edges);
    }

    protected internal float? FixedSize(Axis axis) => axis == Axis.Horizontal ? FixedWidth : FixedHeight;

    /// <summary>Whether the widget can do with less than it wants: text gets smaller, a list scrolls.</summary>
    protected internal virtual bool CanShrink(Axis axis)
    {
        foreach (var child in Items)
        {
            if (child.FixedSize(axis) == null && child.CanShrink(axis))
                return true;
        }

        return false;
    }

    /// <summary>The children that take room: active widgets that are not anchored.</summary>
    protected LayoutItems Items => new(Children);

    protected virtual Vector2 MeasureContent(float maxWidth)
    {
        var content = Vector2.Zero;
        foreach (var child in Items)
            content = Vector2.Max(content, child.Measure(maxWidth));
        return content;
    }

    protected virtual void PlaceItems(Rect area)
    {
        foreach (var child in Items)
            child.PlaceWithin(area);
    }

    protected void InvalidateLayout()
    {
        layoutVersion++;
        var widget = this;
        var affectsParent = true;
        while (true)
        {
            (widget.childrenArePlaced, widget.measuredFor) = (false, float.NaN);
            if (!affectsParent || !widget.Active || widget.Parent is not Widget parent)
                break;
            affectsParent = !widget.IsAnchored;
            widget = parent;
        }

        widget.InvalidateTransform();
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    protected override void OnParentChanged() => InvalidateLayout();

    /// <summary>Gives the widget exactly this rectangle of its parent.</summary>
    internal void Place(Rect slot) => Place(slot.Min + Pivot * slot.Size, slot.Size);

    /// <summary>Fills the area on the axes where the widget has no size of its own, and centres it on the others.</summary>
    internal void PlaceWithin(Rect area)
    {
        var fills = Stretches && AlignSelf is null or Align.Stretch;
        var wanted = fills ? Limited(area.Size) : Measure(area.Width);
        var x = AlignSelf switch { Align.Start => 0, Align.End => 1, _ => 0.5f };
        var min = area.Min + (area.Size - wanted) * new Vector2(x, 0.5f);
        Place(min + Pivot * wanted, wanted);
    }

    internal Vector2 Limited(Vector2 wanted)
    {
        wanted = Vector2.Max(MinSize, Vector2.Min(wanted, MaxSize));
        return new Vector2(FixedWidth ?? wanted.X, FixedHeight ?? wanted.Y);
    }

    private void Place(Vector2 newOrigin, Vector2 newSize)
    {
        childrenArePlaced &= size == newSize;
        (origin, size) = (newOrigin, newSize);
    }

    private void PlaceByAnchors(Rect parent)
    {
        var span = new Rect(parent.Min + AnchorMin * parent.Size, parent.Min + AnchorMax * parent.Size);
        var (wide, tall) = (AnchorMin.X != AnchorMax.X, AnchorMin.Y != AnchorMax.Y);
        var (x, y) = (wide ? 1 : 0, tall ? 1 : 0);
        span = new Insets(x * Margin.Left, y * Margin.Top, x * Margin.Right, y * Margin.Bottom).Inside(span);
        var wanted = wide && tall ? span.Size : Measure(wide ? span.Width : float.PositiveInfinity);
        Place(span.Min + Pivot * span.Size, Limited(new Vector2(wide ? span.Width : wanted.X, tall ? span.Height : wanted.Y)));
    }

    private void Settle()
    {
        if (settledVersion == layoutVersion)
            return;
        settledVersion = layoutVersion;
        if (Parent is not Widget parent)
            Place(Vector2.Zero, Measure());
        else if (IsAnchored)
            PlaceByAnchors(parent.LocalRect);
        else if (Active)
            parent.Settle();
        else
            PlaceWithin(parent.ContentRect);

        if (childrenArePlaced)
            return;
        childrenArePlaced = true;
        PlaceItems(ContentRect);
    }

    private Rect ContentRect => (Padding + Frame).Inside(LocalRect);
}
