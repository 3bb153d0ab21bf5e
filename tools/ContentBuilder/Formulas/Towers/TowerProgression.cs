/*
 * Writes upgrade costs, star bonuses and, for attackers, level cap unlocks for each rarity in
 * tower_rarities. A rarity's place in the sheet is its tier, which AttackerSet and SupporterSet
 * turn into the set numbers that TowerLines stores on its balancing rows. Both classes must go
 * through these two methods, or spirits would point at the wrong costs.
 */
namespace Velgrith.ContentBuilder;

/// <summary>What spirits of each rarity pay for levels and level caps, and what their stars give.</summary>
public sealed class TowerProgression : IFormula
{
    public const int FirstLevelCap = 100;
    public const int SupportLevels = 50;

    /// <summary>Supporters have few levels, so each one is priced like this many levels of an attacker.</summary>
    private const int SupportPace = 3;

    private const int LevelsPerEnhancement = 20;
    /// <summary>
    /// The first cap paid in PowerStone2; caps 100 to 180 are paid in PowerStone.
    /// </summary>
    private const int LastPowerStoneCap = 200;
    private const int FirstMythicalStar = 10;
    private const float AttackPerStar = 0.2f;

    public static int AttackerSet(int tier) => tier + 1;

    /// <summary>
    /// Starting at 101 keeps these clear of the attacker sets for up to 100 rarities.
    /// </summary>
    public static int SupporterSet(int tier) => tier + 101;

    public void Apply(GameContent content)
    {
        // Runs on from one rarity to the next, so that no unlock id repeats.
        var enhancementId = 0;
        foreach (var (tier, rarity) in content.Seeds<RaritySeed>("tower_rarities").Index())
        {
            AddCosts(content, rarity, AttackerSet(tier), Pacing.MaxLevel, pace: 1);
            AddCosts(content, rarity, SupporterSet(tier), SupportLevels, SupportPace);
            AddStars(content, rarity);
            for (var cap = FirstLevelCap; cap < Pacing.MaxLevel; cap += LevelsPerEnhancement)
                content.Add(CreateEnhancement(++enhancementId, AttackerSet(tier), cap, rarity), rarity);
        }
    }

    private static void AddCosts(GameContent content, RaritySeed rarity, int set, int levels, int pace)
    {
        for (var level = 1; level <= levels; level++)
        {
            // With a pace of 3, level 10 is priced from UpgradeCost(30).
            var cost = Pacing.Tidy(rarity.Cost * Pacing.UpgradeCost(level * pace));
            var row = new TowerUpgradeCurrencyRow
            {
                UpgradeCurrencySet = set,
                Level = level,
                UpgradeCurrencyType = rarity.Rarity == TowerRarity.Pirate ? CurrencyType.FishStone : CurrencyType.Coin,
                UpgradeCurrencyAmount = cost,
                MasterCoinAmount = cost,
                TrophyCoinAmount = cost,
                ZodiacUpgradeCoinAmount = cost,
            };
            content.Add(row, rarity);
        }
    }

    private static void AddStars(GameContent content, RaritySeed rarity)
    {
        var firstStar = rarity.Rarity == TowerRarity.Mythical ? FirstMythicalStar : 1;
        foreach (var (index, pieces) in SeedList.Numbers(rarity.Pieces).Index())
        {
            // Levels up to firstStar give no bonus, and Max stops a negative count from lowering
            // the multipliers. At level 3 a Common spirit has gained 2, for a MoonPower of 1.4,
            // while a Mythical one gains its first at level 11.
            var gained = Math.Max(0, index + 1 - firstStar);
            var row = new TowerGachaLevelRow
            {
                Rarity = rarity.Rarity,
                Level = index + 1,
                PieceCount = pieces,
                MoonPower = 1 + AttackPerStar * gained,
                NormalMultiplier = 1 + 0.02f * gained,
                BuffMultiplier = 1 + 0.08f * gained,
                SpecialMultiplier = 1 + 0.1f * gained,
                SkillMultiplier = 1 + 0.02f * gained,
            };
            content.Add(row, rarity);
        }
    }

    private static TowerUnlockLevelRow CreateEnhancement(int id, int set, int cap, RaritySeed rarity)
    {
        var late = cap >= LastPowerStoneCap;
        // Counts from the first cap of the current stone, so the price starts over when the stone
        // changes: Cost is multiplied by 10 at cap 100, by 30 at 180 and by 10 again at 200.
        var step = (cap - (late ? LastPowerStoneCap : FirstLevelCap)) / LevelsPerEnhancement;
        return new TowerUnlockLevelRow
        {
            UnlockLevelId = id,
            UnlockType = set,
            Level = cap,
            UnlockToLevel = cap + LevelsPerEnhancement,
            UnlockCurrencyType = late ? CurrencyType.PowerStone2 : CurrencyType.PowerStone,
            UnlockValue = Pacing.Tidy(rarity.Cost * (10 + 5 * step)),
        };
    }
}
