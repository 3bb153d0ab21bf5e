/*
 * Checks how much health a hit, a tower skill or a spell takes from an enemy and which statuses it
 * leaves. Enemies come from Stand, which clears defence and extra health bars unless the test sets
 * them, and Hit returns the drop in the current bar. The expected numbers follow the damage
 * through element, critical hit, defence, debuffs, protection and shield.
 */
using static KRV.Business.ElementType;

namespace Velgrith.Game.Tests;

public sealed class EnemyDamageTests : EnemyFixture
{
    private const int FrostPage = 8;
    private const int KettleMedic = 7;
    private const int BubbleEngineer = 52;
    private const int CoalScuttler = 67;

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case starts with a quiet wave of
    /// its own.
    /// </summary>
    public EnemyDamageTests() => StartQuietWave();

    /// <summary>
    /// A critical hit doubles 100 to 200. The page takes double from lightning (100 × 2 × 2 = 400)
    /// and a quarter from fire (100 × 2 × 0.25 = 50). Defence takes off its share, 0.4 leaving 60,
    /// but at least a fifth gets through, so 1.5 leaves 20. A defence debuff is subtracted and may
    /// go below zero: 0.2 - 0.5 = -0.3 gives 130. AmplifyDamage multiplies, while ElementIce adds a
    /// quarter to ice hits and nothing to fire.
    /// </summary>
    [Theory]
    [InlineData(Squire, Normal, false, 0f, null, 0, 100)]
    [InlineData(Squire, Normal, true, 0f, null, 0, 200)]
    [InlineData(FrostPage, Lightning, true, 0f, null, 0, 400)]
    [InlineData(FrostPage, Fire, true, 0f, null, 0, 50)]
    [InlineData(CoalScuttler, Fire, false, 0f, null, 0, 0)]
    [InlineData(Squire, Normal, false, 0.4f, null, 0, 60)]
    [InlineData(Squire, Normal, false, 1.5f, null, 0, 20)]
    [InlineData(Squire, Normal, false, 0.2f, DebuffType.Defence, 0.5, 130)]
    [InlineData(Squire, Normal, false, 0f, DebuffType.AmplifyDamage, 1.5, 150)]
    [InlineData(Squire, Ice, false, 0f, DebuffType.ElementIce, 0.25, 125)]
    [InlineData(Squire, Fire, false, 0f, DebuffType.ElementIce, 0.25, 100)]
    public void AHitOf100GoesThroughElementDefenceAndDebuffs(
        int enemyId, string element, bool isCritical, float defence, string? debuff, double amount, double expected)
    {
        var enemy = Stand(enemyId, row => row.Defence = defence);
        if (debuff != null)
            enemy.AddToDebuffList(debuff, 5, amount);
        // The largest result, 400, is below FullHealth, so the hit stays within one bar and Hit
        // can measure it.
        Assert.Equal(expected, Hit(enemy, 100, element, isCritical), precision: 3);
    }

    [Fact]
    public void ProtectionsStopHitsAndWhateverGetsThroughDealsAtLeastOne()
    {
        var (guarded, iced) = (Stand(), Stand());
        guarded.AddToEnemySkillBuffList(EnemySkillType.ProtectBuff, 1, 1);
        iced.AddToEnemySkillBuffList(EnemySkillType.IceProtectBuff, 1, 1);
        // ProtectBuff stops the lightning hit altogether, whereas IceProtectBuff stops fire and
        // lets lightning through in full.
        Assert.Equal((0, 0, 100), (Hit(guarded, 100, Lightning), Hit(iced, 100, Fire), Hit(iced, 100, Lightning)));

        // Outlasts the buffs, which were given a length of 1. After that a hit of 0.01 is raised
        // to 1, but a hit of 0 stays 0.
        Game.Run(1.1f);
        Assert.Equal((1, 0), (Hit(guarded, 0.01), Hit(guarded, 0)));
        // While the run waits for an NPC, hits take nothing. This comes last because it changes
        // the state of the whole run.
        Game.Player.UpdateGameAction(GameActionType.WaitForNpc);
        Assert.Equal(0, Hit(guarded, 100));
    }

    [Fact]
    public void ExcessCarriesIntoTheNextBarAndHealingNeverBringsOneBack()
    {
        var enemy = Stand(change: row => row.MultiHpBar = 3);
        var (bar, total) = (enemy.EnemyPopover!, Run.TotalDamage);
        Assert.False(bar.HealthContainer.Active);

        // 1500 empties the first bar of 1000 and takes 500 from the second. That leaves two bars,
        // counting the current one, half full, and the total counts the damage across both.
        Hit(enemy, 1500);
        Assert.Equal((500, 2, 1500), (enemy.Health, enemy.MultiHpBar, Run.TotalDamage - total));
        Assert.Equal((true, 0.5f), (bar.HealthContainer.Active, bar.HealthBar.FillAmount));

        // Repeated healing fills the current bar and stops at its top, so the lost bar stays lost.
        // The next hit of 2000 is then exactly the two bars that are left.
        for (var i = 0; i < 5; i++)
            enemy.TakeHealing(SkillOf(KettleMedic));
        Assert.Equal((FullHealth, 2), (enemy.Health, enemy.MultiHpBar));
        Hit(enemy, 2000);
        Assert.Equal((true, false), (enemy.IsDead, bar.HealthContainer.Active));
    }

