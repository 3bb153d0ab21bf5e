namespace Velgrith.ContentBuilder;

/// <summary>Summoning levels, their rates, and the coins paid for a spirit that has all its stars.</summary>
public sealed class Summoning : IFormula
{
    private const int LastLevel = 15;
    private const double FirstLevelExp = 15;
    private const int LevelsPerGemReward = 2;

    /// <summary>The game rounds this payment down to hundreds.</summary>
    private const long LeastDuplicateCoins = 100;

    public void Apply(GameContent content)
    {
        var rates = content.Seeds<RateSeed>("summon_rates");
        for (var level = 1; level <= LastLevel; level++)
            AddRates(content, rates, level);

        // The row after the last level only marks the end of the road.
        for (var level = 1; level <= LastLevel + 1; level++)
        {
            var paysGems = level % LevelsPerGemReward == 0;
            content.Add(new SummoningLevelRow
            {
                Level = level,
                NextExp = (int)Pacing.Tidy(FirstLevelExp * Math.Pow(level, 1.5)),
                RewardType = paysGems ? CurrencyType.Gem : CurrencyType.Orb,
                RewardValue = level * (paysGems ? 50 : 20),
            });
        }

        AddDuplicateCoins(content);
    }

    private static void AddRates(GameContent content, List<RateSeed> rates, int level)
    {
        foreach (var rate in rates)
        {
            var percent = Math.Round(double.Lerp(rate.First, rate.Last, (level - 1.0) / (LastLevel - 1)), 3);
            var row = new GachaRateRow
            {
                GachaCurrencyType = rate.Summon,
                Level = level,
                Rarity = rate.Rarity,
                Ratio = (float)percent,
                GRate = (float)(percent / 100),
            };
            content.Add(row, rate);
        }
    }

    private static void AddDuplicateCoins(GameContent content)
    {
        var dearRarities = content.Seeds<RaritySeed>("tower_rarities").FindAll(rarity => rarity.Cost >= 1.5);
        for (var level = 1; level <= Pacing.MaxLevel; level++)
        {
            var coins = Math.Max(LeastDuplicateCoins, Pacing.Tidy(3 * Pacing.KillCoins(level)));
            content.Add(new GachaDuplicateCoinRow
            {
                Level = level,
                Common = coins,
                Rare = 2 * coins,
                Epic = 4 * coins,
                Legendary = 10 * coins,
                Mythical = 20 * coins,
            });

            // A level of a dear spirit shows more progress than the same level of a cheap one.
            foreach (var rarity in dearRarities)
                content.Add(new GachaRarityLevelAdjustRow { Rarity = rarity.Rarity, Level = level, AdjustLevel = level / 20 });
        }
    }

    private sealed class RateSeed
    {
        public GachaCurrencyTypeEnum Summon { get; set; }
        public string Rarity { get; set; } = "";
        public double First { get; set; }
        public double Last { get; set; }
    }
}
