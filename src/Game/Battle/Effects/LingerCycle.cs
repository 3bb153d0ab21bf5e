namespace KRV.Views;

/// <summary>The stages of an effect that stays for a while.</summary>
public enum LingerState
{
    None,
    TransitionIn,
    Loop,

    /// <summary>A clip played in the middle of the loop, during which its time stands still.</summary>
    Aside,
    TransitionOut,
}

/// <summary>Takes a figure through "TransitionIn", a loop that lasts a given time, and "TransitionOut".</summary>
/// <param name="onGone">Runs when "TransitionOut" completes.</param>
/// <param name="onLoop">Runs each time the loop starts.</param>
/// <param name="inClip">Plays in place of "TransitionIn"; <paramref name="outClip"/> in place of "TransitionOut".</param>
public sealed class LingerCycle(
    SkeletonAnimator figure,
    Action onGone,
    Action? onLoop = null,
    string loopClip = LingerCycle.Loop,
    string inClip = LingerCycle.TransitionIn,
    string outClip = LingerCycle.TransitionOut)
{
    public const string TransitionIn = "TransitionIn";
    public const string Loop = "Loop";
    public const string TransitionOut = "TransitionOut";

    public LingerState State { get; private set; }

    /// <summary>What is left of the loop.</summary>
    public float Seconds { get; set; }

    private Action EnterLoopCallback => field ??= EnterLoop;

    public void Begin(float seconds)
    {
        Seconds = seconds;
        Enter(LingerState.TransitionIn, inClip, EnterLoopCallback);
    }

    /// <summary>Counts one frame of the loop and leaves when it is over. True while the effect should act.</summary>
    public bool Tick()
    {
        if (State != LingerState.Loop)
            return false;
        Seconds -= Clock.DeltaTime;
        if (Seconds <= 0)
            Leave();
        return Seconds > 0;
    }

    public void PlayAside(string clip) => Enter(LingerState.Aside, clip, EnterLoopCallback);

    public void Leave() => Enter(LingerState.TransitionOut, outClip, onGone);

    /// <summary>A loop that lasts until the owner leaves it.</summary>
    public void BeginEndless() => Begin(float.PositiveInfinity);

    public void Stop()
    {
        State = LingerState.None;
        figure.StopAnimation();
    }

    private void EnterLoop()
    {
        Enter(LingerState.Loop, loopClip, null);
        onLoop?.Invoke();
    }

    private void Enter(LingerState state, string clip, Action? onComplete)
    {
        State = state;
        figure.StopAnimation();
        figure.PlayAnimation(clip, state == LingerState.Loop, onComplete);
    }
}
