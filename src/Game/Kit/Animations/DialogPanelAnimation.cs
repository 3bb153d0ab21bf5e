/*
 * Opens a visitor's dialog in a fixed order of real-time steps, which take 1.1 seconds after the
 * first frame's wait. The tweens do not hold up the coroutine, so the waits between them set the
 * pace, and a missing DialogAnimator leaves the timing unchanged.
 */
using System.Collections;

namespace KRV.Views;

/// <summary>A visitor's dialog: the panel pops, the visitor steps in, and then the speech bubble opens.</summary>
public class DialogPanelAnimation : SteppedAnimation
{
    public required Widget Panel { get; init; }

    public required Widget DialogBubble { get; init; }

    public DialogAnimator? DialogAnimator { get; set; }

    protected virtual bool UsesSecondExplanation => false;

    protected override IEnumerator Steps()
    {
        // Hidden before the first wait, or the bubble and the visitor could show ahead of their
        // turn.
        DialogBubble.LocalScale = Vector2.Zero;
        DialogAnimator?.Active = false;
        yield return Wait.RealSeconds(FirstFrame);
        Spring(Panel, 0.2f);
        yield return Wait.RealSeconds(0.2f);
        Panel.ScaleTo(1, 0.1f).RealTime();
        yield return Wait.RealSeconds(0.2f);
        DialogAnimator?.Init(UsesSecondExplanation);
        DialogAnimator?.Active = true;
        yield return Wait.RealSeconds(0.5f);
        DialogBubble.ScaleTo(1, 0.2f).From(0).RealTime();
        yield return Wait.RealSeconds(0.2f);
    }
}
