/*
 * Flashes a glow once through a sequence, whose callback then starts the hand's endless nudge.
 */
namespace KRV.Views;

/// <summary>Points at the challenges tab when it opens: a flash of light, then a hand that nudges towards it.</summary>
public partial class UnlockChallengeAnimationElementView : BaseElementView
{
    private static readonly Vector2 Nudge = new(20, 20);

    private Sequence? seq;

    public void StartAnimation()
    {
        ImageHand.Active = false;
        ImageGlow.Active = true;
        ImageGlow.Color = Color.White.WithAlpha(0);
        // The callback runs after 0.2 + 0.3 + 0.3 = 0.8 seconds, when the glow has faded out
        // again.
        seq = Tweens.Sequence()
            .AppendInterval(0.2f)
            .Append(ImageGlow.FadeColorTo(1, 0.3f))
            .Append(ImageGlow.FadeColorTo(0, 0.3f))
            .AppendCallback(() =>
            {
                ImageGlow.Active = false;
                ImageHand.Active = true;
                ImageHand.MoveTo(ImageHand.LocalPosition + Nudge, 0.3f).Loops(Tween.Forever, LoopType.Yoyo).RealTime();
            })
            .Append(ImageHand.FadeColorTo(1, 0.3f))
            .RealTime();
        seq.Play();
    }

    public void StopAnimation()
    {
        seq?.Kill();
        seq = null;
        // The endless move was started inside the callback and isn't part of seq, so it needs its
        // own kill.
        ImageHand.KillTweens();
    }
}
