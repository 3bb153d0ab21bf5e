namespace Velgrith.Engine;

/// <summary>Moves up to four numbers towards an end value, from wherever they are when the tween starts.</summary>
public sealed class ValueTween : Tween
{
    private readonly object? subject;
    private readonly Delegate read;
    private readonly Delegate write;
    private Vector4 origin;
    private readonly Vector4 goal;
    private bool hasOrigin;
    private bool relative;

    /// <param name="read">Gives the subject's float, Vector2, Vector4 or Color.</param>
    /// <param name="write">Sets it. Both take the subject, so that they need capture nothing and a tween makes no closures.</param>
    internal ValueTween(object? target, object? subject, Delegate read, Delegate write, Vector4 end, float seconds)
        : base(target)
    {
        this.subject = subject;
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
            origin = Read();
            hasOrigin = true;
        }

        var end = relative ? origin + goal : goal;
        var progress = TweenTiming.Progress(time, Duration, Curve ?? Ease.OutQuad, Overshoot);
        var value = Path is not null ? origin + Path(progress) : progress == 1 ? end : origin + (end - origin) * progress;
        Write(LoopType == LoopType.Incremental ? value + (end - origin) * pass : value);
    }

    private protected override void Reset()
    {
        if (hasOrigin)
            Write(origin);
    }

    private ValueTween StartAt(Vector4 start)
    {
        origin = start;
        hasOrigin = true;
        Write(start);
        return this;
    }

    private Vector4 Read() => read switch
    {
        Func<object?, float> value => new Vector4(value(subject)),
        Func<object?, Vector2> value => new Vector4(value(subject), 0, 0),
        Func<object?, Color> value => Tweens.Channels(value(subject)),
        _ => ((Func<object?, Vector4>)read)(subject),
    };

    private void Write(Vector4 value)
    {
        switch (write)
        {
            case Action<object?, float> one:
                one(subject, value.X);
                break;
            case Action<object?, Vector2> two:
                two(subject, value.AsVector2());
                break;
            case Action<object?, Color> colour:
                colour(subject, new Color(value.X, value.Y, value.Z, value.W));
                break;
            default:
                ((Action<object?, Vector4>)write)(subject, value);
                break;
        }
    }
}
