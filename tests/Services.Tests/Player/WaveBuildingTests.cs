/*
 * Checks how the rows of a map template become the enemies of a wave: the sequence text is split
 * into groups and pauses, health is worked out from type and level, and a sweep adds up what a
 * level pays. The constructor sets up map 2 with five enemies whose values follow from their ids.
 * StartWith then adds the sequence under test and starts the service.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

public sealed class WaveBuildingTests : RunFixture
{
    /// <summary>
    /// The index is the enemy id. The empty entry at 0 lets ids start at 1, and the constructor
    /// takes its id range from this length.
    /// </summary>
    private static readonly string[] TypeById = ["", "Small", "Small", "Middle", "Hero", "TransformHero"];

    public WaveBuildingTests()
    {
        var ids = Enumerable.Range(1, TypeById.Length - 1).ToList();
        Table(NormalMap(1), TemplateMap(2));
        Table([.. ids.Select(id => new EnemyRow { EnemyId = id, EnemyType = TypeById[id] })]);
        Table([.. ids.Select(id => new EnemyConfigRow
        {
            MapId = 2,
            EnemyId = id,
            EnemyType = TypeById[id],
            EnemyHpModifier = id - 1,
            CoinDropAmount = 10,
            OrbDropChance = id == 4 ? 0.5f : 0,
            OrbDropAmount = 3,
            SummonerId = id == 2 ? 4 : 0,
            SummonWeight = 1,
        })]);
        Table(new MapLevelRow
        {
            MapId = 2,
            Level = 1,
            EnemyLevel = 3,
            WaveConfigTemplateId = 1,
            LevelCompleteRewardCurrencyType = CurrencyType.Coin,
            LevelCompleteRewardCurrencyValue = 1000,
        });
        Config(("SmallEnemyHpBase", 10), ("SmallEnemyHpPower", 2), ("MidEnemyHpBase", 50), ("MidEnemyHpPower", 1.5f));
        Config(("HeroEnemyHpBase", 100), ("HeroEnemyHpPower", 3));
    }

    /// <summary>
    /// An entry is count-enemy, or seconds-t for a pause. Zero counts, zero pauses and the unknown
    /// enemy 99 drop out. Enemy 5, a TransformHero with an action row, comes once whatever its
    /// count, while the Hero 4 keeps his.
    /// </summary>
    [Theory]
    [InlineData("5-1,2.5-t,1-3", "5x1 2.5s 1x3")]
    [InlineData("3-1,0-t,2-3", "3x1 2x3")]
    [InlineData("0-1", "")]
    [InlineData("", "")]
    [InlineData("2-99,1-1", "1x1")]
    [InlineData("2-4", "2x4")]
    [InlineData("2-5", "1x5")]
    public void ASequenceBecomesGroupsAndPauses(string sequence, string nodes)
    {
        Table(new HeroActionRow { WaveConfigTemplateId = 1, Wave = 1, HeroId = 5, HeroActionType = "StandbyAttack" });

        var built = StartWith(sequence).GetStandardWaveNodeList(2, 1, 1).WaveNodeList;

        Assert.Equal(nodes, string.Join(' ', built.Select(
            node => node.EnemyWave is { } enemy ? $"{node.EnemyCount}x{enemy.EnemyId}" : $"{node.Delay}s")));
    }

    /// <summary>
    /// Health is base x power^(level - 1) x modifier, at enemy level 3. Enemy 3 has 50 x 1.5^2 x 2
    /// = 225 and enemy 4 has 100 x 3^2 x 3 = 2700. Enemy 1 has a modifier of 0, which counts as 1,
    /// so it equals enemy 2 at 10 x 2^2 = 40.
    /// </summary>
    [Theory]
    [InlineData(1, 40, "")]
    [InlineData(2, 40, "")]
    [InlineData(3, 225, "")]
    [InlineData(4, 2700, "SpawnAttack")]
    public void TemplateEnemiesGrowWithTheEnemyLevel(int enemyId, double health, string heroAction)
    {
        var entry = StartWith("1-1,1-3,1-4").GetEnemyWave(TypeById[enemyId], 2, 1, enemyId, 1)!;

        Assert.Equal((health, heroAction), (entry.Health, entry.HeroActionType));
        // Asking again has to give the very same object, not an equal one.
        Assert.Same(entry, Service.GetEnemyWave(TypeById[enemyId], 2, 1, enemyId, 1));
    }

    /// <summary>
    /// Enemy 2 is summoned by enemy 4 and pays nothing here, so the coins are 5 x 10 + 2 x 10 +
    /// 1000 = 1070. Without the grant the result is the same but the purse stays empty.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 1070, 3)]
    public void ASweepAddsUpTheLevelWithoutItsSummonedEnemies(bool grant, long coin, long orbs)
    {
        StartWith("5-1,4-2,2-4");
        // Of the two heroes' orb rolls, 0.5 just meets the chance of 0.5 and 0.51 misses it, so 3
        // orbs fall once.
        Rng.Script(0.5, 1, 1, 0.51, 1, 1);

        var result = Service.GetWaveRewardResult(2, 1, grant);

        Assert.Equal((1070, 3), (result.GainCoin, result.GainOrb));
        Assert.Equal((coin, orbs), (Player.UserCoin, Player.UserOrb));
    }

    /// <summary>
    /// The row goes in before Start, as wave 1 of the template that map 2 uses.
    /// </summary>
    private UserService StartWith(string sequence)
    {
        Table(new WaveConfigTemplateRow { WaveConfigTemplateId = 1, Wave = 1, EnemySequence = sequence });
        return Start();
    }
}
