namespace KRV.Business;

/// <inheritdoc/>
public sealed class CharmMapDropWeight : CharmMapDropWeightRow
{
    /// <summary>Each rarity as many times as it weighs.</summary>
    public List<CharmRarity> RndList => field ??=
    [
        .. Repeat(CharmRarity.Common, CommonWeight),
        .. Repeat(CharmRarity.Rare, RareWeight),
        .. Repeat(CharmRarity.Epic, EpicWeight),
        .. Repeat(CharmRarity.Legendary, LegendaryWeight),
        .. Repeat(CharmRarity.Mythical, MythicalWeight),
    ];

    /// <summary>Needs at least one positive weight.</summary>
    public CharmRarity RndCharmRarity() => RndList[Rng.Range(0, RndList.Count)];

    private static IEnumerable<CharmRarity> Repeat(CharmRarity rarity, int weight) =>
        Enumerable.Repeat(rarity, Math.Max(0, weight));
}
