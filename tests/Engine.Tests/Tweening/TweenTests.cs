/*
 * Checks the tweens' timing and their callbacks: sequences, loops, kills, destroyed targets and
 * kept tweens. Each test starts motions on Subject or through Tweens, lets time pass and compares
 * where Subject stands with the names its callbacks noted in Calls. Expected positions follow from
 * the default ease, which slows towards the end, unless a test asks for a linear one.
 */
namespace Velgrith.Engine.Tests;

public class TweenTests : MotionTest
{
    [Fact]
    public void OnlyRealTimeTweensPlayWhilePaused()
    {
        Clock.TimeScale = 0;
        Subject.MoveXTo(10, 1);
        Subject.MoveYTo(10, 1).RealTime();
        Pass(0.5f);
        Assert.Equal(0, Subject.LocalPosition.X);
        // Half of the time gives 1 - 0.5 x 0.5 = 0.75 of the way under the default ease.
        Assert.Equal(7.5f, Subject.LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void SequenceMembersStartFromWhereTheirTurnFindsThem()
    {
        Tweens.Sequence()
            .Append(Subject.MoveXTo(10, 0.5f))
            .AppendInterval(0.5f)
            .AppendCallback(Note("rested"))
            .Append(Tweens.Sequence().Append(Subject.MoveXTo(10, 1).Relative().Ease(Ease.Linear)).Pause())
            .Join(Subject.MoveYTo(4, 0.25f).Delay(0.25f).OnComplete(Note("joined")))
            .InsertCallback(0.1f, Note("inserted"))
            .OnComplete(Note("complete"))
            .OnKill(Note("killed"));
        Pass(1.5f);
        Assert.Equal(15, Subject.LocalPosition.X, 0.001f);
        Pass(0.5f);
        Assert.Equal(new Vector2(20, 4), Subject.LocalPosition);
        Assert.Equal(["inserted", "rested", "joined", "complete", "killed"], Calls);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Theory]
    [InlineData(LoopType.Restart, false, 2.5f)]
    [InlineData(LoopType.Yoyo, false, 7.5f)]
    [InlineData(LoopType.Incremental, false, 32.5f)]
    [InlineData(LoopType.Restart, true, 2.5f)]
    [InlineData(LoopType.Yoyo, true, 7.5f)]
    public void LoopsReportEveryPass(LoopType type, bool inSequence, float expected)
    {
        Tween tween = Subject.MoveXTo(10, 0.2f).Ease(Ease.Linear);
        tween = inSequence ? Tweens.Sequence().Append(tween) : tween;
        tween.Loops(Tween.Forever, type).OnStepComplete(Note("pass"));
        // Three passes of 0.2 and a quarter of the fourth: 2.5 from the start, 7.5 on the way
        // back, or 32.5 with 10 added for each pass done.
        Pass(0.65f);
        Assert.Equal(expected, Subject.LocalPosition.X, 0.001f);
        Assert.Equal(3, Calls.Count);
    }

    [Fact]
    public void KillingCompletesOnlyWhenAskedAndClearingStillRunsKillCallbacksOnce()
    {
        // Completing puts the subject at 10 at once and runs the callback still to come, while the
        // kills below skip OnComplete and run OnKill alone.
        Tweens.Sequence().Append(Subject.MoveXTo(10, 1)).AppendCallback(Note("end")).Kill(complete: true);
        Subject.MoveYTo(10, 1).OnComplete(Note("never")).OnKill(Note("by target"));
        Subject.KillTweens();
        Tweens.After(1, Note("never")).OnKill(Note("cleared"));
        Tweens.Clear();
        Tweens.Clear();
        Pass(2);
        Assert.Equal(new Vector2(10, 0), Subject.LocalPosition);
        Assert.Equal(["end", "by target", "cleared"], Calls);
    }

    [Fact]
    public void ASequenceKilledByItsOwnCallbackGoesNoFurther()
    {
        var sequence = Tweens.Sequence();
        // The second callback is due at the same moment, yet the kill must stop it and the
        // completion within the pass.
        sequence.AppendCallback(() => sequence.Kill()).AppendCallback(Note("never")).OnComplete(Note("never"));
        Pass(0.1f);
        Assert.Empty(Calls);
    }

    [Fact]
    public void ADestroyedTargetEndsEndlessTweensButOthersStillCallBack()
    {
        // A yoyo without a count would go on for ever, so it has to end with its target; the
        // finite move still owes its callback.
        Subject.ScaleTo(2, 0.1f).Yoyo();
        Subject.MoveXTo(1, 0.5f).OnComplete(Note("reward"));
        Subject.Destroy();
        Pass(1);
        Assert.Equal(["reward"], Calls);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void SlidesShakesAndPunchesEndAtHomeAndKeptTweensRestart()
    {
        var slide = Subject.SlideInX(-20, 0.3f).Keep();
        // The slide jumps to its offset as soon as it is made, before any time passes, and so it
        // does again on Restart.
        Assert.Equal(-20, Subject.LocalPosition.X);
        Pass(0.3f);
        Subject.Shake(new Vector2(12, 8), 0.4f);
        Subject.PunchScale(0.5f, 0.4f);
        Pass(0.1f);
        Assert.NotEqual(Vector2.Zero, Subject.LocalPosition);
        // A quarter of the way through, the punch has added its full 0.5 to the scale of 1.
        Assert.Equal(1.5f, Subject.LocalScale.X, 0.001f);
        Pass(0.3f);
        Assert.Equal((Vector2.Zero, Vector2.One), (Subject.LocalPosition, Subject.LocalScale));
        slide.Restart();
        Assert.Equal(-20, Subject.LocalPosition.X);
    }
}
