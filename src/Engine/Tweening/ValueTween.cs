namespace Velgrith.Engine;

/// <summary>Moves up to four numbers towards an end value, from wherever they are when the tween starts.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vector4> read;
    private readonly Action<Vector4> write;
    private Vector4 origin;
    private readonly Vector4 goal;
    private bool hasOrigin;
    private bool relative;

    internal ValueTween(object? target, Func<Vector4> read, Action<Vector4> write, Vector4 end, float seconds)
        : base(target)
    {
        this.read = read;
        this.write = write;
        goal = end;
        Duration = Math.Max(seconds, 0);
    }

    /// <summary>Replaces the straight way to the end by an offset from the start, given the eased progress.</summary>
    internal Func<float, Vector4>? Path { get; set; }

    /// <summary>Reads the end value as an offset from the start value.</summary>
    public ValueTween Relative()
    {
        relative = true;
        return this;
    }

    /// <summary>Jumps to this value now and starts from it.</summary>
    public ValueTween From(float start) => StartAt(new Vector4(start));

    /// <inheritdoc cref="From(float)"/>
    public ValueTween From(Vector2 start) => StartAt(new Vector4(start, 0, 0));

    /// <inheritdoc cref="From(float)"/>
    public ValueTween From(Color start) => StartAt(Tweens.Channels(start));

    private protected override void Apply(float time, int pass, bool backward)
    {
        if (!hasOrigin)
        {
            origin = read();
            hasOrigin = true;
        }

        var end = relative ? origin + goal : goal;
        var progress = (Curve ?? Ease.OutQuad).At(Duration > 0 ? time / Duration : 1, Overshoot);
        var value = Path is not null ? origin + Path(progress) : progress == 1 ? end : origin + (end - origin) * progress;
        write(LoopType == LoopType.Incremental ? value + (end - origin) * pass : value);
    }

    private protected override void Reset()
    {
        if (hasOrigin)
            write(origin);
    }

    private ValueTween StartAt(Vector4 start)
    {
        origin = start;
        hasOrigin = true;
        write(start);
        return this;
    }
}
