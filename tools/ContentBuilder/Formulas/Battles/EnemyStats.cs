/*
 * Derives an enemy's numbers on a map from its seed, the map and a level. Config computes the
 * strength and coins and has AddRareLoot fill in the drops that depend on the map's type. InWave
 * calls Config at the wave's level and copies the result, adding real health in place of the
 * modifier, so a change to loot or attack reaches both kinds of row.
 */
namespace Velgrith.ContentBuilder;

/// <summary>An enemy's strength and loot on a map, at an enemy level.</summary>
internal static class EnemyStats
{
    /// <summary>Template maps take whole health modifiers, so theirs count in tenths.</summary>
    public const int ModifierScale = 10;

    private const float RockHitsPerSecond = 0.5f;

    /// <summary>Just enough to reach a rock from the waypoint above it.</summary>
    private const float RockReach = 1.6f;

    private const int RunawayCoinFactor = 5;

    /// <summary>
    /// Attack grows with level: a RockAttack of 1 at level 20 gives 8 + 5 = 13. Without a
    /// RockAttack, the attack, its speed and its range are all 0. Health 1.5 is stored as modifier
    /// 15.
    /// </summary>
    public static EnemyConfigRow Config(EnemySeed enemy, MapSeed map, int level)
    {
        var config = new EnemyConfigRow
        {
            MapId = map.Id,
            EnemyId = enemy.Id,
            EnemyType = enemy.Type,
            EnemyHpModifier = (int)Math.Round(enemy.Health * ModifierScale),
            Defence = enemy.Defence,
            MovementSpeed = enemy.Speed,
            Attack = (int)Math.Round(enemy.RockAttack * (8 + level / 4.0)),
            Speed = enemy.RockAttack > 0 ? RockHitsPerSecond : 0,
            Range = enemy.RockAttack > 0 ? RockReach : 0,
            CoinDropAmount = (int)Math.Round(Pacing.KillCoins(level) * CoinWorth(enemy)),
        };
        AddRareLoot(config, enemy, map);
        return config;
    }

    /// <summary>
    /// The caller passes squireHealth already scaled for level and toughness; it is what Health 1
    /// stands for. Health is split over the bars: 1000 with Health 6 and 3 bars gives 2000 a bar,
    /// before Tidy rounds it.
    /// </summary>
    public static EnemyWaveRow InWave(EnemySeed enemy, MapSeed map, int wave, double squireHealth)
    {
        var config = Config(enemy, map, map.LevelAt(wave));
        return new EnemyWaveRow
        {
            MapId = map.Id,
            Wave = wave,
            EnemyId = enemy.Id,
            EnemyType = enemy.Type,
            Health = Pacing.Tidy(squireHealth * enemy.Health / enemy.Bars),
            MultiHpBar = enemy.Bars,
            HeroActionType = EnemyType.IsHero(enemy.Type) ? HeroActionType.SpawnAttack : "",
            Defence = config.Defence,
            MovementSpeed = config.MovementSpeed,
            Attack = config.Attack,
            Speed = config.Speed,
            Range = config.Range,
            CoinDropAmount = config.CoinDropAmount,
            OrbDropChance = config.OrbDropChance,
            OrbDropAmount = config.OrbDropAmount,
            GemDropChance = config.GemDropChance,
            PowerStoneDrop = config.PowerStoneDrop,
            PowerStone2Drop = config.PowerStone2Drop,
            EvoGemDropChance = config.EvoGemDropChance,
        };
    }

    /// <summary>
    /// Coins follow Bulk, so armour pays too: Health 3 with Defence 0.25 is worth 4 kills, or 20
    /// for a Special enemy.
    /// </summary>
    private static double CoinWorth(EnemySeed enemy) => enemy.Type switch
    {
        EnemyType.Static => 0,
        EnemyType.Special => enemy.Bulk * RunawayCoinFactor,
        _ => enemy.Bulk,
    };

    /// <summary>
    /// Changes the given config in place. Map types without a branch here leave the rare drops at
    /// their defaults.
    /// </summary>
    private static void AddRareLoot(EnemyConfigRow config, EnemySeed enemy, MapSeed map)
    {
        var isBoss = EnemyType.IsHero(enemy.Type) && enemy.Type != EnemyType.Static;
        if (map.IsCampaign)
        {
            (config.OrbDropChance, config.OrbDropAmount) = isBoss ? (1, 5) : (0.03f, 1);
            config.GemDropChance = isBoss ? 1 : 0;
        }
        else if (map.Type == MapType.MasterChallenge)
        {
            config.EvoGemDropChance = isBoss ? 1 : 0.04f * map.RewardAmount;
        }
        else if (map.Type == MapType.Element)
        {
            // With a RewardAmount of 2, a boss drops 10 stones, a middle enemy 4 and others 2, in
            // just one of the two currencies.
            var stones = map.RewardAmount * (isBoss ? 5 : EnemyType.IsMiddle(enemy.Type) ? 2 : 1);
            (config.PowerStoneDrop, config.PowerStone2Drop) = map.Reward == CurrencyType.PowerStone2 ? (0, stones) : (stones, 0);
            config.GemDropChance = isBoss ? 1 : 0;
        }
    }
}
