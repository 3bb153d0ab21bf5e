namespace Velgrith.Game.Tests;

public sealed class WaveTests : MapFixture
{
    [Fact]
    public void Enemies_come_a_second_apart_with_pauses_between_and_empty_nodes_are_skipped()
    {
        var squire = Game.EnemyRow(Squire);
        Game.StartBattle(new BattleSetup { Nodes = [new(squire, 3), new(EnemyCount: 5), new(Delay: 2), new(squire, 1)] });
        var start = Clock.Time;
        Assert.Equal(4, Map.RemainEnemyCount);

        foreach (var (count, second) in new[] { (2, 1), (3, 2), (4, 5) })
        {
            Game.RunUntil(() => Map.EnemyViewList.Count == count);
            Assert.InRange(Clock.Time - start, second - 0.05, second + 0.15);
        }

        Assert.Equal(Squire, Assert.Single(Map.EnemyViewList.Select(enemy => enemy.Enemy.EnemyId).Distinct()));
    }

    [Fact]
    public void An_event_enemy_still_comes_to_a_wave_that_holds_nobody_else()
    {
        Game.StartBattle(new BattleSetup { Nodes = [] });
        var events = SC.Resolve<ServerEventService>();
        Assert.True(events.EventOn);
        Game.Player.ToggleForceTinkinsNextWave();
        Map.StartWave();
        Game.Step();
        Assert.Equal(events.EnemyId, Assert.Single(Map.WaveNodeList).EnemyWave!.EnemyId);
        Assert.Equal(events.EnemyId, Assert.Single(Map.EnemyViewList).Enemy.EnemyId);
    }

    [Fact]
    public void A_cleared_wave_is_smirked_at_and_the_next_one_follows()
    {
        Game.StartBattle(new BattleSetup(Wave: 7));
        SlayUntil(() => Map.GetPlayerAnimationName() == PlayerAnimationType.Smirk);
        Assert.Null(Map.SummonEnemy(Game.EnemyRow(Squire), Map.Position, Map.Waypoint(1), null, false));
        Game.Run(2.4f);
        Assert.Equal(7, Run.CurrentWave);

        Game.Run(0.3f);
        Assert.Equal(8, Run.CurrentWave);
        SlayUntil(() => Run.CurrentWave == 9);
    }

    [Fact]
    public void The_keeper_yawns_when_left_alone_and_then_skips_the_smirk()
    {
        StartQuietWave(new BattleSetup(Wave: 7));
        Game.Run(29);
        Assert.Equal(PlayerAnimationType.Idle, Map.GetPlayerAnimationName());
        Game.RunUntil(() => Map.GetPlayerAnimationName() == PlayerAnimationType.Yawn);

        Map.DespawnEnemy(Map.SpawnEnemy(Game.EnemyRow(Squire), Map.Waypoint(1)));
        Game.RunUntil(() => Run.CurrentWave == 8 || Map.GetPlayerAnimationName() == PlayerAnimationType.Smirk, 15);
        Assert.Equal(8, Run.CurrentWave);
    }

    [Fact]
    public void The_whole_tenth_wave_comes_and_the_rating_asked_after_its_first_clear_leads_on_when_backed_out_of()
    {
        Game.StartBattle(new BattleSetup(Wave: 10));
        SlayUntil(() => Game.Views.IsShowing<RateUsPanelView>());
        Assert.Equal((0, 10), (Map.RemainEnemyCount, Run.CurrentWave));

        Game.Back();
        Assert.True(Game.Views.IsShowing<ThankForRatingPanelView>());
        Game.Back();
        Game.RunUntil(() => Run.CurrentWave == 11, 15);
    }

    [Fact]
    public void A_skill_that_no_button_holds_does_not_hold_up_the_end_of_the_wave()
    {
        StartQuietWave(new BattleSetup(Wave: 23));
        var unlocked = Game.Player.GetNextWaveUnlockPlayerSkill()!;
        Assert.Equal(1, Game.Views.MainMenuView.SkillButtonList.RemoveAll(button => button.UserPlayerSkill == unlocked));

        Map.DespawnEnemy(Map.SpawnEnemy(Game.EnemyRow(Squire), Map.Waypoint(1)));
        Game.RunUntil(() => Run.CurrentWave == 24, 15);
    }

    [Theory]
    [InlineData(1, 6.5)]
    [InlineData(2, 3.5)]
    public void An_enemy_at_the_exit_loses_the_run(int speed, double secondsToPanel)
    {
        Game.Views.GameSpeed = speed;
        Game.StartBattle(BattleSetup.Against(Game.EnemyRow(Squire)));
        Game.RunUntil(() => Map.GetPlayerAnimationName() == PlayerAnimationType.Panic, 120);
        Game.RunUntil(() => Run.ActionType == GameActionType.WaveLose, 30);
        var lostAt = Clock.RealTime;
        Assert.Equal(PlayerAnimationType.LoseWave, Map.GetPlayerAnimationName());

        Game.RunUntil(Game.Views.IsShowing<LoseWavePanelView>);
        Assert.InRange(Clock.RealTime - lostAt, secondsToPanel - 0.1, secondsToPanel + 0.1);
        Assert.Empty(Map.EnemyViewList);
    }

    [Fact]
    public void A_fireball_is_cast_on_the_path_but_not_on_the_grass()
    {
        StartQuietWave(new BattleSetup(Wave: 7));
        var fireball = Game.Player.GetUserPlayerSkill(PlayerSkillId.AOEDamage)!;
        Game.Player.SelectUserPlayerSkill(fireball);

        Game.TapMap(new Vector2(-4.7f, 0));
        Assert.Equal(PlayerAnimationType.Idle, Map.GetPlayerAnimationName());
        Game.TapMap(MapGeometry.Waypoint(6));
        Assert.Equal(PlayerAnimationType.SkillCast, Map.GetPlayerAnimationName());

        Game.Run(3);
        Assert.NotEqual(SkillActionType.Idle, fireball.ActionType);
        Assert.Equal(Vector2.Zero, Map.LocalPosition);
    }

    [Fact]
    public void Finishing_a_shrine_pays_the_rank_of_the_damage_done()
    {
        const int Shrine = 7;
        StartQuietWave(new BattleSetup(Shrine, Wave: Game.Player.GetMaxWave(Shrine)));
        Run.TotalDamage = 1e12;
        var rank = Game.Player.GetRankReward(MapLevelType.Normal, Run.TotalDamage)!;
        Assert.False(Game.Player.CanSpendCurrency(rank.RewardCurrencyType, rank.RewardValue));

        Map.DespawnEnemy(Map.SpawnEnemy(Game.EnemyRow(Squire), Map.Waypoint(1)));
        Assert.Equal(GameActionType.FinishMap, Run.ActionType);
        Assert.True(Game.Player.CanSpendCurrency(rank.RewardCurrencyType, rank.RewardValue));
    }

    [Fact]
    public void Torches_stand_on_fire_maps_only()
    {
        const int FireMap = 15;
        StartQuietWave(new BattleSetup(FireMap, Level: 1));
        Map.UpdateMapImage();
        Assert.Equal(2, Game.Views.FindAll<FireTorchView>().Count());
        StartQuietWave();
        Assert.Empty(Game.Views.FindAll<FireTorchView>());
    }
}
