/*
 * Starts the page's fade without waiting for it, then runs the banner's two stretches one after
 * the other beside it. The final wait of Duration comes on top, so with the defaults the steps
 * take 0.5 seconds with a banner and 0.2 without.
 */
using System.Collections;

namespace KRV.Views;

/// <summary>Fades a page in, and springs its banner open when it has one.</summary>
public sealed class FadeInAnimation : SteppedAnimation
{
    public required Widget Content { get; init; }

    public Node? Banner { get; init; }

    public float FromAlpha { get; init; } = 0.5f;

    public float Duration { get; init; } = 0.2f;

    protected override IEnumerator Steps()
    {
        Content.FadeTo(1, Duration).From(FromAlpha).RealTime();
        if (Banner != null)
        {
            Banner.LocalScale = new Vector2(0.9f);
            Banner.ScaleXTo(0.97f, 0.2f).Ease(Ease.OutBack, overshoot: 5).RealTime();
            yield return Wait.RealSeconds(0.2f);
            Banner.ScaleXTo(1, 0.1f).RealTime();
            yield return Wait.RealSeconds(0.1f);
        }

        yield return Wait.RealSeconds(Duration);
    }
}
