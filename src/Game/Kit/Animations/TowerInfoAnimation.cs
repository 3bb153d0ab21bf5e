/*
 * Drops the panel 250 units below its anchored place, then slides it up to zero with a slight
 * overshoot.
 */
using System.Collections;

namespace KRV.Views;

/// <summary>Brings a sheet up from the foot of the screen.</summary>
public sealed class TowerInfoAnimation : SteppedAnimation
{
    private static readonly Vector2 Below = new(0, -250);

    public required Widget BottomPanel { get; init; }

    public float Duration { get; init; } = 0.25f;

    protected override IEnumerator Steps()
    {
        BottomPanel.AnchoredPosition = Below;
        BottomPanel.MoveAnchoredTo(Vector2.Zero, Duration).Ease(Ease.OutBack, overshoot: 1).RealTime();
        // Holds the callback back until the slide has ended.
        yield return Wait.RealSeconds(Duration);
    }
}
