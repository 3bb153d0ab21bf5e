namespace KRV.Business;

/// <summary>The special effects of one charm slot.</summary>
public sealed class CharmTypeSpecialEffectGroup(CharmTypeEnum charmType)
{
    private readonly List<CharmTypeSpecialEffect> _entries = [];
    private float _maxWeight;

    public CharmTypeEnum CharmType => charmType;

    public void AddCharmTypeSpecialEffect(CharmTypeSpecialEffect entry)
    {
        if (_entries.Contains(entry))
            return;
        _entries.Add(entry);
        _maxWeight += entry.Weight;
    }

    public CharmTypeSpecialEffect? GetCharmTypeSpecialEffect(IReadOnlySet<int>? excludedIds = null)
    {
        if (_entries.Count == 0)
            return null;

        var candidates = _entries;
        var total = _maxWeight;
        if (excludedIds != null)
        {
            candidates = _entries.FindAll(entry => !excludedIds.Contains(entry.CharmSpecialEffectId));
            total = _entries.Except(candidates).Aggregate(total, (left, entry) => left - entry.Weight);
        }

        var roll = Rng.Range(0f, total);
        WeightedDraw.Shuffle(candidates);
        return WeightedDraw.Walk(candidates, entry => entry.Weight, roll) ?? _entries[0];
    }
}
