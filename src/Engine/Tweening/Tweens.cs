namespace Velgrith.Engine;

/// <summary>Makes tweens of plain values and plays every tween in the order of creation.</summary>
public static class Tweens
{
    private static readonly List<Tween> Playing = [];

    static Tweens() => Statics.OnReset(Playing.Clear);

    public static int ActiveCount => Playing.Count(IsOwnTween);

    /// <summary>The tweens that are playing or paused, sequences counted once.</summary>
    public static IEnumerable<Tween> Active => Playing.Where(IsOwnTween);

    /// <summary>Counts the passes over the tweens. What starts now first moves in pass <c>Passes + 1</c>.</summary>
    public static int Passes { get; private set; }

    public static Sequence Sequence(object? target = null) => new(target);

    /// <summary>Calls back with each frame's seconds, in its turn among the tweens, until killed.</summary>
    public static Ticker Every(object? target, Action<float> tick) => new(target, tick);

    /// <summary>Makes room for that many at once, so that a busy frame does not have to grow the list.</summary>
    public static void SetCapacity(int tweens, int sequences) => Playing.EnsureCapacity(tweens + sequences);

    /// <summary>A call after a delay that, unlike a routine, belongs to no object.</summary>
    public static Sequence After(float seconds, Action callback) => Sequence().AppendInterval(seconds).OnComplete(callback);

    public static ValueTween To(object? target, Func<float> read, Action<float> write, float end, float seconds) =>
        Of(target, (read, write), static pair => Pair<float>(pair).Read(), static (pair, value) => Pair<float>(pair).Write(value),
            end, seconds);

    public static ValueTween To(object? target, Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        Of(target, (read, write), static pair => Pair<Vector2>(pair).Read(),
            static (pair, value) => Pair<Vector2>(pair).Write(value), end, seconds);

    public static ValueTween To(object? target, Func<Vector4> read, Action<Vector4> write, Vector4 end, float seconds) =>
        new(target, (read, write), static (object? pair) => Pair<Vector4>(pair).Read(),
            static (object? pair, Vector4 value) => Pair<Vector4>(pair).Write(value), end, seconds);

    public static ValueTween To(object? target, Func<Color> read, Action<Color> write, Color end, float seconds) =>
        Of(target, (read, write), static pair => Pair<Color>(pair).Read(), static (pair, value) => Pair<Color>(pair).Write(value),
            end, seconds);

    /// <summary>A tween of what the subject holds, read and set by functions that capture nothing.</summary>
    internal static ValueTween Of(object? subject, Func<object?, float> read, Action<object?, float> write, float end, float seconds) =>
        new(subject, subject, read, write, new Vector4(end), seconds);

    /// <inheritdoc cref="Of(object?, Func{object?, float}, Action{object?, float}, float, float)"/>
    internal static ValueTween Of(
        object? subject, Func<object?, Vector2> read, Action<object?, Vector2> write, Vector2 end, float seconds) =>
        new(subject, subject, read, write, new Vector4(end, 0, 0), seconds);

    /// <inheritdoc cref="Of(object?, Func{object?, float}, Action{object?, float}, float, float)"/>
    internal static ValueTween Of(object? subject, Func<object?, Color> read, Action<object?, Color> write, Color end, float seconds) =>
        new(subject, subject, read, write, Channels(end), seconds);

    /// <summary>Kills the target's tweens, except those that are part of a sequence.</summary>
    public static void Kill(object target, bool complete = false)
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Playing[i].Target == target && IsOwnTween(Playing[i]))
                Playing[i].Kill(complete);
        }
    }

    /// <summary>Kills every tween, and those that their kill callbacks start.</summary>
    public static void Clear()
    {
        for (var i = 0; i < Playing.Count; i++)
        {
            if (IsOwnTween(Playing[i]))
                Playing[i].Kill();
        }
    }

    public static void Update()
    {
        Passes++;
        // A tween made by a callback below starts in the next frame.
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            var tween = Playing[i];
            if (!IsOwnTween(tween))
                continue;
            var seconds = tween.IsRealTime ? Clock.RealDeltaTime : Clock.DeltaTime;
            if (tween.Target is SceneObject { IsDestroyed: true } && (tween.LoopCount == Tween.Forever || !tween.IsPlaying))
                tween.Kill();
            else if (tween.IsPlaying && seconds > 0)
                tween.Advance(seconds);
        }

        Playing.RemoveAll(static tween => !IsOwnTween(tween));
    }

    internal static void Add(Tween tween) => Playing.Add(tween);

    internal static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

    private static (Func<T> Read, Action<T> Write) Pair<T>(object? pair) => ((Func<T>, Action<T>))pair!;

    private static ValueTween Of(object? target, object pair, Func<object?, float> read, Action<object?, float> write, float end,
        float seconds) => new(target, pair, read, write, new Vector4(end), seconds);

    private static ValueTween Of(object? target, object pair, Func<object?, Vector2> read, Action<object?, Vector2> write,
        Vector2 end, float seconds) => new(target, pair, read, write, new Vector4(end, 0, 0), seconds);

    private static ValueTween Of(object? target, object pair, Func<object?, Color> read, Action<object?, Color> write, Color end,
        float seconds) => new(target, pair, read, write, Channels(end), seconds);

    private static bool IsOwnTween(Tween tween) => tween.IsActive && !tween.IsNested;
}
