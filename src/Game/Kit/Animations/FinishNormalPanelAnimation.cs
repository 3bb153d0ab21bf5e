/*
 * Hides the banner and the buttons and flattens the charms, waits for Duration, then raises the
 * banner and, 0.8 seconds later, the buttons.
 */
using System.Collections;

namespace KRV.Views;

/// <summary>After a finished run: the banner with its charms, then the buttons.</summary>
public sealed class FinishNormalPanelAnimation : SteppedAnimation
{
    public required Widget TopBanner { get; init; }

    public Widget? BottomCanvasGroup { get; init; }

    public Widget? CharmContainer { get; init; }

    public float Duration { get; init; } = 1.8f;

    protected override IEnumerator Steps()
    {
        TopBanner.Alpha = 0;
        BottomCanvasGroup?.Alpha = 0;
        CharmContainer?.LocalScale = Entrances.Flat;
        yield return Wait.RealSeconds(Duration);
        // Not yielded, so the charms unfold while the banner's step runs, held back by one
        // entrance's length.
        CharmContainer?.ScaleYTo(1, Entrances.Seconds).Delay(Entrances.Seconds).RealTime();
        yield return RiseIn(TopBanner);
        if (BottomCanvasGroup != null)
            yield return RiseIn(BottomCanvasGroup);
    }
}
