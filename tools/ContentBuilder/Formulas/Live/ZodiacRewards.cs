/*
 * Builds the season economy: the experience each level takes, what a battle pays by wave reached,
 * the two-track reward road and the stardust shop. Apply writes the level and battle tables once
 * for all seasons, then gives each season its own road, two special charm items and a shelf of
 * ordinary goods. The "zodiac_goods" seeds feed both the road and the shelf. It needs the season
 * rows, the waves of the first season's map and the charm tables to exist already.
 */
namespace Velgrith.ContentBuilder;

/// <summary>What a season pays. The free runs alone, lost about wave 12, reach the end of the road in three weeks.</summary>
public sealed class ZodiacRewards : IFormula
{
    private const int Levels = 30;
    private const int NamedCharmCost = 1200;
    private const int LegendaryCharmCost = 400;

    /// <summary>
    /// Steps count from 0, so 29 is the last of the thirty, where both tracks pay the season's
    /// spirit. Raising Levels leaves these where they are.
    /// </summary>
    private static readonly int[] FreeSpiritSteps = [2, 10, 20, 29];
    private static readonly int[] GoldSpiritSteps = [0, 5, 15, 25, 29];

    /// <summary>After the seasons and the charms.</summary>
    public int Order => 4;

    public void Apply(GameContent content)
    {
        // Level 1 takes 38 and level 30 takes 125, in all 2,445. A run that ends at wave 12 pays 5
        // + 48 = 53, so the whole ladder is about 46 such runs.
        for (var level = 1; level <= Levels; level++)
            content.Add(new ZodiacLevelRow { Level = level, NextExp = 35 + 3 * level });

        var seasons = content.Rows<ZodiacSeasonRow>();
        // The first season's map stands for them all, so a season map with more waves would have
        // waves without a reward row. Wave 0 is included below, for a run lost at once.
        var lastWave = content.Rows<WaveConfigRow>().Where(wave => wave.MapId == seasons[0].MapId).Max(wave => wave.Wave);
        for (var wave = 0; wave <= lastWave; wave++)
            content.Add(new ZodiacBattleRewardRow { Wave = wave, ExpGain = 5 + 4 * wave, ShopCoin = 5 + 5 * wave });

        var goods = content.Seeds<GoodsSeed>("zodiac_goods");
        foreach (var season in seasons)
        {
            AddRoad(content, season, goods);
            AddCharms(content, season);
            foreach (var seed in goods)
                content.Add(CreateShelfItem(season, seed), seed);
        }
    }

    private static void AddRoad(GameContent content, ZodiacSeasonRow season, List<GoodsSeed> goods)
    {
        for (var step = 0; step < Levels; step++)
        {
            // Season 3 gets the ids 300 to 329. Order counts from 1 but UnlockLevel from 0, so the
            // first prize is open at level 0.
            var row = new ZodiacSeasonRewardRow
            {
                ZodiacSeasonRewardId = 100 * season.SeasonId + step,
                SeasonId = season.SeasonId,
                Order = step + 1,
                UnlockLevel = step,
            };
            (row.RewardType, row.RewardValue) = Prize(FreeSpiritSteps, goods[step % goods.Count], 2);
            (row.BattlePassRewardType, row.BattlePassRewardValue) = Prize(GoldSpiritSteps, goods[(step + 1) % goods.Count], 4);
            // Prize reads the step and season of this pass. Outside the spirit steps the amount
            // grows every ten steps: at step 25 the free track pays 2 + 2 = 4 times the seed
            // amount and the gold track 6 times. The gold track starts one good further on, so
            // that the two differ in a step as long as there are several goods.
            content.Add(row, season);

            (string, long) Prize(int[] spiritSteps, GoodsSeed seed, int helpings) => spiritSteps.Contains(step)
                ? (ZodiacSeasonReward.RewardTower, season.RefTowerId)
                : (seed.Currency, seed.Amount * (helpings + step / 10));
        }
    }

    /// <summary>A charm item keeps an id in its amount: the season's own charm, and a main effect of the Charm slot.</summary>
    private static void AddCharms(GameContent content, ZodiacSeasonRow season)
    {
        // The charm bound to the season's spirit. If there is none, the item is still added, with
        // the id 0.
        var named = content.Rows<CharmMythicalRow>()
            .Find(charm => charm.CharmEqType == CharmEqTypeEnum.Soulbound && charm.CharmEqValue == season.RefTowerId);
        var effects = content.Rows<CharmDropMainRow>()
            .FindAll(drop => drop is { CharmDropMainGroupId: OrdinaryCharms.PlainGroup, CharmType: CharmTypeEnum.Charm });
        Add(UserZodiacShopItem.MythicalCharm, named?.MythicalCharmId ?? 0, NamedCharmCost);
        // Seasons take turns through the effects: with five of them, season 7 gets the one at
        // index 2. An empty list would fail on the remainder.
        Add(UserZodiacShopItem.LegendaryCharm, effects[season.SeasonId % effects.Count].CharmMainEffectId, LegendaryCharmCost);

        void Add(string type, int id, int cost)
        {
            // Both amounts hold the same id, because a range between them would point to other
            // charms.
            var row = new ZodiacShopItemRow
            {
                SeasonId = season.SeasonId,
                ShopItemType = ZodiacShopItemType.Special,
                ItemType = type,
                AmountMin = id,
                AmountMax = id,
                StardustCost = cost,
            };
            content.Add(row, season);
        }
    }

    /// <summary>
    /// The upper amount is multiplied before it is halved and is cut to a whole number: 15 gives 15
    /// to 22, and 1 gives just 1.
    /// </summary>
    private static ZodiacShopItemRow CreateShelfItem(ZodiacSeasonRow season, GoodsSeed seed) => new()
    {
        SeasonId = season.SeasonId,
        ShopItemType = ZodiacShopItemType.Normal,
        ItemType = seed.Currency,
        AmountMin = seed.Amount,
        AmountMax = seed.Amount * 3 / 2,
        Weight = seed.Weight,
        StardustCost = seed.Cost,
    };

    /// <summary>
    /// Currency is copied unchanged into the road's reward type and the shop's item type, so its
    /// text has to be valid for both.
    /// </summary>
    private sealed class GoodsSeed
    {
        public string Currency { get; set; } = "";
        public int Amount { get; set; }
        public int Cost { get; set; }
        public int Weight { get; set; }
    }
}
