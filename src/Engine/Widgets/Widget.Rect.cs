namespace Velgrith.Engine;

// What a widget asks for (sizes, anchors) and what it got. Reading a result brings the layout up to date first.
public partial class Widget
{
    private Vector2 size;
    private Vector2 origin;

    /// <summary>The size after layout. Setting it fixes it.</summary>
    public Vector2 Size
    {
        get
        {
            Settle();
            return size;
        }
        set => (FixedWidth, FixedHeight) = (value.X, value.Y);
    }

    public float Width { get => Size.X; set => FixedWidth = value; }

    public float Height { get => Size.Y; set => FixedHeight = value; }

    /// <summary>Null leaves the width to the content or the parent.</summary>
    public float? FixedWidth { get; set => Change(ref field, value); }

    public float? FixedHeight { get; set => Change(ref field, value); }

    public Vector2 MinSize { get; set => Change(ref field, value); }

    public Vector2 MaxSize { get; set => Change(ref field, value); } = Vector2.PositiveInfinity;

    /// <summary>The point of the rectangle that positions refer to, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>Room kept free around the children that are not anchored.</summary>
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>This widget's share of the room that is left along its row or column.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Replaces the parent's rule for where this widget goes across its row or column, or in its stack.</summary>
    public Align? AlignSelf { get; set => Change(ref field, value); }

    /// <summary>An anchored widget takes no room in its parent and does not count towards the parent's size.</summary>
    public bool IsAnchored { get; private set; }

    public Vector2 AnchorMin { get; private set; } = Anchor.Center;

    public Vector2 AnchorMax { get; private set; } = Anchor.Center;

    /// <summary>The distance from the anchors, on the axes along which they are apart.</summary>
    public Insets Margin { get; set => Change(ref field, value); }

    /// <summary>The pivot's offset from its anchor, or from the place that the layout gave it. Layout never changes it.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    }

    public sealed override Vector2 LocalPosition
    {
        get
        {
            Settle();
            return origin + AnchoredPosition;
        }
        set
        {
            Settle();
            AnchoredPosition = value - origin;
        }
    }

    /// <summary>The rectangle around the pivot.</summary>
    public Rect LocalRect => new(-Pivot * Size, (Vector2.One - Pivot) * size);

    public Rect WorldRect => LocalRect.Transformed(LocalToWorld);

    /// <summary>Ties the widget to fractions of its parent. Where they differ it stretches between them.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        (AnchorMin, AnchorMax) = (min, max);
        (Parent as Widget)?.InvalidateLayout();
        IsAnchored = true;
        InvalidateLayout();
    }

    /// <summary>Stores a value that the layout depends on.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InvalidateLayout();
    }
}
