/*
 * Plays waves in the headless game and checks how they fill, how they end and what follows: the
 * next wave, a loss or a finished map. Each test starts a battle, drives the clock with Run, Step
 * or RunUntil, then reads the outcome from Map and Run. The battle has to start before enemies are
 * spawned, because it sets up the wave they belong to. Tests that need a clear without a fight
 * start a quiet wave, then spawn one enemy and despawn it at once, which sets off the end of the
 * wave.
 */
namespace Velgrith.Game.Tests;

public sealed class WaveTests : MapFixture
{
    [Fact]
    public void EnemiesComeASecondApartWithPausesBetweenAndEmptyNodesAreSkipped()
    {
        var squire = Game.EnemyRow(Squire);
        // The node of five names no enemy, so it adds neither enemies nor time: 3 + 1 leaves four
        // to come. The first three squires come at 0, 1 and 2 seconds, and the last at 5, which is
        // the usual second after the third plus the pause of 2.
        Game.StartBattle(new BattleSetup { Nodes = [new(squire, 3), new(EnemyCount: 5), new(Delay: 2), new(squire, 1)] });
        var start = Clock.Time;
        Assert.Equal(4, Map.RemainEnemyCount);

        foreach (var (count, second) in new[] { (2, 1), (3, 2), (4, 5) })
        {
            // The match is exact, so it relies on no squire leaving the list during these first
            // five seconds.
            Game.RunUntil(() => Map.EnemyViewList.Count == count);
            Assert.InRange(Clock.Time - start, second - 0.05, second + 0.15);
        }

        Assert.Equal(Squire, Assert.Single(Map.EnemyViewList.Select(enemy => enemy.Enemy.EnemyId).Distinct()));
    }

    [Fact]
    public void AnEventEnemyStillComesToAWaveThatHoldsNobodyElse()
    {
        Game.StartBattle(new BattleSetup { Nodes = [] });
        var events = SC.Resolve<ServerEventService>();
        Assert.True(events.EventOn);
        // The toggle applies to the next wave, so it has to precede StartWave; the battle's own
        // nodes are empty, which leaves the event enemy as the sole arrival.
        Game.Player.ToggleForceTinkinsNextWave();
        Map.StartWave();
        Game.Step();
        Assert.Equal(events.EnemyId, Assert.Single(Map.WaveNodeList).EnemyWave!.EnemyId);
        Assert.Equal(events.EnemyId, Assert.Single(Map.EnemyViewList).Enemy.EnemyId);
    }

    [Fact]
    public void AClearedWaveIsSmirkedAtAndTheNextOneFollows()
    {
        Game.StartBattle(new BattleSetup(Wave: 7));
        SlayUntil(() => Map.GetPlayerAnimationName() == PlayerAnimationType.Smirk);
        // Once the wave counts as cleared a summon is refused with null, so a late arrival cannot
        // reopen it.
        Assert.Null(Map.SummonEnemy(Game.EnemyRow(Squire), Map.Position, Map.Waypoint(1), null, false));
        // The two runs bracket the handover: still wave 7 after 2.4 seconds of smirking, wave 8 by
        // 2.7.
        Game.Run(2.4f);
        Assert.Equal(7, Run.CurrentWave);

        Game.Run(0.3f);
        Assert.Equal(8, Run.CurrentWave);
        // Reaching wave 9 proves that wave 8 really brought enemies and could be cleared in its
        // turn.
        SlayUntil(() => Run.CurrentWave == 9);
    }

    [Fact]
    public void TheKeeperYawnsWhenLeftAloneAndThenSkipsTheSmirk()
    {
        StartQuietWave(new BattleSetup(Wave: 7));
        Game.Run(29);
        Assert.Equal(PlayerAnimationType.Idle, Map.GetPlayerAnimationName());
        Game.RunUntil(() => Map.GetPlayerAnimationName() == PlayerAnimationType.Yawn);

        Map.DespawnEnemy(Map.SpawnEnemy(Game.EnemyRow(Squire), Map.Waypoint(1)));
        // Stops at whichever comes first. Had the smirk come first, the wave would still be 7 and
        // the assertion below would fail.
        Game.RunUntil(() => Run.CurrentWave == 8 || Map.GetPlayerAnimationName() == PlayerAnimationType.Smirk, 15);
        Assert.Equal(8, Run.CurrentWave);
    }

    [Fact]
    public void TheWholeTenthWaveComesAndTheRatingAskedAfterItsFirstClearLeadsOnWhenBackedOutOf()
    {
        Game.StartBattle(new BattleSetup(Wave: 10));
        SlayUntil(() => Game.Views.IsShowing<RateUsPanelView>());
        // Nobody is left to come, yet the wave is still 10: the rating panel holds up the next
        // wave until it is dealt with.
        Assert.Equal((0, 10), (Map.RemainEnemyCount, Run.CurrentWave));

        // Backing out takes two steps, as the first leads from the rating to the thanks and the
        // second closes those and lets wave 11 begin.
        Game.Back();
        Assert.True(Game.Views.IsShowing<ThankForRatingPanelView>());
        Game.Back();
        Game.RunUntil(() => Run.CurrentWave == 11, 15);
    }