    [Fact]
    public void AShieldTakesOnlyTheHitsOfTowersAndLetsTheRestOfTheLastOneThrough()
    {
        // The enemy has to stand there before the engineer uses its skill, or it would not be
        // shielded.
        var enemy = Stand();
        Stand(BubbleEngineer).UseEnemySkill();
        // A hit without a tower passes the shield and uses none of it. The shield holds 60,000:
        // after 59,900 from a tower 100 is left, so 50 of the last 150 gets through.
        Assert.Equal(100, Hit(enemy, 100));
        Assert.Equal(0, Hit(enemy, 59_900, by: Family()));
        Assert.Equal(50, Hit(enemy, 150, by: Family()));

        Assert.False(enemy.HasShield);
        Game.Run(0.5f);
        Assert.Empty(Map.EnemyDisposeSkillEffectList);
    }

    [Fact]
    public void APercentageSkillStopsAtHalfOfTheLastBar()
    {
        var family = Game.Player.UserTowerGroupDictionary.Values
            .First(it => it.TowerSkillType == TowerSkillType.AOEHealthPercentage);
        var enemy = Stand(change: row => row.Defence = 0.5f);
        enemy.TakeTowerSkill(family, fromRight: false);
        // The skill takes its share of full health, and the defence of 0.5 does not lessen it.
        Assert.Equal(FullHealth * (1 - family.TowerSkill!.Amount), enemy.Health, precision: 2);

        // Brings the health to exactly half, where a further cast must take nothing.
        enemy.ReduceHealth(enemy.Health - FullHealth / 2);
        enemy.TakeTowerSkill(family, fromRight: false);
        Assert.Equal(FullHealth / 2, enemy.Health, precision: 2);
    }

    [Fact]
    public void EveryStatusOfATowerSkillTakesHoldUnlessItIsToBeIgnored()
    {
        // Tells for each debuff type how its status shows on an enemy. AmplifyDamageDebuff is
        // compared with 1 because it is a multiplier, and the other numbers with 0.
        Dictionary<string, Func<EnemyView, bool>> signs = new()
        {
            [TowerDebuffType.Stun] = it => it.HavingDebuff(DebuffType.Stun),
            [TowerDebuffType.LoveStun] = it => it.HavingDebuff(DebuffType.LoveStun),
            [TowerDebuffType.JailStun] = it => it.HavingDebuff(DebuffType.JailStun),
            [TowerDebuffType.Freeze] = it => it.Frozen,
            [TowerDebuffType.Slow] = it => it.SpeedDebuff > 0,
            [TowerDebuffType.DefenceBreak] = it => it.DefenceDebuff > 0,
            [TowerDebuffType.AmplifyDamage] = it => it.AmplifyDamageDebuff > 1,
            [TowerDebuffType.Burn] = it => it.HaveDamageBuff(DamageBuffType.FireRedBuff),
            [TowerDebuffType.BurnGreen] = it => it.HaveDamageBuff(DamageBuffType.FireGreenBuff),
            [TowerDebuffType.Poison] = it => it.HaveDamageBuff(DamageBuffType.PoisonBuff),
            [TowerDebuffType.Damage] = it => it.HaveDamageBuff(DamageBuffType.DamageBuff),
        };
        var families = Game.Player.UserTowerGroupDictionary.Values
            .Where(it => signs.ContainsKey(it.TowerSkill?.DebuffType ?? ""));
        // The query is run to its end first, so that gaining towers in the loop cannot disturb the
        // reading of the dictionary.
        foreach (var family in families.ToList())
        {
            Game.Player.GainTower(family.TowerId);
            // The huge health keeps the enemy alive through both casts. The cast that ignores
            // debuffs comes first, as the status left by the other would hide a failure.
            var (enemy, hasStatus) = (Stand(change: row => row.Health = 1e12), signs[family.TowerSkill!.DebuffType]);
            enemy.TakeTowerSkill(family, fromRight: false, ignoreDebuff: true);
            Assert.False(hasStatus(enemy));
            enemy.TakeTowerSkill(family, fromRight: false);
            Assert.True(hasStatus(enemy), $"Tower {family.TowerId} left no {family.TowerSkill.DebuffType}.");
        }
    }

    [Theory]
    [InlineData(PlayerSkillId.AOEDamage, 0.5, false)]
    [InlineData(PlayerSkillId.AOEFreeze, 0.5, true)]
    [InlineData(PlayerSkillId.AOEIgnoreDefence, 1, false)]
    public void ASpellHitsWhatIsInItsRadiusAndThenCallsBack(int skillId, double share, bool freezes)
    {
        var skill = Game.Player.GetUserPlayerSkill(skillId)!;
        var upgrade = skill.CurrentPlayerSkillUpgrade!;
        // Stands exactly on the edge, which counts as inside the radius; the other enemy is 0.5
        // beyond it. Its defence of 0.5 explains the shares: half for ordinary spells, all for the
        // one that ignores defence.
        var near = Stand(change: row => (row.Health, row.Defence) = (1e6, 0.5f), at: Middle + new Vector2(upgrade.Radius, 0));
        var far = Stand(at: Middle - new Vector2(upgrade.Radius + 0.5f, 0));
        // Starts at 0, so the test also fails if the callback never comes or comes before the
        // damage.
        var (point, healthAtCallback) = (Map.ToWorld(Middle), 0.0);

        var effect = SC.Resolve<EffectManager>().SpawnPlayerSkill($"PlayerSkill{skillId}", point);
        effect.TriggerEffect(Map, skill, point, () => healthAtCallback = near.Health);
        Game.RunUntil(() => !effect.IsLive);
        // The amount loses its fraction before the share is taken: 150.7 at a share of 0.5 costs
        // 75 health.
        Assert.Equal(1e6 - Math.Truncate(upgrade.Amount) * share, healthAtCallback, precision: 2);
        Assert.Equal((freezes, FullHealth), (near.Frozen, far.Health));
    }
}
