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

    [Theory]
    [InlineData(ElementType.Lightning, "LightningWalk", 500)]
    [InlineData(ElementType.Normal, "Walk", 250)]
    [InlineData(ElementType.Ice, "IceWalk", 100)]
    public void The_golem_outlasts_any_hit_and_in_the_finisher_takes_a_share_of_the_runs_damage(
        string element, string walk, long fireball)
    {
        StartQuietWave();
        var golem = (ElementBossEnemyView)Stand(PrismGolem);
        golem.Element = element;
        Assert.Equal((walk, false), (golem.GetAnimationName("Walk"), golem.CanDie));

        Hit(golem, 1e9);
        Assert.Equal((1, false, true), (golem.Health, golem.IsDead, golem.CanDie));
        Assert.False(golem.EnemyPopover!.HealthContainer.Active);

        golem.SetTriggeringEndSkill(true);
        Run.TempTotalDamage = 1001;
        Assert.Equal(fireball, golem.GetPlayerSkillDamage(Game.Player.GetUserPlayerSkill(PlayerSkillId.AOEDamage)!, 0));
        Assert.Equal(1, golem.GetElementAttRatio(ElementType.Fire));
    }

    [Fact]
    public void The_regent_rises_unmasked_and_pays_only_at_the_second_death_from_which_its_pilot_runs()
    {
        var regent = Enter(IronRegent);
        var coins = Run.UserCoin;
        Slay(regent);
        Assert.Equal((regent.BaseHealth, "UnmaskWalk", coins),
            (regent.Health, regent.EnemyAnimator.CurrentAnimation, Run.UserCoin));

        Slay(regent);
        Assert.True(Run.UserCoin > coins);
        Assert.Equal((1, 1), (CountOf(Tinpot), Map.RemainEnemyCount));
    }

    [Theory]
    [InlineData(NestingKnight, Nestling, 3, 0)]
    [InlineData(TroopWagon, Squire, 2, 1)]
    public void A_summoner_boss_leaves_its_troops_in_the_wave(int bossId, int troopId, int troops, int mice)
    {
        var boss = Enter(bossId);
        Game.Run(8);
        Slay(boss);
        Assert.Equal((troops, mice, troops + mice), (CountOf(troopId), CountOf(WindUpMouse), Map.RemainEnemyCount));
    }

    [Theory]
    [InlineData(6, 2)]
    [InlineData(0, 0)]
    public void A_circle_spreads_its_summons_over_its_time_and_closes_even_with_none(int duration, int summons)
    {
        var regent = Enter(IronRegent);
        var circle = SC.Resolve<EffectManager>().SpawnEnemySummonSkillEffect("Enemy90Skill", regent.FirePoint, flip: false);
        circle.SetEnemyWave(regent.EnemyWave);
        circle.Seek(Map.Waypoint(4), new EnemySkill { Amount = 2, Duration = duration });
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
    public void A_lock_leaves_when_its_tower_is_free_and_never_lands_after_the_wave(int duration, bool endsWaveInFlight)
    {
        StartQuietWave(new BattleSetup { Towers = [1] });
        var tower = Game.Views.TowerListView.TowerViewList[0];
        var padlock = SC.Resolve<EffectManager>().SpawnEnemySkill("Enemy14Skill", Stand(MadamLatchkey).FirePoint, flip: false);
        padlock.Seek(null,
            new EnemySkill { EnemySkillType = EnemySkillType.LockTower, ImpactRadius = 0.8f, Duration = duration });
        if (endsWaveInFlight)
            Map.ClearEnemyWave(despawnStandbyEnemy: false);

        Game.Run(3);
        var holds = duration > 0 && !endsWaveInFlight;
        Assert.Equal((holds, holds), (tower.Lock, padlock.IsLive));
        tower.ClearDebuff();
        Game.Run(0.5f);
        Assert.False(padlock.IsLive);
    }

    private EnemyView Enter(int bossId)
    {
        Game.StartBattle(BattleSetup.Against(Game.EnemyRow(bossId)));
        return Map.EnemyViewList.Single();
    }
}
