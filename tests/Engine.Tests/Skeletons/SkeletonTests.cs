/*
 * Checks the notices a skeleton raises as its clips play, and the poses and times it reaches. The
 * constructor builds a figure with two small clips and writes each notice into Calls, so a test
 * plays clips, lets time pass and compares the list. Advance moves the skeleton alone in one step,
 * while Pass runs time for the scene around it.
 */
namespace Velgrith.Engine.Tests;

public class SkeletonTests : FigureTest
{
    private readonly Skeleton skeleton;

    public SkeletonTests()
    {
        skeleton = Subject.Add(new Skeleton(Figure(clips: """
            clip Hit 1
              event early 0
              event late 100
              body x 0 10:lin
            clip Step 0.5
              event foot 50
            """)));
        skeleton.State.Started += entry => Calls.Add($"start {entry.Name}");
        skeleton.State.Ended += entry => Calls.Add($"end {entry.Name}");
        skeleton.State.Completed += entry => Calls.Add($"complete {entry.Name}");
        skeleton.State.Event += Calls.Add;
    }

    [Fact]
    public void OneLongStepRaisesEveryNoticeOfAChainInOrder()
    {
        skeleton.Play("Hit").Queue("Step", loop: true);
        Assert.Equal("Hit", skeleton.CurrentAnimation);
        // Hit takes the first second. The 0.8 left over carry into Step, whose foot falls at 0.25,
        // its end at 0.5 and the next foot at 0.75.
        skeleton.Advance(1.8f);
        Assert.Equal(
            ["start Hit", "early", "late", "complete Hit", "end Hit", "start Step", "foot", "complete Step", "foot"], Calls);
    }

    [Fact]
    public void AOneShotCompletesOnceAndHoldsItsLastFrameUnlessItIsStopped()
    {
        skeleton.Play("Hit");
        Pass(3);
        Assert.Equal(new Vector2(10, 20), skeleton.FindBone("body"));
        skeleton.Play("Hit");
        Pass(0.5f);
        // Stopped halfway, the second Hit never completes, so the single completion is the first
        // one's, and the body returns to its rest at (0, 20).
        skeleton.Stop();
        Pass(3);
        Assert.Single(Calls, call => call.StartsWith("complete"));
        Assert.Equal((AnimationState.EmptyName, new Vector2(0, 20)), (skeleton.CurrentAnimation, skeleton.FindBone("body")));
    }

    [Fact]
    public void AClipStartedByAHandlerSilencesTheOldOneAndItsQueue()
    {
        skeleton.Play("Hit").Queue("Hit");
        // Subscribed after the recorder, so "early" is noted before the clip changes. The time
        // left of the long step does not reach Step's foot.
        skeleton.State.Event += _ => skeleton.Play("Step");
        skeleton.Advance(5);
        Assert.Equal(["start Hit", "early", "end Hit", "start Step"], Calls);
    }

    [Fact]
    public void ASkeletonSwitchedOffByAHandlerRaisesNothingMore()
    {
        skeleton.Play("Hit");
        skeleton.State.Event += _ => Subject.Active = false;
        skeleton.Advance(5);
        Pass(2);
        Assert.Equal(["start Hit", "early"], Calls);
    }

    /// <summary>
    /// Game and own scale multiply, 0.2 x 2 x 1.5 = 0.6, and real time leaves out the game's, so it
    /// runs on at scale 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, 0)]
    [InlineData(0, 1, true, 0.2f)]
    [InlineData(2, 1.5f, false, 0.6f)]
    public void TimeFollowsBothScales(float game, float own, bool realTime, float expected)
    {
        (Clock.TimeScale, skeleton.TimeScale, skeleton.RealTime) = (game, own, realTime);
        skeleton.Play("Hit");
        Pass(0.2f);
        Assert.Equal(expected, skeleton.State.Time, 0.001f);
    }

    [Fact]
    public void ASteadyFrameOfSkeletonsTweensAndParticlesAllocatesNothing()
    {
        var walker = Subject.Add(new Skeleton(Figure("data-rig='enemy'"))).Play("Idle", loop: true);
        Subject.Add(new ParticleSystem(new ParticleStyle { Rate = 50 })).Play();
        Tweens.Sequence().Append(walker.MoveXTo(9, 0.3f)).Append(walker.FadeTo(0.5f, 0.3f)).Yoyo();
        using var nowhere = new SkiaSharp.SKNoDrawCanvas(100, 100);
        var painter = new Painter(nowhere);
        // What is made once, on first use, is made in this second and the paint after it, before
        // the count begins.
        Pass(1);
        walker.Paint(painter);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Pass(2);
        walker.Paint(painter);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
