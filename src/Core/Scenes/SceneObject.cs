using System.Collections;

namespace Velgrith.Core;

/// <summary>
/// The life cycle shared by nodes and components. An object is live while it and everything above it in the scene is
/// switched on; only live objects are updated and run routines.
/// </summary>
public abstract class SceneObject
{
    private static int lastId;

    private bool awoken;
    private bool started;
    private bool announcedLive;

    static SceneObject() => Statics.OnReset(() => lastId = 0);

    protected SceneObject() => Hooks = FrameHookTable.For(GetType());

    public int InstanceId { get; } = ++lastId;

    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private protected set; }

    internal FrameHooks Hooks { get; }

    private protected bool AwaitsAnnouncement => announcedLive != IsLive;

    /// <summary>Changes with each enabling, which tells the frame lists that an older entry is stale.</summary>
    internal int Activation { get; private set; }

    /// <summary>Routines remember this when they start and end once it has moved on.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the routine up to its first wait at once. It ends when this object stops being live.</summary>
    public Routine Run(IEnumerator steps) => Routines.Start(this, steps);

    /// <summary>Calls back after that much scaled time, unless this object stops being live first.</summary>
    public Routine After(float seconds, Action action) => Run(Routines.Delay(Wait.Seconds(seconds), action));

    public Routine AfterRealTime(float seconds, Action action) => Run(Routines.Delay(Wait.RealSeconds(seconds), action));

    public Routine AtEndOfFrame(Action action) => Run(Routines.Delay(Wait.EndOfFrame, action));

    /// <summary>A routine that stops itself this way still runs on to its next wait.</summary>
    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Once, just before the first <see cref="OnEnable"/>.</summary>
    protected virtual void OnAwake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for objects that have been live.</summary>
    protected virtual void OnDestroy() { }

    internal void StartOnce()
    {
        if (started)
            return;
        started = true;
        OnStart();
    }

    /// <summary>Flags change for a whole branch before any hook runs, so hooks see their relatives' final state.</summary>
    internal bool MarkLive(bool live)
    {
        if (IsLive == live)
            return false;
        IsLive = live;
        Activation++;
        if (live)
            Scene.Enlist(this, started);
        else
            StopRoutines();
        return true;
    }

    internal void AnnounceLiveness()
    {
        if (IsLive && !awoken)
        {
            awoken = true;
            OnAwake();
        }

        if (!AwaitsAnnouncement)
            return;
        announcedLive = IsLive;
        if (IsLive)
            OnEnable();
        else
            OnDisable();
    }

    internal void AnnounceDestruction()
    {
        if (awoken)
            OnDestroy();
    }
}