    [Fact]
    public void ASkillThatNoButtonHoldsDoesNotHoldUpTheEndOfTheWave()
    {
        StartQuietWave(new BattleSetup(Wave: 23));
        var unlocked = Game.Player.GetNextWaveUnlockPlayerSkill()!;
        // RemoveAll returns how many it removed, so this also proves that the skill about to be
        // unlocked had a button until now.
        Assert.Equal(1, Game.Views.MainMenuView.SkillButtonList.RemoveAll(button => button.UserPlayerSkill == unlocked));

        Map.DespawnEnemy(Map.SpawnEnemy(Game.EnemyRow(Squire), Map.Waypoint(1)));
        Game.RunUntil(() => Run.CurrentWave == 24, 15);
    }

    /// <summary>
    /// The two rows fit 6 seconds that shrink with the game's speed and half a second that does
    /// not: 6 / 1 + 0.5 = 6.5 and 6 / 2 + 0.5 = 3.5.
    /// </summary>
    [Theory]
    [InlineData(1, 6.5)]
    [InlineData(2, 3.5)]
    public void AnEnemyAtTheExitLosesTheRun(int speed, double secondsToPanel)
    {
        Game.Views.GameSpeed = speed;
        Game.StartBattle(BattleSetup.Against(Game.EnemyRow(Squire)));
        Game.RunUntil(() => Map.GetPlayerAnimationName() == PlayerAnimationType.Panic, 120);
        Game.RunUntil(() => Run.ActionType == GameActionType.WaveLose, 30);
        // Measured in real time, so that the doubled speed shows up as a shorter wait.
        var lostAt = Clock.RealTime;
        Assert.Equal(PlayerAnimationType.LoseWave, Map.GetPlayerAnimationName());

        Game.RunUntil(Game.Views.IsShowing<LoseWavePanelView>);
        Assert.InRange(Clock.RealTime - lostAt, secondsToPanel - 0.1, secondsToPanel + 0.1);
        Assert.Empty(Map.EnemyViewList);
    }

    [Fact]
    public void AFireballIsCastOnThePathButNotOnTheGrass()
    {
        StartQuietWave(new BattleSetup(Wave: 7));
        var fireball = Game.Player.GetUserPlayerSkill(PlayerSkillId.AOEDamage)!;
        Game.Player.SelectUserPlayerSkill(fireball);

        Game.TapMap(new Vector2(-4.7f, 0));
        Assert.Equal(PlayerAnimationType.Idle, Map.GetPlayerAnimationName());
        // The skill is not selected again, so the refused tap on the grass must have left it
        // selected.
        Game.TapMap(MapGeometry.Waypoint(6));
        Assert.Equal(PlayerAnimationType.SkillCast, Map.GetPlayerAnimationName());

        Game.Run(3);
        Assert.NotEqual(SkillActionType.Idle, fireball.ActionType);
        Assert.Equal(Vector2.Zero, Map.LocalPosition);
    }

    [Fact]
    public void FinishingAShrinePaysTheRankOfTheDamageDone()
    {
        const int Shrine = 7;
        // Starting at the shrine's highest wave makes the next clear finish the map instead of
        // leading to another wave.
        StartQuietWave(new BattleSetup(Shrine, Wave: Game.Player.GetMaxWave(Shrine)));
        Run.TotalDamage = 1e12;
        var rank = Game.Player.GetRankReward(MapLevelType.Normal, Run.TotalDamage)!;
        // The reward must be out of reach beforehand, or being able to spend it at the end would
        // prove nothing.
        Assert.False(Game.Player.CanSpendCurrency(rank.RewardCurrencyType, rank.RewardValue));

        Map.DespawnEnemy(Map.SpawnEnemy(Game.EnemyRow(Squire), Map.Waypoint(1)));
        // No frame is stepped in between: despawning the last enemy finishes the map and pays
        // within the same call.
        Assert.Equal(GameActionType.FinishMap, Run.ActionType);
        Assert.True(Game.Player.CanSpendCurrency(rank.RewardCurrencyType, rank.RewardValue));
    }

    [Fact]
    public void TorchesStandOnFireMapsOnly()
    {
        const int FireMap = 15;
        StartQuietWave(new BattleSetup(FireMap, Level: 1));
        // The torches are counted after an explicit refresh, so one that added a second set to
        // those standing would be caught.
        Map.UpdateMapImage();
        Assert.Equal(2, Game.Views.FindAll<FireTorchView>().Count());
        StartQuietWave();
        Assert.Empty(Game.Views.FindAll<FireTorchView>());
    }
}
