/*
 * Looks for gaps and contradictions in the tower, skill, slot and summoning tables. Inspect goes
 * through the towers one by one, then through their groups, and hands each skill to InspectSkill
 * and the summoning tables to InspectSummoning. Findings go through the inherited Cover, Require
 * and Refer, which get the row or sheet concerned along with what is wanted.
 */
namespace Velgrith.Workshop;

/// <summary>Every spirit can be summoned, levelled and starred.</summary>
internal sealed class TowersCheck : ContentCheck
{
    private const int SlotCount = 9;
    private const int LeastDuplicateCoins = 100;

    protected override void Inspect()
    {
        // A lookup gives an empty sequence for an unknown key, so a set without prices shows as
        // missing levels, not as an exception.
        var costs = Rows<TowerUpgradeCurrencyRow>().ToLookup(row => row.UpgradeCurrencySet, row => row.Level);
        var stars = Rows<TowerGachaLevelRow>().ToLookup(row => row.Rarity, row => row.Level);
        foreach (var tower in Known.Towers.Values)
        {
            // The highest star level sets the range, so rows 1, 2 and 4 lack 3. A rarity without
            // rows falls back to 1, because Max would throw on an empty sequence.
            Cover(Span(1, stars[tower.Rarity].DefaultIfEmpty(1).Max()), stars[tower.Rarity], tower,
                $"{tower.Rarity} star levels");
            Require(tower.Rarity != TowerRarity.Ultra || tower.UltraCurrencyId > 0, tower, "An Ultra spirit needs a currency.");
            Require(tower.Rarity != TowerRarity.Zodiac || tower.ZodiacSign > 0, tower, "A Zodiac spirit needs a sign.");
            // Nothing is bought at the last level: a maximum of 15 needs prices at 1 to 14.
            if (Known.Balancing.TryGetValue(tower.TowerId, out var balancing))
                Cover(Span(1, balancing.BaseMaxLevel - 1), costs[balancing.UpgradeCurrencySet], balancing, "prices of levels");
        }

        // The group's size sets the range, so a duplicate leaves a gap too: levels 1, 2, 2 lack 3.
        foreach (var line in Known.Towers.Values.GroupBy(tower => tower.TowerGroup))
            Cover(Span(1, line.Count()), line.Select(tower => tower.EvolutionLevel), line.First(), "evolution levels");
        foreach (var skill in Known.Skills.Values)
            InspectSkill(skill);

        var openSlots = Rows<TowerSlotRow>().Where(slot => slot.UnlockOrder == 0).Select(slot => slot.Slot);
        Cover(Span(1, SlotCount), openSlots, Sheet("tower_slot"), "open slots; no rule opens one later");
        InspectSummoning();
    }

    private void InspectSkill(TowerSkillNewRow skill)
    {
        var amplifies = skill.DebuffType == TowerDebuffType.AmplifyDamage;
        Require(!amplifies || skill.DebuffAmount > 1, skill, "An amplifying debuff is a factor, so it must be above 1.");
        // Parts are compared as text and not trimmed, so "3, 4" would look for " 4" and miss group
        // 4.
        var targets = skill.Target.Split(',', StringSplitOptions.RemoveEmptyEntries);
        Cover(targets, Known.Towers.Values.Select(tower => $"{tower.TowerGroup}"), skill, "lines that the skill targets");
    }

    private void InspectSummoning()
    {
        var config = Sheet("general_config");
        // The order matters: the first two entries are compared by index below.
        string[] prices =
        [
            GeneralConfigKey.GachaOrb, GeneralConfigKey.GachaOrbRare,
            GeneralConfigKey.GachaGem, GeneralConfigKey.GachaMythicalStone,
        ];
        foreach (var key in prices.Append(GeneralConfigKey.ForceLevelCap))
            Require(Known.Config(key) > 0, config, $"{key} must be above 0.");
        Require(Known.Config(prices[0]) != Known.Config(prices[1]), config, "The two orb summons are told apart by their price.");

        var levels = Rows<SummoningLevelRow>();
        var rates = Rows<GachaRateRow>();
        var summons = Enum.GetValues<GachaCurrencyTypeEnum>().Where(summon => summon > 0);
        foreach (var level in levels)
        {
            Require(level.NextExp > 0, level, "Even the top summoning level needs experience above 0.");
            var present = rates.Where(rate => rate.Level == level.Level).Select(rate => rate.GachaCurrencyType);
            // The highest level is asked for no rates; each level below it needs every summon
            // kind.
            Cover(level == levels.MaxBy(each => each.Level) ? [] : summons, present, level, $"rates at level {level.Level}");
        }

        Refer((GachaRateRow row) => row.Rarity, Known.Towers.Values.Where(row => row.GachaWeight > 0).Select(row => row.Rarity));
        foreach (var rarity in new[] { TowerRarity.Legendary, TowerRarity.Mythical })
        {
            var wished = Known.Towers.Values.Where(tower => tower.Rarity == rarity && tower.DefaultWishlist);
            // Rows of one group count once, so flagging several evolution levels of a line uses
            // one wishlist slot.
            var count = wished.DistinctBy(tower => tower.TowerGroup).Count();
            Require(count is > 0 and <= UserWishlistSlot.MaxSlot, Sheet("seeds/tower_lines"), $"{count} wished {rarity} lines.");
        }

        foreach (var row in Rows<GachaDuplicateCoinRow>())
        {
            var least = new[] { row.Common, row.Rare, row.Epic, row.Legendary, row.Mythical }.Min();
            Require(least >= LeastDuplicateCoins, row, $"A duplicate must pay at least {LeastDuplicateCoins} coins.");
        }
    }
}
