using System.Collections;

namespace KRV.Views;

/// <summary>Slides a part into place, a little too far and back.</summary>
public sealed class TranslateAnimation : SteppedAnimation
{
    public required Widget Content { get; init; }

    public Vector2 FromPosition { get; init; }

    public Vector2 ToPosition { get; init; }

    public float Duration { get; init; } = 0.2f;

    public float EaseOutValue { get; init; } = 2;

    public float DelayCallback { get; init; } = 0.2f;

    /// <summary>Starts one height below its place, wherever <see cref="FromPosition"/> is.</summary>
    public bool FromMiddle { get; init; }

    protected override IEnumerator Steps()
    {
        Content.AnchoredPosition = FromMiddle ? Content.AnchoredPosition.WithY(-Content.Height) : FromPosition;
        Content.MoveAnchoredTo(ToPosition, Duration).Ease(Ease.OutBack, EaseOutValue).RealTime();
        yield return Wait.RealSeconds(DelayCallback);
    }
}
