/*
 * Sets the prices of charms, the odds on each map and the named charms each map can drop. Apply
 * writes the coin table by rarity, then visits campaign and template maps, turning progress into a
 * hardness from 0 to 1 that slides the odds between a rarity's first and last rate. It reads
 * finished map, level, wave and named charm rows, so it must run after the formulas that add them.
 */
namespace Velgrith.ContentBuilder;

/// <summary>Where charms drop and what they cost. Every won campaign map or challenge level gives one.</summary>
public sealed class CharmDrops : IFormula
{
    private const float NamedShareOfMythicals = 0.7f;
    private const double RefundOnSale = 0.7;

    /// <summary>The vaults each keep one kind of charm, and the odds there are those of a map this much harder.</summary>
    private const double VaultAdvantage = 0.15;

    /// <summary>
    /// One later than NamedCharms, whose rows fill the pools.
    /// </summary>
    public int Order => 4;

    public void Apply(GameContent content)
    {
        var rarities = content.Seeds<CharmRaritySeed>("charm_rarities");
        foreach (var rarity in rarities)
            AddCoins(content, rarity);

        var levels = content.Rows<MapLevelRow>().ToLookup(level => level.MapId);
        var waves = content.Rows<WaveConfigRow>().ToLookup(wave => wave.MapId);
        var charms = content.Rows<CharmMythicalRow>();
        // A map with fixed waves and no campaign number gets neither rates nor pools.
        foreach (var map in content.Rows<MapRow>().Where(map => map.MapDisplayId > 0 || map.UseTemplate))
        {
            var slot = SlotOf(map);
            var advantage = slot == GachaCharmTypeEnum.All ? 0 : VaultAdvantage;
            // Level 1 of 20 has a hardness of 0 and level 20 has 0.95. In a vault, level 18
            // already reaches 1.
            foreach (var level in levels[map.MapId])
                AddRates(content, map, level.Level, advantage + (level.Level - 1.0) / levels[map.MapId].Count(), rarities);
            // Fixed maps have one row, under level 0, judged by their highest enemy level. Max
            // fails on a map without wave rows.
            if (!map.UseTemplate)
                AddRates(content, map, 0, (double)waves[map.MapId].Max(wave => wave.Level) / Pacing.MaxLevel, rarities);

            foreach (var charm in charms)
            {
                // A boss charm goes by the boss alone and ignores the slot, while a soulbound
                // charm must fit the kind the vault keeps.
                if (charm.CharmEqType == CharmEqTypeEnum.Boss && charm.CharmEqValue == map.BossEnemyId)
                    AddToPool(content, map, PoolTypeEnum.Boss, charm);
                else if (charm.CharmEqType == CharmEqTypeEnum.Soulbound && Fits(charm, slot))
                    AddToPool(content, map, PoolTypeEnum.Mythical, charm);
            }
        }
    }

    private static GachaCharmTypeEnum SlotOf(MapRow map) => map.KeyType switch
    {
        KeyType.CharmKey => GachaCharmTypeEnum.Charm,
        KeyType.WeaponKey => GachaCharmTypeEnum.Weapon,
        KeyType.ArmorKey => GachaCharmTypeEnum.Armor,
        _ => GachaCharmTypeEnum.All,
    };

    /// <summary>
    /// Compares two different enums by number, so their values for charm, weapon and armor have to
    /// stay equal.
    /// </summary>
    private static bool Fits(CharmMythicalRow charm, GachaCharmTypeEnum slot) =>
        slot == GachaCharmTypeEnum.All || (int)charm.CharmType == (int)slot;

    private static void AddToPool(GameContent content, MapRow map, PoolTypeEnum pool, CharmMythicalRow charm) =>
        content.Add(new CharmMapPoolRow { MapId = map.MapId, PoolType = pool, CharmId = charm.MythicalCharmId, Weight = 1 });

    private static void AddCoins(GameContent content, CharmRaritySeed rarity)
    {
        var spent = 0;
        for (var upgrade = 0; upgrade <= CharmCurve.MaxUpgrade; upgrade++)
        {
            // At a cost of 100, upgrade 0 is free, upgrade 1 costs 100 and upgrade 2 costs 246.
            // The 346 spent by then add 242 to the selling price, as the fraction is cut off.
            var cost = (int)Math.Round(rarity.Cost * Math.Pow(upgrade, 1.3));
            spent += cost;
            var row = new CharmCoinRow
            {
                Rarity = rarity.Rarity,
                Upgrade = upgrade,
                UpgradeCost = cost,
                SellAmount = rarity.Worth + (int)(RefundOnSale * spent),
            };
            content.Add(row, rarity);
        }
    }

    /// <summary>The rates are percentages. Adding up to more than 1 makes them weights, so something always drops.</summary>
    private static void AddRates(GameContent content, MapRow map, int level, double hardness, List<CharmRaritySeed> rarities)
    {
        // The cap is needed because Lerp runs on past its end, and a vault's advantage can push
        // the hardness above 1. Each rarity must appear once in the sheet: a repeated one throws
        // here, a missing one at the lookups below.
        var rates = rarities.ToDictionary(
            seed => seed.Rarity, seed => (float)Math.Round(double.Lerp(seed.First, seed.Last, Math.Min(1, hardness))));
        // Bosses get what the rarities leave of 100, so rates that total 97 give a boss rate of 3.
        var row = new CharmMapDropRateRow
        {
            MapId = map.MapId,
            MapLevel = level,
            GachaCharmType = SlotOf(map),
            CommonRate = rates[CharmRarity.Common],
            RareRate = rates[CharmRarity.Rare],
            EpicRate = rates[CharmRarity.Epic],
            LegendaryRate = rates[CharmRarity.Legendary],
            MythicalRate = rates[CharmRarity.Mythical],
            BossRate = 100 - rates.Values.Sum(),
            DropByMythicalPoolRate = NamedShareOfMythicals,
            NormalDropMainGroup = OrdinaryCharms.PlainGroup,
            NormalDropSpecialGroup = OrdinaryCharms.PlainGroup,
            MythicalDropMainGroup = OrdinaryCharms.MythicalGroup,
            MythicalDropSpecialGroup = OrdinaryCharms.MythicalGroup,
        };
        content.Add(row, map);
    }
}
