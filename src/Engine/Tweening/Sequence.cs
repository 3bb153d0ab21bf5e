namespace Velgrith.Engine;

/// <summary>Tweens, pauses and callbacks on one time line. Its members follow its clock, whatever their own.</summary>
public sealed class Sequence(object? target = null) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> members = [];
    private float lastStart;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastStart = Duration;
        return Insert(lastStart, tween);
    }

    /// <summary>Adds a tween that starts together with the last thing appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float seconds, Tween tween)
    {
        tween.IsNested = true;
        if (tween.LoopCount == Forever)
            tween.LoopCount = 1;
        var index = members.Count;
        while (index > 0 && members[index - 1].Start > seconds)
            index--;
        members.Insert(index, (seconds, tween));
        Duration = Math.Max(Duration, seconds + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += Math.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Tweens.After(0, callback));

    public Sequence InsertCallback(float seconds, Action callback) => Insert(seconds, Tweens.After(0, callback));

    private protected override void Apply(float time, int pass, bool backward)
    {
        if (Curve is { } curve && Duration > 0)
            time = curve.At(time / Duration, Overshoot) * Duration;
        if (backward)
        {
            ScrubMembers(time);
            return;
        }

        var run = Run;
        for (var i = 0; i < members.Count && run == Run && members[i].Start <= time + Tolerance; i++)
            members[i].Tween.Seek(time >= Duration ? double.MaxValue : time - members[i].Start);
    }

    private protected override void Reset()
    {
        for (var i = members.Count - 1; i >= 0; i--)
            members[i].Tween.Rewind();
    }

    private protected override void BeginForwardPass() => Reset();

    // Where members share a value, the one whose turn it is must write last.
    private void ScrubMembers(float time)
    {
        for (var i = members.Count - 1; i >= 0 && members[i].Start > time; i--)
            members[i].Tween.Scrub(0);
        for (var i = 0; i < members.Count && members[i].Start <= time; i++)
            members[i].Tween.Scrub(time - members[i].Start);
    }
}
