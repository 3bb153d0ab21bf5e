/*
 * Checks the charm tables against each other: first that their ids exist, then that upgrades and
 * prices have no gaps, and last that the drop groups and pools can deliver. Inspect runs these
 * steps in turn and shares the upgrade levels between the second and its prices. InspectDrops
 * starts from the drop rates of each map and follows them to the groups and pools they draw from.
 */
namespace Velgrith.Workshop;

/// <summary>Every drop makes a charm, and every charm can be upgraded to its last level.</summary>
internal sealed class CharmsCheck : ContentCheck
{
    /// <summary>
    /// A drop group must offer each of these, and a mythical charm must be one of them.
    /// </summary>
    private static readonly CharmTypeEnum[] Slots = [CharmTypeEnum.Charm, CharmTypeEnum.Weapon, CharmTypeEnum.Armor];

    protected override void Inspect()
    {
        InspectReferences();
        var upgrades = Rows<CharmMainUpgradeRow>().ToLookup(row => row.CharmMainEffectId, row => row.Upgrade);
        foreach (var effect in Known.MainEffects.Values)
        {
            var levels = upgrades[effect.CharmMainEffectId];
            // Levels must run from 0 to the effect's highest without a gap: 0, 1 and 3 lack 2. An
            // effect without upgrade rows gets a highest level of 0 and so still lacks level 0.
            Cover(Span(0, levels.DefaultIfEmpty().Max()), levels, effect, "upgrades");
        }

        // The highest level of any effect. Each rarity above 0 needs a price for every level up to
        // it, because prices are kept by rarity and not by effect.
        var top = upgrades.SelectMany(levels => levels).DefaultIfEmpty().Max();
        var prices = Rows<CharmCoinRow>().ToLookup(row => row.Rarity, row => row.Upgrade);
        foreach (var rarity in Enum.GetValues<CharmRarity>().Where(rarity => rarity > 0))
            Cover(Span(0, top), prices[rarity], Sheet("seeds/charm_rarities"), $"prices of {rarity} upgrades");
        InspectDrops();
    }

    private void InspectReferences()
    {
        var specials = Rows<CharmSpecialEffectRow>().ConvertAll(row => row.CharmSpecialEffectId);
        Refer((CharmMainEffectRow row) => row.ApplyValue, Known.Towers.Keys,
            row => row.ApplyType == MainEffectApplyTypeEnum.Tower);
        Refer((CharmMainUpgradeRow row) => row.CharmMainEffectId, Known.MainEffects.Keys);
        Refer((CharmDropMainRow row) => row.CharmMainEffectId, Known.MainEffects.Keys);
        Refer((CharmDropSpecialRow row) => row.CharmSpecialEffectId, specials);
        Refer((CharmMapDropRateRow row) => row.MapId, Known.Maps.Keys);
        Refer((CharmMapPoolRow row) => row.MapId, Known.Maps.Keys);
        Refer((CharmMapPoolRow row) => row.CharmId, Known.Charms.Keys);
        Refer((CharmMythicalRow row) => row.MainEffectId, Known.MainEffects.Keys);
        Refer((CharmMythicalRow row) => row.CharmType, Slots);
        Refer((CharmMythicalRow row) => row.RandomDropSpecialGroup,
            Rows<CharmDropSpecialRow>().Select(row => row.CharmDropSpecialGroupId));
        // These three may be 0, unlike the references above.
        MayRefer((CharmMythicalRow row) => row.SpecialEffect1Id, specials);
        MayRefer((CharmMythicalRow row) => row.SpecialEffect2Id, specials);
        MayRefer((CharmMythicalRow row) => row.SpecialEffect3Id, specials);

        // CharmEqValue is a tower id or an enemy id depending on CharmEqType, so each check looks
        // only at its own type. A Soulbound charm must name a tower of evolution level 1.
        var firstForms = Known.Towers.Values.Where(tower => tower.EvolutionLevel == 1).Select(tower => tower.TowerId);
        Refer((CharmMythicalRow row) => row.CharmEqValue, firstForms, row => row.CharmEqType == CharmEqTypeEnum.Soulbound);
        Refer((CharmMythicalRow row) => row.CharmEqValue, Known.Enemies.Keys, row => row.CharmEqType == CharmEqTypeEnum.Boss);
    }

    private void InspectDrops()
    {
        // A row without a positive weight does not fill its slot. A group that has no rows gives
        // an empty lookup, so all the slots are reported as missing.
        var mains =
            Rows<CharmDropMainRow>().Where(row => row.Weight > 0).ToLookup(row => row.CharmDropMainGroupId, row => row.CharmType);
        var specials = Rows<CharmDropSpecialRow>().ToLookup(row => row.CharmDropSpecialGroupId, row => row.CharmType);
        var pools = Rows<CharmMapPoolRow>().Where(row => row.Weight > 0).Select(row => (row.MapId, row.PoolType)).ToHashSet();
        foreach (var rate in Rows<CharmMapDropRateRow>())
        {
            foreach (var group in new[] { rate.NormalDropMainGroup, rate.MythicalDropMainGroup })
                Cover(Slots, mains[group], rate, $"slots in main group {group}");
            foreach (var group in new[] { rate.NormalDropSpecialGroup, rate.MythicalDropSpecialGroup })
                Cover(Slots, specials[group], rate, $"slots in special group {group}");

            // The Mythical pool is needed only if both rates are above zero; if either is 0, the
            // product is 0 and an empty pool is allowed.
            var namedRate = rate.MythicalRate * rate.DropByMythicalPoolRate;
            foreach (var (pool, chance) in new[] { (PoolTypeEnum.Boss, rate.BossRate), (PoolTypeEnum.Mythical, namedRate) })
                Require(chance == 0 || pools.Contains((rate.MapId, pool)), rate,
                    $"Map {rate.MapId} draws from an empty {pool} pool.");
        }
    }
}
