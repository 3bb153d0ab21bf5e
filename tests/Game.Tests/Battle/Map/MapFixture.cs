namespace Velgrith.Game.Tests;

/// <summary>The real game at its battle screen.</summary>
public abstract class MapFixture : IDisposable
{
    protected const int Squire = 1;

    protected MapFixture() => Game = HeadlessGame.AtMainScreen();

    protected HeadlessGame Game { get; }

    protected MapView Map => Game.Map;

    protected UserData Run => Game.Player.UserData;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected ObstacleView Rock(int slot) => Map.ObstacleViewList.Single(rock => rock.Slot == slot);

    /// <summary>A wave that goes on for as long as the test needs, with nobody on the map.</summary>
    protected void StartQuietWave(BattleSetup? setup = null) =>
        Game.StartBattle((setup ?? new BattleSetup()) with { Nodes = [new(Delay: 3600), new(Game.EnemyRow(Squire), 1)] });

    /// <summary>Kills whatever walks in, until the condition holds.</summary>
    protected void SlayUntil(Func<bool> condition) => Game.RunUntil(() =>
    {
        if (condition())
            return true;
        Map.EnemyViewList.Find(enemy => !enemy.IsDead)?.Die();
        return false;
    }, 120);
}
