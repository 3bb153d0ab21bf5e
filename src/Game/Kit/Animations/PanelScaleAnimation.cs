using System.Collections;

namespace KRV.Views;

/// <summary>A dialog's pop.</summary>
public sealed class PanelScaleAnimation : SteppedAnimation
{
    public required Node Content { get; init; }

    public float Duration { get; init; } = 0.2f;

    protected override IEnumerator Steps()
    {
        // Small from the first picture on, or the dialog would show at full size for one frame.
        Content.LocalScale = new Vector2(0.95f);
        yield return Wait.RealSeconds(FirstFrame);
        Spring(Content, Duration);
        yield return Wait.RealSeconds(Duration);
        Content.ScaleTo(1, Duration / 2).RealTime();
        yield return Wait.RealSeconds(Duration / 2);
    }
}
