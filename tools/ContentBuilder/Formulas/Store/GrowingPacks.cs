namespace Velgrith.ContentBuilder;

/// <summary>The coin and power-stone packs that grow with the player's best spirit. Coins are counted in its upgrades.</summary>
public sealed class GrowingPacks : IFormula
{
    /// <summary>Below this level upgrades are so cheap that a pack would look empty.</summary>
    private const int LowestLevel = 20;

    public void Apply(GameContent content)
    {
        for (var level = 1; level <= Pacing.MaxLevel; level++)
        {
            var upgrade = Pacing.UpgradeCost(Math.Max(level, LowestLevel));
            var stones = 40 + level / 20 * 5;
            content.Add(new DynamicCoinPackRow
            {
                Level = level,
                CoinPack1 = Pacing.Tidy(20 * upgrade),
                CoinPack2 = Pacing.Tidy(70 * upgrade),
                CoinPack3 = Pacing.Tidy(180 * upgrade),
                PowerStonePack1 = stones,
                PowerStonePack2 = stones * 7 / 2,
                PowerStonePack3 = stones * 9,
            });
        }
    }
}
