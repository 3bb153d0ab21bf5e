namespace KRV.Views;

/// <summary>
/// A figure that reports through plain callbacks. It holds one callback of each kind, and every play replaces them.
/// </summary>
public class SkeletonAnimator : Skeleton
{
    private Action? startCallback;
    private Action? endCallback;
    private Action? completeCallback;
    private Action<string>? eventCallback;
    private int? replacedEntry;
    private bool isSubscribed;

    /// <param name="figure">A figure's name, such as "keeper"; null when <c>Init</c> brings the data.</param>
    public SkeletonAnimator(string? figure = null) : base(figure == null ? null : Figures.Load(figure)) => SubscribeEvent();

    /// <summary>The clip whose start was last reported; empty before the first.</summary>
    public new string CurrentAnimation { get; private set; } = "";

    public IReadOnlyList<string> SkinsName => Data?.Skins ?? [];

    /// <param name="path">The asset key of skeleton data; empty keeps the present figure.</param>
    public void Init(string? path = null, string? skin = null)
    {
        if (!string.IsNullOrEmpty(path))
            Data = Assets.Load<SkeletonData>(path);
        if (Data == null && Parent != null)
            Log.Info("AnimationState is null in:" + Parent.Name);
        InitByObj(null, skin);
    }

    public void InitByObj(SkeletonData? data, string? skin = null)
    {
        if (data != null)
            Data = data;
        SubscribeEvent();
        SetSkin(skin);
    }

    /// <param name="onComplete">Runs when a one-shot completes, or when a loop is replaced or stopped.</param>
    public void PlayAnimation(string name, bool loop, Action? onComplete = null, Action? onStart = null)
    {
        var ended = ReplaceCallbacks(loop, onComplete, onStart);
        Play(name, loop);
        ended?.Invoke();
    }

    /// <param name="onComplete">Without a loop, it runs when the first clip completes.</param>
    public void PlayAnimation(IReadOnlyList<string> names, bool loopLast, Action? onComplete = null, Action? onStart = null)
    {
        var ended = ReplaceCallbacks(loopLast, onComplete, onStart);
        Play(names[0]);
        for (var i = 1; i < names.Count; i++)
            Queue(names[i], loopLast && i == names.Count - 1);
        ended?.Invoke();
    }

    public void AppendAnimation(string name, bool loop) => Queue(name, loop);

    public void StopAnimation()
    {
        var ended = Pending.Take(ref endCallback);
        Stop();
        ended?.Invoke();
    }

    public bool HaveAnimation(string name) => Has(name);

    public float GetDuration(string name) => DurationOf(name);

    public void SetSkin(string? skin) => Skin = skin ?? Skin;

    public string GetSkin() => Data == null ? "" : Skin;

    /// <summary>Where the bone is now, in this node's space.</summary>
    public Vector2? GetBone(string name) => FindBone(name);

    public void SetColor(Color color) => Color = color;

    public Color GetColor() => Color;

    /// <summary>A flipped creature faces right.</summary>
    public void FlipAnimation(bool flip) => FlipX = flip;

    public void UpdateDelta(float seconds) => Advance(seconds);

    public void SetEventCallback(Action<string>? callback) => eventCallback = callback;

    public void SubscribeEvent()
    {
        if (isSubscribed)
            return;
        isSubscribed = true;
        State.Started += OnStarted;
        State.Ended += OnEnded;
        State.Completed += OnCompleted;
        State.Event += OnEvent;
    }

    /// <summary>Silences every callback until the next <c>Init</c>.</summary>
    public void ClearEvent()
    {
        isSubscribed = false;
        State.Started -= OnStarted;
        State.Ended -= OnEnded;
        State.Completed -= OnCompleted;
        State.Event -= OnEvent;
    }

    /// <summary>Returns the callback of the loop that is being replaced, whose end must not run its successor's.</summary>
    private Action? ReplaceCallbacks(bool loops, Action? onComplete, Action? onStart)
    {
        replacedEntry = State.Current?.Number;
        var ended = isSubscribed && replacedEntry != null ? endCallback : null;
        endCallback = loops ? onComplete : null;
        completeCallback = loops ? null : onComplete;
        startCallback = onStart;
        return ended;
    }

    private void OnStarted(TrackEntry entry)
    {
        CurrentAnimation = entry.Name;
        startCallback?.Invoke();
    }

    private void OnEnded(TrackEntry entry)
    {
        if (entry.Number != replacedEntry)
            endCallback?.Invoke();
    }

    private void OnCompleted(TrackEntry entry) => Pending.Take(ref completeCallback)?.Invoke();

    private void OnEvent(string name) => eventCallback?.Invoke(name);
}
