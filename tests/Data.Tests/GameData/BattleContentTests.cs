/*
 * Reads the built game database that lies beside the tests and compares its rows across tables in
 * memory. Rows loads a whole table into a list, the tests join those lists by id, and AssertCovers
 * sets the words used in a column against the constants of a class. The tests share nothing but
 * the read-only connection, which xunit opens anew with the class for every test and closes
 * through Dispose.
 */
using KRV.Models.DB;
using SQLite;

namespace Velgrith.Data.Tests;

/// <summary>Promises of the shipped battle data that a change to a seed sheet could silently break.</summary>
public sealed class BattleContentTests : IDisposable
{
    private readonly SQLiteConnection data =
        new(Path.Combine(AppContext.BaseDirectory, "content", "app.gamedata"), SQLiteOpenFlags.ReadOnly);

    public void Dispose() => data.Dispose();

    [Fact]
    public void TheTutorialCanBePaidForEvenAfterARestart()
    {
        var start = Rows<InitialConfigRow>().Single();
        var summon = Rows<GeneralConfigRow>().Single(row => row.Key == GeneralConfigKey.GachaOrb).Value;
        var waves = Rows<WaveConfigRow>().FindAll(wave => wave is { MapId: 1, Wave: <= 2 });
        // Counts the smaller of the two rewards for each wave, so the sum is a lower bound
        // whichever is paid: 30 and 20 count as 20. The check on FirstClearEarnType below makes
        // sure that the first value is in orbs at all.
        var leastEarned = waves.Sum(wave => Math.Min(wave.FirstClearEarnValue, wave.WaveCompleteRewardOrb));
        var set = Rows<TowerBalancingNewRow>().Single(row => row.TowerId == 1).UpgradeCurrencySet;
        var upgrade = Rows<TowerUpgradeCurrencyRow>().Single(row => row.UpgradeCurrencySet == set && row.Level == 1);
        var fireball = Rows<PlayerSkillUpgradeRow>().Single(row => row is { PlayerSkillId: PlayerSkillId.AOEDamage, Level: 1 });

        Assert.True(start.InitialOrb >= summon);
        Assert.All(waves, wave => Assert.Equal(CurrencyType.Orb, wave.FirstClearEarnType));
        // Two summons must be covered by the opening orbs and these waves together: at a price of
        // 100 and a start of 150, the waves must bring at least 50.
        Assert.True(start.InitialOrb + leastEarned >= 2 * summon);
        Assert.True(start.InitialCoin >= upgrade.UpgradeCurrencyAmount);
        Assert.Equal(0, fireball.UpgradeCurrencyAmount);
    }

    [Fact]
    public void NoAttackerDealsTwiceTheMedianOfItsRarity()
    {
        var balancing = Rows<TowerBalancingNewRow>().ToDictionary(row => row.TowerId);
        // Towers without speed have a damage of zero here and would pull the median down, so they
        // are left out.
        var attackers = Rows<TowerRow>().Where(tower => balancing[tower.TowerId].Speed > 0);
        foreach (var rarity in attackers.GroupBy(tower => tower.Rarity))
        {
            // In ascending order the last entry is the strongest and the one at Count / 2 the
            // median, the upper of the two middle ones when the count is even: 10, 12, 18, 30
            // gives 18, so up to 36 is allowed.
            var damage = rarity.Select(Damage).Order().ToList();
            Assert.True(damage[^1] <= 2 * damage[damage.Count / 2], rarity.Key);
        }

        double Damage(TowerRow tower) => balancing[tower.TowerId].AtkModifier * balancing[tower.TowerId].Speed * tower.DPSAdjust;
    }

    [Fact]
    public void EveryEnemyIsMetOnSomeMap()
    {
        // Being listed in either table is enough for an enemy to count as met.
        var met = Rows<EnemyWaveRow>().Select(row => row.EnemyId).Concat(Rows<EnemyConfigRow>().Select(row => row.EnemyId));

        Assert.Empty(Rows<EnemyRow>().Select(enemy => enemy.EnemyId).Except(met));
    }

    [Fact]
    public void TheRosterUsesEveryKindOfRule()
    {
        var towers = Rows<TowerRow>();
        var skills = Rows<TowerSkillNewRow>();

        AssertCovers(typeof(TowerType), towers.Select(tower => tower.TowerType));
        AssertCovers(typeof(GachaLevelBonusType), towers.Select(tower => tower.GachaLevelBonusType));
        AssertCovers(typeof(TowerSkillType), skills.Select(skill => skill.TowerSkillType));
        AssertCovers(typeof(AOEType), skills.Select(skill => skill.AOEType));
        AssertCovers(typeof(TowerDebuffType), skills.Select(skill => skill.DebuffType));
        AssertCovers(typeof(EnemyType), Rows<EnemyRow>().Select(enemy => enemy.EnemyType));
        AssertCovers(typeof(EnemySkillType), Rows<EnemySkillRow>().Select(skill => skill.EnemySkillType));
        // None is added by hand so that no map has to carry it; should one do so, Distinct removes
        // the double.
        AssertCovers(typeof(MapType), Rows<MapRow>().Select(map => map.MapType).Append(MapType.None));
    }

    private static void AssertCovers(Type vocabulary, IEnumerable<string> used)
    {
        var words = vocabulary.GetFields().Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!);
        // Equality works both ways: a constant that no row uses fails, and so does a word in the
        // data that is no constant, such as a misspelt one.
        Assert.Equal(words.Order(), used.Distinct().Order());
    }

    private List<TRow> Rows<TRow>()
        where TRow : new() => [.. data.Table<TRow>()];
}
