namespace Velgrith.Engine;

/// <summary>A motion over time. It plays from its creation, outlives its target and dies when it completes.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private const float ShortestEndlessPass = 0.001f;

    // Summed frame times fall a hair short of round durations, which would cost a whole extra frame.
    internal const double Tolerance = 1e-5;

    private double played;
    private int passesDone;
    private bool hasStarted;

    private protected Tween(object? target)
    {
        Target = target;
        Tweens.Add(this);
    }

    /// <summary>What <see cref="Tweens.Kill"/> finds this tween by.</summary>
    public object? Target { get; internal set; }

    /// <summary>The length of one pass in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once the tween has been killed, by hand or by completing.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !IsPaused && !IsComplete;
    public bool IsComplete { get; private set; }

    internal bool IsPaused { get; set; }
    internal bool IsNested { get; set; }
    internal bool IsRealTime { get; set; }
    internal bool IsKept { get; set; }
    internal float DelaySeconds { get; set; }
    internal int LoopCount { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal Ease? Curve { get; set; }
    internal float Overshoot { get; set; } = Easing.DefaultOvershoot;
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? StepCompleted { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    internal float TotalDuration => DelaySeconds + Duration * Math.Max(LoopCount, 1);

    /// <summary>Changes whenever a callback kills or restarts the tween, which ends the step in progress.</summary>
    private protected int Run { get; private set; }

    public void Play() => IsPaused = false;

    /// <summary>Plays again from the first values. A finished tween restarts only if it was made with <c>Keep</c>.</summary>
    public void Restart()
    {
        if (!IsActive)
            return;
        Rewind();
        IsPaused = false;
    }

    /// <summary>Jumps to the end, running every callback on the way. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (IsActive && LoopCount != Forever)
            Advance(TotalDuration + 1);
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!IsActive)
            return;
        IsActive = false;
        Run++;
        Killed?.Invoke();
    }

    internal virtual void Advance(float seconds)
    {
        Seek(played + seconds);
        if (IsComplete && !IsKept && !IsNested)
            Kill();
    }

    internal void Rewind()
    {
        if (hasStarted)
            Reset();
        played = 0;
        passesDone = 0;
        hasStarted = false;
        IsComplete = false;
        Run++;
    }

    internal void Seek(double elapsed)
    {
        played = elapsed;
        var time = elapsed - DelaySeconds;
        if (!IsActive || IsComplete || time < -Tolerance)
            return;

        var run = Run;
        if (!hasStarted)
        {
            hasStarted = true;
            Started?.Invoke();
        }

        var length = LoopCount == Forever ? Math.Max(Duration, ShortestEndlessPass) : Duration;
        while (run == Run && time + Tolerance >= (passesDone + 1.0) * length)
        {
            if (FinishPass(run))
                return;
        }

        if (run == Run)
            Show((float)(time - (double)passesDone * length));
    }

    /// <summary>Shows the state at a time without callbacks, for a sequence that is running backwards.</summary>
    internal void Scrub(float elapsed)
    {
        var time = Math.Clamp(elapsed - DelaySeconds, 0, TotalDuration - DelaySeconds);
        if (!IsActive || Duration <= 0)
            return;
        var pass = Math.Min((int)(time / Duration), Math.Max(LoopCount, 1) - 1);
        var within = time - pass * Duration;
        Apply(IsBackward(pass) ? Duration - within : within, pass, backward: true);
    }

    private protected abstract void Apply(float time, int pass, bool backward);

    /// <summary>Puts the animated values back where they began.</summary>
    private protected abstract void Reset();

    private protected virtual void BeginForwardPass()
    {
    }

    private bool IsBackward(int pass) => LoopType == LoopType.Yoyo && pass % 2 == 1;

    private void Show(float time)
    {
        var backward = IsBackward(passesDone);
        Apply(backward ? Duration - time : time, passesDone, backward);
        Updated?.Invoke();
    }

    /// <summary>Returns true when there is nothing more to play in this step.</summary>
    private bool FinishPass(int run)
    {
        Show(Duration);
        if (run != Run)
            return true;

        passesDone++;
        IsComplete = LoopCount != Forever && passesDone >= LoopCount;
        StepCompleted?.Invoke();
        if (run != Run)
            return true;

        if (IsComplete)
        {
            Completed?.Invoke();
            return true;
        }

        if (!IsBackward(passesDone))
            BeginForwardPass();
        return false;
    }
}
