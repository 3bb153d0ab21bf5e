/*
 * Checks tickers, the callbacks that Tweens.Every runs once a pass, against tweens played in the
 * same passes. Step drives both: it hands the scene a frame's length and then updates the motions,
 * in that order.
 */
namespace Velgrith.Engine.Tests;

public class TickerTests : MotionTest
{
    // Frames of uneven length, so that summed times fall short of or past the end.
    private static readonly float[] Frames = [0.016f, 0.017f, 0.0167f, 0.033f, 0.016f, 0.05f, 0.0166f, 0.1f, 0.0167f, 0.017f, 0.2f];

    [Theory]
    [InlineData(Ease.OutQuad, Easing.DefaultOvershoot, 0.3f)]
    [InlineData(Ease.OutCubic, Easing.DefaultOvershoot, 0.12f)]
    [InlineData(Ease.OutBack, 10f, 0.2f)]
    [InlineData(Ease.Linear, Easing.DefaultOvershoot, 0.5f)]
    public void AMotionTimedLikeATweenMatchesItFrameByFrame(Ease curve, float overshoot, float seconds)
    {
        Subject.LocalPosition = new Vector2(3, 0);
        Subject.MoveXTo(-7, seconds).Ease(curve, overshoot);
        var (played, ended, ticked) = (0.0, false, 3f);
        Tweens.Every(null, frame =>
        {
            if (ended)
                return;
            played += frame;
            ended = TweenTiming.HasEnded(played, seconds);
            // On the last frame the full length replaces the sum, so the value lands on -7 itself.
            // A motion of 0.12 ends on the sixth frame, where the sum is 0.1487.
            ticked = TweenTiming.At(3, -7, ended ? seconds : (float)played, seconds, curve, overshoot);
        });

        foreach (var frame in Frames)
        {
            Step(frame);
            Assert.Equal(Subject.LocalPosition.X, ticked);
            // One motion left means that the tween is gone and the ticker, which never ends by
            // itself, remains.
            Assert.Equal(Tweens.ActiveCount == 1, ended);
        }
    }

    [Fact]
    public void ATickerMadeByACallbackFirstTicksInTheNextPassAndGoesWithTheRest()
    {
        var passes = new List<int>();
        Tweens.After(0.05f, () => Tweens.Every(null, _ => passes.Add(Tweens.Passes)).OnKill(Note("cleared")));
        Step(0.05f);
        var made = Tweens.Passes;
        Step(0.05f);
        Clock.TimeScale = 0;
        Step(0.05f);
        Clock.TimeScale = 1;
        Step(0.05f);
        // The pass that made the ticker does not tick it, and the paused pass, made + 2, is
        // counted but ticks nothing.
        Assert.Equal([made + 1, made + 3], passes);

        Tweens.Clear();
        Step(0.05f);
        Assert.Equal(["cleared"], Calls);
        Assert.Equal(2, passes.Count);
    }

    private static void Step(float seconds)
    {
        Scene.Step(seconds);
        Motion.Update();
    }
}
