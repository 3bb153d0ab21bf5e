namespace Velgrith.Game.Tests;

/// <summary>The battle screen, with short cuts to the end of a run on any map.</summary>
public abstract class RunFixture : MapFixture
{
    private const float Reveal = 4.5f;

    protected ViewManager Views => Game.Views;

    /// <summary>
    /// Plays the last wave of the map and clears it; gives the panel that opens, once it has settled or, without
    /// <paramref name="settles"/>, as it first shows.
    /// </summary>
    protected BasePanelView Win(int mapId, bool settles = true)
    {
        var level = Game.Player.GetMap(mapId)!.UseTemplate ? 1 : 0;
        StartQuietWave(new BattleSetup(mapId, Wave: Game.Player.GetMaxWave(mapId, level), Level: level));
        Map.DespawnEnemy(Map.SpawnEnemy(Game.EnemyRow(Squire), Map.Waypoint(1)));
        return Settle(settles);
    }

    /// <summary>Lets an enemy through; gives the panel that opens, once it has settled or as it first shows.</summary>
    protected BasePanelView Lose(int mapId, int wave = 1, bool settles = true)
    {
        var level = Game.Player.GetMap(mapId)!.UseTemplate ? 1 : 0;
        Game.StartBattle(BattleSetup.Against(Game.EnemyRow(Squire)) with { MapId = mapId, Wave = wave, Level = level });
        Game.RunUntil(() => Run.ActionType == GameActionType.WaveLose, 120);
        return Settle(settles);
    }

    private BasePanelView Settle(bool settles = true)
    {
        Game.RunUntil(() => Views.TopPanel is FinishMapPanelView or LoseWavePanelView or ChallengeLostPanelView, 30);
        var panel = Views.TopPanel!;
        if (settles)
            Game.Run(Reveal);
        return panel;
    }
}
