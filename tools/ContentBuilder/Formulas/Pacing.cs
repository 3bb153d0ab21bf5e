namespace Velgrith.ContentBuilder;

/// <summary>The curves behind all prices, rewards and enemy health. Enemy and tower levels share one scale.</summary>
public sealed class Pacing(GameContent content)
{
    public const int MaxLevel = 400;

    /// <summary>Weighs the linear part of a tower's attack, which makes the first upgrades feel large.</summary>
    public const double EarlyGrowth = 0.15;

    private const double CoinsAtStart = 4;
    private const double CoinCompounding = 1.012;
    private const double KillsPerUpgrade = 1.9;

    /// <summary>Upgrades take more and more kills: nearly three times as many at this level as at the start.</summary>
    private const double GrindLevel = 60;

    private readonly List<HealthSeed> health = content.Seeds<HealthSeed>("enemy_health");
    private readonly Dictionary<string, float> config =
        content.Rows<GeneralConfigRow>().ToDictionary(row => row.Key, row => row.Value);

    /// <summary>The coins that a Tin Squire of a level drops.</summary>
    public static double KillCoins(double level) =>
        CoinsAtStart * Math.Pow(1 + level / 5, 1.5) * Math.Pow(CoinCompounding, level);

    /// <summary>What a Common spirit pays to leave a level.</summary>
    public static double UpgradeCost(double level) => KillsPerUpgrade * KillCoins(level) * Math.Pow(1 + level / GrindLevel, 1.5);

    /// <summary>Rounds to three digits, so that amounts look chosen rather than computed.</summary>
    public static long Tidy(double amount)
    {
        var unit = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(Math.Max(1, amount))) - 2));
        return (long)(Math.Round(amount / unit) * unit);
    }

    /// <summary>The attack of a spirit whose modifier is 1.</summary>
    public double Attack(double level) =>
        config[GeneralConfigKey.BaseAttack] * Math.Pow(config[GeneralConfigKey.AttackPower], level - 1)
        + level + EarlyGrowth * 7 * (level - 1);

    /// <summary>The health of a Tin Squire.</summary>
    public double Health(double level)
    {
        var upper = Math.Max(1, health.FindIndex(row => row.Level >= Math.Min(level, health[^1].Level)));
        var (from, to) = (health[upper - 1], health[upper]);
        return Attack(level) * double.Lerp(from.Hits, to.Hits, (level - from.Level) / (to.Level - from.Level));
    }

    /// <summary>The enemy level at which a template map gives this health to an enemy whose modifier is 1.</summary>
    public int TemplateLevelFor(double wanted)
    {
        var growth = wanted / config[GeneralConfigKey.SmallEnemyHpBase];
        return 1 + (int)Math.Round(Math.Log(growth, config[GeneralConfigKey.SmallEnemyHpPower]));
    }

    private sealed class HealthSeed
    {
        public int Level { get; set; }
        public double Hits { get; set; }
    }
}
