/*
 * Builds value tweens that animate one property of a widget, drawable, label or scroll view. Each
 * method hands a reader, a writer, an end value and a length to the tween factory, which registers
 * the tween at once; later frames move it. The animated object is both the tween's target, by
 * which it can be killed, and in most cases the subject passed back to the static functions, so
 * that they capture nothing. The start value is read when the tween first applies, not at the
 * call, unless From has set it.
 */
namespace Velgrith.Engine;

/// <summary>Tweens of what widgets add to nodes.</summary>
public static class WidgetTweens
{
    extension(Widget widget)
    {
        /// <summary>Fades the whole branch by <see cref="Widget.Alpha"/>, leaving every colour alone.</summary>
        public ValueTween FadeTo(float alpha, float seconds) =>
            Tweens.Of(widget, static widget => Of(widget).Alpha, static (widget, value) => Of(widget).Alpha = value, alpha, seconds);

        // Writes both axes on each step, so it overrides a single-axis move that was created
        // earlier and is still running.
        public ValueTween MoveAnchoredTo(Vector2 end, float seconds) =>
            Tweens.Of(widget, static widget => Of(widget).AnchoredPosition,
                static (widget, value) => Of(widget).AnchoredPosition = value, end, seconds);

        // Reads the position afresh on each write and replaces only X, so a Y tween or a layout
        // change to Y carries on undisturbed.
        public ValueTween MoveAnchoredXTo(float end, float seconds) => Tweens.Of(
            widget, static widget => Of(widget).AnchoredPosition.X,
            static (widget, x) => Of(widget).AnchoredPosition = Of(widget).AnchoredPosition.WithX(x), end, seconds);

        public ValueTween MoveAnchoredYTo(float end, float seconds) => Tweens.Of(
            widget, static widget => Of(widget).AnchoredPosition.Y,
            static (widget, y) => Of(widget).AnchoredPosition = Of(widget).AnchoredPosition.WithY(y), end, seconds);

        /// <summary>Jumps aside by the offset now, then moves home, even if the layout moves its home meanwhile.</summary>
        public ValueTween SlideInX(float offset, float seconds) =>
            widget.MoveAnchoredXTo(widget.AnchoredPosition.X, seconds).From(widget.AnchoredPosition.X + offset);

        /// <summary>Jumps up by the offset now, then moves home, even if the layout moves its home meanwhile.</summary>
        public ValueTween SlideInY(float offset, float seconds) =>
            widget.MoveAnchoredYTo(widget.AnchoredPosition.Y, seconds).From(widget.AnchoredPosition.Y + offset);

        public ValueTween ResizeTo(Vector2 size, float seconds) =>
            Tweens.Of(widget, static widget => Of(widget).Size, static (widget, value) => Of(widget).Size = value, size, seconds);

        // Insets have no tween overload, so the four sides travel as a Vector4. The functions here
        // capture the widget, which costs closures for each tween.
        public ValueTween ClipInsetsTo(Insets end, float seconds) => Tweens.To(
            widget, () => Sides(widget.ClipInsets), sides => widget.ClipInsets = ToInsets(sides), Sides(end), seconds);
    }

    extension(Drawable drawable)
    {
        // Moves all four channels, alpha included, so it competes with FadeColorTo on the same
        // drawable: the one created later writes last.
        public ValueTween ColorTo(Color end, float seconds) =>
            Tweens.Of(drawable, static drawable => ((Drawable)drawable!).Color,
                static (drawable, value) => ((Drawable)drawable!).Color = value, end, seconds);

        /// <summary>Fades the alpha of <see cref="Drawable.Color"/>, leaving the children alone.</summary>
        public ValueTween FadeColorTo(float alpha, float seconds) =>
            Tweens.Of(drawable, static drawable => ((Drawable)drawable!).Color.A,
                static (drawable, a) => ((Drawable)drawable!).Color = ((Drawable)drawable!).Color.WithAlpha(a), alpha, seconds);
    }

    public static ValueTween OutlineColorTo(this Label label, Color end, float seconds) =>
        Tweens.Of(label, static label => ((Label)label!).OutlineColor,
            static (label, value) => ((Label)label!).OutlineColor = value, end, seconds);

    /// <summary>
    /// With the default out-quad ease, going from 0.2 to 1 shows 0.2 + 0.8 * 0.75 = 0.8 at half
    /// time.
    /// </summary>
    public static ValueTween FillTo(this FillableDrawable drawable, float amount, float seconds) =>
        Tweens.Of(drawable, static drawable => ((FillableDrawable)drawable!).FillAmount,
            static (drawable, value) => ((FillableDrawable)drawable!).FillAmount = value, amount, seconds);

    /// <summary>Scrolls to a vertical position: 0 is the bottom and 1 the top.</summary>
    public static ValueTween GlideTo(this ScrollView view, float position, float seconds) =>
        Tweens.Of(view, static view => ((ScrollView)view!).VerticalPosition,
            static (view, value) => ((ScrollView)view!).VerticalPosition = value, position, seconds);

    /// <summary>
    /// Casts the untyped subject back; it must be the widget given to the factory, or the cast
    /// throws.
    /// </summary>
    private static Widget Of(object? widget) => (Widget)widget!;

    /// <summary>
    /// The order must match ToInsets, or sides would swap during the tween.
    /// </summary>
    private static Vector4 Sides(Insets insets) => new(insets.Left, insets.Top, insets.Right, insets.Bottom);

    private static Insets ToInsets(Vector4 sides) => new(sides.X, sides.Y, sides.Z, sides.W);
}
