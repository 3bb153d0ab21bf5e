namespace Velgrith.Engine;

/// <summary>A film: puts widgets on the stage and returns the sequence that moves them, or null if it cannot.</summary>
public delegate Sequence? VideoClip(Widget stage);

/// <summary>Plays a <see cref="VideoClip"/> inside its own rectangle, on real time.</summary>
public sealed class VideoPlayer : Widget
{
    private Sequence? timeline;
    private Routine? preparing;

    public VideoPlayer(VideoClip? clip = null) => (Clip, ClipsChildren) = (clip, true);

    public event Action? Prepared;
    public event Action? Ended;
    public event Action<string>? Failed;

    public VideoClip? Clip { get; set; }
    public bool IsPrepared => timeline is { IsActive: true };
    public bool IsPlaying => timeline is { IsPlaying: true };
    public float Duration => timeline?.Duration ?? 0;

    /// <summary>Raises <see cref="Prepared"/> or <see cref="Failed"/> on a later frame, unless it is stopped first.</summary>
    public void Prepare()
    {
        Stop();
        preparing = AfterRealTime(0, () =>
        {
            if (SetStage())
                Prepared?.Invoke();
        });
    }

    /// <summary>Prepares on the spot if need be.</summary>
    public void Play()
    {
        if (IsPrepared || SetStage())
            timeline!.Play();
    }

    /// <summary>Clears the stage without raising <see cref="Ended"/>.</summary>
    public void Stop()
    {
        preparing?.Stop();
        timeline?.Kill();
        timeline = null;
        DestroyChildren();
    }

    protected override void OnDisable() => Stop();

    private bool SetStage()
    {
        Stop();
        if (Clip?.Invoke(this) is not { } script)
        {
            Failed?.Invoke(Clip == null ? "There is no clip." : "The clip cannot be played.");
            return false;
        }

        foreach (var skeleton in FindAll<Skeleton>(includeInactive: true))
            skeleton.RealTime = true;
        foreach (var emitter in FindAll<ParticleSystem>(includeInactive: true))
            emitter.RealTime = true;
        timeline = Tweens.Sequence(this).Append(script).RealTime().Pause().OnComplete(() => Ended?.Invoke());
        return true;
    }
}
