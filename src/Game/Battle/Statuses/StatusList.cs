namespace KRV.Services;

/// <summary>Timed entries. Those of one kind do not add up: the largest counts, and each keeps its own time.</summary>
public sealed class StatusList<T> : List<T> where T : ITimedStatus, new()
{
    /// <summary>A listed entry to fill in: an expired one when there is one, so that a long fight adds nothing.</summary>
    public T Claim()
    {
        foreach (var entry in this)
        {
            if (entry.Duration <= 0)
                return entry;
        }

        Add(new T());
        return this[^1];
    }

    /// <summary>Returns whether an entry ran out.</summary>
    public bool Tick(float seconds)
    {
        var ranOut = false;
        foreach (var entry in this)
        {
            if (entry.Duration <= 0)
                continue;
            entry.Duration -= seconds;
            ranOut |= entry.Duration <= 0;
        }

        return ranOut;
    }

    public bool Has(params ReadOnlySpan<string> kinds) => Strongest(kinds) != null;

    public float Largest(params ReadOnlySpan<string> kinds) => Strongest(kinds) ?? 0;

    private float? Strongest(ReadOnlySpan<string> kinds)
    {
        float? strongest = null;
        foreach (var entry in this)
        {
            if (entry.Duration > 0 && kinds.Contains(entry.Kind))
                strongest = Math.Max(strongest ?? entry.Strength, entry.Strength);
        }

        return strongest;
    }
}
