using SkiaSharp;

namespace Velgrith.Engine;

[Flags]
public enum ScrollAxes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

/// <summary>
/// A window on a larger widget. The content rests against the top left, where its anchored position is zero: scrolling
/// down raises its y, and scrolling right lowers its x.
/// </summary>
public partial class ScrollView : Widget
{
    private Vector2 lastAnnounced;

    public ScrollView(Widget content, ScrollAxes axes)
    {
        Axes = axes;
        Content = Add(content);
        content.Pivot = new Vector2(Scrolls(Axis.Horizontal) ? 0 : 0.5f, Scrolls(Axis.Vertical) ? 1 : 0.5f);
        Scrollbar = Add(new Thumb(this).Fill().Tint(Color.Grey.WithAlpha(0.55f)));
        (ClipsChildren, BlocksInput, Grow) = (true, true, Scrolls(Axis.Vertical) ? 1 : 0);
    }

    /// <summary>Raised once in each frame in which the content has moved, whoever moved it.</summary>
    public event Action? Scrolled;

    public Widget Content { get; }

    /// <summary>Shows while a vertical list is longer than the view. Tint it or hide it.</summary>
    public Drawable Scrollbar { get; }

    public ScrollAxes Axes { get; }

    /// <summary>While locked, the player cannot move the content and the view does not pull it back into range.</summary>
    public bool IsLocked { get; set; }

    /// <summary>The way scrolled from the top left, rightwards and downwards.</summary>
    public Vector2 Offset
    {
        get => Content.AnchoredPosition * new Vector2(-1, 1);
        set => Content.AnchoredPosition = value * new Vector2(-1, 1);
    }

    public Vector2 MaxOffset =>
        Vector2.Max(Vector2.Zero, Content.Size * Vector2.Abs(Content.LocalScale) - (Size - Padding.Size)) * AxisMask;

    /// <summary>0 at the bottom, 1 at the top.</summary>
    public float VerticalPosition
    {
        get => MaxOffset.Y > 0 ? 1 - Offset.Y / MaxOffset.Y : 1;
        set => JumpTo(Offset.WithY((1 - value) * MaxOffset.Y));
    }

    /// <summary>0 at the left, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => MaxOffset.X > 0 ? Offset.X / MaxOffset.X : 0;
        set => JumpTo(Offset.WithX(value * MaxOffset.X));
    }

    private Vector2 AxisMask => new(Scrolls(Axis.Horizontal) ? 1 : 0, Scrolls(Axis.Vertical) ? 1 : 0);

    /// <summary>Goes to an offset, or as near to it as the content allows, and stays there.</summary>
    public void JumpTo(Vector2 offset)
    {
        StopMovement();
        Offset = InRange(offset);
    }

    /// <summary>Brings something inside the content as near to the middle of the view as it goes.</summary>
    public void ScrollTo(Widget target) =>
        JumpTo(Offset + (ToLocal(target.WorldRect.Center) - LocalRect.Center) * new Vector2(1, -1));

    public bool Scrolls(Axis axis) => (Axes & (axis == Axis.Horizontal ? ScrollAxes.Horizontal : ScrollAxes.Vertical)) != 0;

    protected internal override bool CanShrink(Axis axis) => true;

    protected override Vector2 MeasureContent(float maxWidth) =>
        Vector2.Min(MeasureOffered(maxWidth), new Vector2(maxWidth, float.PositiveInfinity));

    protected override void PlaceItems(Rect area)
    {
        var wanted = MeasureOffered(area.Width);
        var size = Content.Limited(new Vector2(
            Scrolls(Axis.Horizontal) ? wanted.X : area.Width, Scrolls(Axis.Vertical) ? wanted.Y : area.Height));
        var min = area.Min + (area.Size - size) * Content.Pivot;
        Content.Place(new Rect(min, min + size));
    }

    protected override void OnLateUpdate()
    {
        if (!IsLocked && !IsDragging)
            Coast(Clock.RealDeltaTime);
        if (lastAnnounced == Offset)
            return;
        lastAnnounced = Offset;
        Scrolled?.Invoke();
    }

    protected override void OnDisable() => StopMovement();

    private Vector2 MeasureOffered(float width) => Content.Measure(Scrolls(Axis.Horizontal) ? float.PositiveInfinity : width);

    private Vector2 InRange(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, MaxOffset);

    private sealed class Thumb(ScrollView view) : Drawable
    {
        private const float Thickness = 5;
        private const float Shortest = 32;

        protected internal override void Draw(Painter painter)
        {
            if (view.Axes != ScrollAxes.Vertical || view.MaxOffset.Y < 1)
                return;
            var area = PaintArea(painter);
            var length = MathF.Max(Shortest, area.Height * area.Height / (area.Height + view.MaxOffset.Y));
            var top = area.Top + (area.Height - length) * Math.Clamp(1 - view.VerticalPosition, 0, 1);
            var thumb = SKRect.Create(area.Right - Thickness - 1, top, Thickness, length);
            painter.Canvas.DrawRoundRect(thumb, Thickness / 2, Thickness / 2, painter.Fill(Color));
        }
    }
}
