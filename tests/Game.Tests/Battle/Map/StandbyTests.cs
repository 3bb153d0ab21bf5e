/*
 * Checks bosses that wait beside the map before or between their attacks, and a hero that strikes
 * rocks from its walk. The tests build waves whose timing is known, run them past the moment of
 * interest, then look at the waiting view, the towers or the rocks.
 */
namespace Velgrith.Game.Tests;

public sealed class StandbyTests : MapFixture
{
    private const int HardShrine = 8;
    private const int Garden = 9;
    private const int FirstBoss = 18;

    private static readonly int[] FullTeam = [1, 5, 9, 3, 16, 14, 23, 28, 11];

    private int PlacedTowers => Game.Views.TowerListView.TowerViewList.Count(tower => tower.UserTower != null);

    [Fact]
    public void AHeroWalksInWaitsUncountedAndAttacksFromItsSpot()
    {
        // Two separate rows of one boss are needed, since each gets its own action and the last
        // check looks for the attacking row.
        var (arrival, attack) = (Game.EnemyRow(FirstBoss), Game.EnemyRow(FirstBoss));
        (arrival.HeroActionType, attack.HeroActionType) = (HeroActionType.StandbyTransitionIn, HeroActionType.StandbyAttack);
        Game.StartBattle(BattleSetup.Against(attack) with { Nodes = [new(arrival, 1), new(Delay: 12), new(attack, 1)] });
        Assert.Equal(1, Map.TotalEnemyCount);

        // This stops half a second short of the 12 second pause; the next second carries the wave
        // past it.
        Game.Run(11.5f);
        Assert.True(Map.StandbyEnemyView!.Position.DistanceTo(Map.WaypointDict[MapSpot.HeroSpot].Position) < 0.01f);
        Game.Run(1);
        Assert.Null(Map.StandbyEnemyView);
        Assert.Contains(Map.EnemyViewList, enemy => enemy.EnemyWave == attack);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(0)]
    public void TheShrineBossBanishesTowersBeforeTheNextWave(int towers)
    {
        Game.StartBattle(new BattleSetup(HardShrine) { Towers = FullTeam[..towers] });
        SlayUntil(() => Run.CurrentWave == 2);
        // From nine towers at most eight may be left. With none the bound is 0, and the case shows
        // that the wave still moves on.
        Assert.InRange(PlacedTowers, 0, Math.Max(towers - 1, 0));
    }

    [Fact]
    public void TheGrandmasterBreaksRocksAndPassesWhenThereIsNoTowerToHit()
    {
        Game.StartBattle(new BattleSetup(Garden, Wave: 2));
        // Clears the walkers but keeps the waiting boss, so that damage to the rocks comes from
        // it.
        Map.ClearEnemyWave(despawnStandbyEnemy: false);
        Game.Run(150);
        Assert.True(Map.IsObstacleDamaged());
    }

    [Fact]
    public void AMasterHeroStrikesOneColumnOfRocksOnce()
    {
        const int RedRook = 61;
        var rook = Game.EnemyRow(RedRook);
        (rook.Attack, rook.MovementSpeed) = (0, 20);
        Game.StartBattle(BattleSetup.Against(rook));
        Game.Run(4.9f);
        Assert.False(Map.IsObstacleDamaged());

        Game.Run(40);
        // Rocks of one column share an X position, so a second strike on another column would give
        // two values.
        Assert.Single(Map.ObstacleViewList.Where(rock => rock.IsTakenDamage()).Select(rock => rock.Position.X).Distinct());
    }
}
