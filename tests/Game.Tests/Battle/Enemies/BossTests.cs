/*
 * Plays the special rules of boss enemies: surviving a hit, rising again, summoning troops and
 * locking a tower. Bosses either stand in a quiet wave through Stand or are the wave's own enemy
 * through Enter, and Slay carries a death through to its end. Map.RemainEnemyCount shows whether
 * what a boss leaves behind still belongs to the wave.
 */
namespace Velgrith.Game.Tests;

public sealed class BossTests : EnemyFixture
{
    private const int MadamLatchkey = 14;
    private const int WindUpMouse = 40;
    private const int NestingKnight = 54;
    private const int Nestling = 55;
    private const int TroopWagon = 56;
    private const int PrismGolem = 58;
    private const int IronRegent = 90;
    private const int Tinpot = 91;

    /// <summary>
    /// The shares of the run's damage are a half, a quarter and a tenth. From 1001 they give 500.5,
    /// 250.25 and 100.1, so the expected numbers also show that the fraction is dropped.
    /// </summary>
    [Theory]
    [InlineData(ElementType.Lightning, "LightningWalk", 500)]
    [InlineData(ElementType.Normal, "Walk", 250)]
    [InlineData(ElementType.Ice, "IceWalk", 100)]
    public void TheGolemOutlastsAnyHitAndInTheFinisherTakesAShareOfTheRunsDamage(
        string element, string walk, long fireball)
    {
        StartQuietWave();
        var golem = (ElementBossEnemyView)Stand(PrismGolem);
        golem.Element = element;
        Assert.Equal((walk, false), (golem.GetAnimationName("Walk"), golem.CanDie));

        // Far more than its health, yet the golem is left with 1 and is not dead. Only from then
        // on does CanDie hold.
        Hit(golem, 1e9);
        Assert.Equal((1, false, true), (golem.Health, golem.IsDead, golem.CanDie));
        Assert.False(golem.EnemyPopover!.HealthContainer.Active);

        // In the finisher the spell's damage is worked out from TempTotalDamage, which is set by
        // hand here.
        golem.SetTriggeringEndSkill(true);
        Run.TempTotalDamage = 1001;
        Assert.Equal(fireball, golem.GetPlayerSkillDamage(Game.Player.GetUserPlayerSkill(PlayerSkillId.AOEDamage)!, 0));
        Assert.Equal(1, golem.GetElementAttRatio(ElementType.Fire));
    }

    [Fact]
    public void TheRegentRisesUnmaskedAndPaysOnlyAtTheSecondDeathFromWhichItsPilotRuns()
    {
        var regent = Enter(IronRegent);
        var coins = Run.UserCoin;
        // Slay returns as soon as the enemy is out of play or no longer dead. The first call
        // therefore ends when the regent rises with full health, and the second with its real
        // death.
        Slay(regent);
        Assert.Equal((regent.BaseHealth, "UnmaskWalk", coins),
            (regent.Health, regent.EnemyAnimator.CurrentAnimation, Run.UserCoin));

        Slay(regent);
        Assert.True(Run.UserCoin > coins);
        // The pilot is the one enemy still to be beaten, so the regent's death alone does not
        // finish the wave.
        Assert.Equal((1, 1), (CountOf(Tinpot), Map.RemainEnemyCount));
    }

    [Theory]
    [InlineData(NestingKnight, Nestling, 3, 0)]
    [InlineData(TroopWagon, Squire, 2, 1)]
    public void ASummonerBossLeavesItsTroopsInTheWave(int bossId, int troopId, int troops, int mice)
    {
        var boss = Enter(bossId);
        // Gives the boss time to use its skill before it dies. The mouse is expected from the
        // wagon and not from the knight.
        Game.Run(8);
        Slay(boss);
        Assert.Equal((troops, mice, troops + mice), (CountOf(troopId), CountOf(WindUpMouse), Map.RemainEnemyCount));
    }

    [Theory]
    [InlineData(6, 2)]
    [InlineData(0, 0)]
    public void ACircleSpreadsItsSummonsOverItsTimeAndClosesEvenWithNone(int duration, int summons)
    {
        var regent = Enter(IronRegent);
        var circle = SC.Resolve<EffectManager>().SpawnEnemySummonSkillEffect("Enemy90Skill", regent.FirePoint, flip: false);
        circle.SetEnemyWave(regent.EnemyWave);
        circle.Seek(Map.Waypoint(4), new EnemySkill { Amount = 2, Duration = duration });
        // Two summons over 6 seconds: one has come after 2 seconds and both after 6.5, when the
        // circle has closed. A duration of 0 brings none, and the circle must still leave the
        // list.
        Game.Run(2);
        Assert.Equal(summons / 2, CountOf(WindUpMouse));

        Game.Run(4.5f);
        Assert.Equal((summons, false), (CountOf(WindUpMouse), circle.IsLive));
        Assert.Empty(Map.EnemyDisposeSkillEffectList);
    }

    [Theory]
    [InlineData(60, false)]
    [InlineData(0, false)]
    [InlineData(60, true)]
    public void ALockLeavesWhenItsTowerIsFreeAndNeverLandsAfterTheWave(int duration, bool endsWaveInFlight)
    {
        StartQuietWave(new BattleSetup { Towers = [1] });
        var tower = Game.Views.TowerListView.TowerViewList[0];
        var padlock = SC.Resolve<EffectManager>().SpawnEnemySkill("Enemy14Skill", Stand(MadamLatchkey).FirePoint, flip: false);
        padlock.Seek(null,
            new EnemySkill { EnemySkillType = EnemySkillType.LockTower, ImpactRadius = 0.8f, Duration = duration });
        // Clears the wave before any time has passed, while the padlock is still on its way to the
        // tower.
        if (endsWaveInFlight)
            Map.ClearEnemyWave(despawnStandbyEnemy: false);

        Game.Run(3);
        // The lock holds in just the first case. In the other two the padlock must already be
        // gone, and clearing the tower's debuffs changes nothing for it.
        var holds = duration > 0 && !endsWaveInFlight;
        Assert.Equal((holds, holds), (tower.Lock, padlock.IsLive));
        tower.ClearDebuff();
        Game.Run(0.5f);
        Assert.False(padlock.IsLive);
    }

    private EnemyView Enter(int bossId)
    {
        Game.StartBattle(BattleSetup.Against(Game.EnemyRow(bossId)));
        // Single throws unless the boss is alone on the map, so later counts start from a known
        // state.
        return Map.EnemyViewList.Single();
    }
}
