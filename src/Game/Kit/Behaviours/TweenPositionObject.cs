/*
 * Moves the widget by OffsetPosition and back, one ShakePeriod each way, measured from the place
 * stored on awake.
 */
namespace KRV.Views;

/// <summary>Moves to an offset and back, again and again.</summary>
public sealed class TweenPositionObject : LoopingMotion
{
    private Vector2 _originalPosition;

    public float ShakePeriod { get; init; } = 0.2f;

    public Vector2 OffsetPosition { get; init; } = new(2, -2);

    protected override void OnAwake() => _originalPosition = Widget.AnchoredPosition;

    protected override void Compose(Sequence pass)
    {
        // Disabling can stop the motion midway, so each enabling starts again from the stored
        // place.
        Widget.AnchoredPosition = _originalPosition;
        pass.Append(Widget.MoveAnchoredTo(_originalPosition + OffsetPosition, ShakePeriod).Ease(Ease.Linear));
        pass.Append(Widget.MoveAnchoredTo(_originalPosition, ShakePeriod).Ease(Ease.Linear));
    }
}
