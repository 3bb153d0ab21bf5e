namespace KRV.Business;

/// <inheritdoc/>
public sealed class CharmMapDropRate : CharmMapDropRateRow
{
    private List<DropEntry>? entries;

    /// <summary>Rates that sum to less than 1 leave the rest as the chance of no drop; larger sums act as weights.</summary>
    public CharmDropRareEnum GetRandomDropRare()
    {
        entries ??= new List<DropEntry>
        {
            new(CharmDropRareEnum.Common, CommonRate),
            new(CharmDropRareEnum.Rare, RareRate),
            new(CharmDropRareEnum.Epic, EpicRate),
            new(CharmDropRareEnum.Legendary, LegendaryRate),
            new(CharmDropRareEnum.Mythical, MythicalRate),
            new(CharmDropRareEnum.Boss, BossRate),
        }.FindAll(entry => entry.Weight > 0);

        var roll = Rng.Range(0f, Math.Max(WeightedDraw.Total(entries, entry => entry.Weight), 1f));
        return WeightedDraw.Walk(entries, entry => entry.Weight, roll)?.DropRarity ?? CharmDropRareEnum.None;
    }

    private sealed record DropEntry(CharmDropRareEnum DropRarity, float Weight);
}

/// <summary>The drop rates of one map, by level. Level 0 stands for every level without a row of its own.</summary>
public sealed class CharmMapDropRateGroup(int mapId)
{
    private readonly Dictionary<int, CharmMapDropRate> byLevel = [];

    public int MapId => mapId;

    public void AddCharmMapDropRate(CharmMapDropRate rate) => byLevel[rate.MapLevel] = rate;

    public CharmMapDropRate? GetCharmMapDropRate(int level) => byLevel.GetValueOrDefault(level) ?? byLevel.GetValueOrDefault(0);

    public CharmDropRareEnum GetGachaRare(int level) => GetCharmMapDropRate(level)?.GetRandomDropRare() ?? CharmDropRareEnum.None;
}
