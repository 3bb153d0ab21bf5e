using System.Collections;

namespace KRV.Views;

/// <summary>After a lost wave: the banner, a new record when there is one, then the buttons.</summary>
public sealed class LoseWavePanelAnimation : SteppedAnimation
{
    public required Widget TopBanner { get; init; }

    public Widget? NewRecordText { get; init; }

    public Widget? BottomCanvasGroup { get; init; }

    public float Duration { get; init; } = 1.8f;

    protected override IEnumerator Steps()
    {
        TopBanner.Alpha = 0;
        NewRecordText?.Alpha = 0;
        BottomCanvasGroup?.Alpha = 0;
        yield return Wait.RealSeconds(Duration);
        yield return RiseIn(TopBanner);
        if (NewRecordText is { Active: true })
            yield return RiseIn(NewRecordText);
        if (BottomCanvasGroup != null)
            yield return RiseIn(BottomCanvasGroup);
    }
}
