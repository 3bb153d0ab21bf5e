/*
 * Checks when routines and delayed calls run, by stepping the scene by hand and comparing the
 * order of names in calls. All of them belong to one node, whose state also decides whether they
 * go on.
 */
using System.Collections;

namespace Velgrith.Core.Tests;

public class RoutineTests
{
    private readonly List<string> calls = [];
    private readonly Node owner;

    public RoutineTests()
    {
        Statics.Reset();
        owner = Scene.Root.Add(new Node());
    }

    [Fact]
    public void OnlyRealTimeWaitsEndWhileTheGameIsPaused()
    {
        Clock.TimeScale = 0;
        owner.After(0.05f, () => calls.Add("scaled"));
        owner.AfterRealTime(0.05f, () => calls.Add("real"));
        // At scale 0 the step adds 0.06 seconds of real time but none of game time, so only the
        // real wait ends.
        Scene.Step(0.06f);
        Assert.Equal(["real"], calls);

        Clock.TimeScale = 2;
        // At scale 2 this adds 0.06 seconds of game time, enough for the scaled wait of 0.05.
        Scene.Step(0.03f);
        Assert.Equal(["real", "scaled"], calls);
    }

    [Fact]
    public void ARoutineStartsAtOnceAndAStopFromInsideTakesEffectAtTheNextWait()
    {
        IEnumerator Steps()
        {
            calls.Add("first");
            yield return Inner();
            // Stopping does not cut off the code that is running; it goes on to its next yield and
            // is not resumed.
            owner.StopRoutines();
            calls.Add("after stop");
            yield return Wait.NextFrame;
            calls.Add("too late");
        }

        IEnumerator Inner()
        {
            yield return Wait.EndOfFrame;
            calls.Add("inner");
        }

        owner.Run(Steps());
        Assert.Equal(["first"], calls);
        Scene.Step(0.01f);
        Scene.Step(0.01f);
        Assert.Equal(["first", "inner", "after stop"], calls);
    }

    [Fact]
    public void SwitchingTheOwnerOffEndsItsRoutinesForGood()
    {
        // Even a wait of zero is still pending when the owner is switched off, and switching it on
        // again does not revive it.
        owner.After(0, () => calls.Add("ran"));
        owner.Active = false;
        owner.Active = true;
        Scene.Step(0.01f);
        Assert.Empty(calls);
    }
}
