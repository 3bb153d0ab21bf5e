/*
 * Collects the special effects of one charm slot and draws one by weight.
 * AddCharmTypeSpecialEffect adds each new entry's weight to maxWeight, and
 * GetCharmTypeSpecialEffect rolls within that sum, less the excluded weights, then lets
 * WeightedDraw walk the candidates with the roll.
 */
namespace KRV.Business;

/// <summary>The special effects of one charm slot.</summary>
public sealed class CharmTypeSpecialEffectGroup(CharmTypeEnum charmType)
{
    private readonly List<CharmTypeSpecialEffect> entries = [];
    private float maxWeight;

    public CharmTypeEnum CharmType => charmType;

    public void AddCharmTypeSpecialEffect(CharmTypeSpecialEffect entry)
    {
        if (entries.Contains(entry))
            return;
        entries.Add(entry);
        maxWeight += entry.Weight;
    }

    public CharmTypeSpecialEffect? GetCharmTypeSpecialEffect(IReadOnlySet<int>? excludedIds = null)
    {
        if (entries.Count == 0)
            return null;

        var candidates = entries;
        var total = maxWeight;
        if (excludedIds != null)
        {
            candidates = entries.FindAll(entry => !excludedIds.Contains(entry.CharmSpecialEffectId));
            // With weights 5, 3 and 2 and the 3 excluded, total falls from 10 to 7.
            total = entries.Except(candidates).Aggregate(total, (left, entry) => left - entry.Weight);
        }

        var roll = Rng.Range(0f, total);
        candidates.Shuffle();
        return WeightedDraw.Walk(candidates, entry => entry.Weight, roll) ?? entries[0];
    }
}
