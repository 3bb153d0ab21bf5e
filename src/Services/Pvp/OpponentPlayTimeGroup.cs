namespace KRV.Services;

/// <summary>The hours of the day (UTC) at which opponents play.</summary>
public sealed class OpponentPlayTimeGroup(IEnumerable<OpponentPlayTime> rows)
{
    private readonly List<OpponentPlayTime> hours = [.. rows.Where(row => row.Distribution > 0)];

    public int GetDeltaTime()
    {
        var roll = Rng.Range(0, hours.Sum(hour => hour.Distribution));
        return WeightedDraw.WalkInclusive(hours, hour => hour.Distribution, roll)?.DeltaTime ?? 0;
    }
}
