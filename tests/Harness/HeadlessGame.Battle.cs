using KRV.Views;

namespace Velgrith.Harness;

/// <summary>A battle to stage: a wave of the game data, with the towers and, if wanted, the enemies of one's choice.</summary>
public sealed record BattleSetup(int MapId = 1, int Wave = 1, int Level = 0)
{
    /// <summary>
    /// Tower ids from slot 1 on; 0 leaves a slot empty. Each family can stand in one slot only.
    /// An evolved form's id evolves its family.
    /// </summary>
    public IReadOnlyList<int> Towers { get; init; } = [];

    public int TowerLevel { get; init; } = 1;

    /// <summary>What spawns in place of the wave's own list.</summary>
    public IReadOnlyList<WaveNode>? Nodes { get; init; }

    /// <summary>The wave that a row belongs to, with that enemy alone; its summons are found there.</summary>
    public static BattleSetup Against(EnemyWave enemy, int count = 1) =>
        new(enemy.MapId, enemy.Wave, enemy.MapLevel) { Nodes = [new WaveNode(enemy, count)] };
}

public sealed partial class HeadlessGame
{
    public MapView Map => Views.MapView;

    /// <summary>Enters the map and starts the wave. Its first enemy is on the map when this returns.</summary>
    public void StartBattle(BattleSetup setup)
    {
        Player.SelectMap(setup.MapId, setup.Level);
        Player.UserData.CurrentWave = setup.Wave;
        ClearMap();
        PlaceTowers(setup);
        if (setup.Nodes != null)
        {
            var wave = Player.GetStandardWaveNodeList(setup.MapId, setup.Wave, setup.Level);
            wave.WaveNodeList.Clear();
            foreach (var node in setup.Nodes)
                wave.AddWaveNode(node);
        }
        else
        {
            Map.InitUpdateStandbyEnemyView();
        }

        Player.UpdateGameAction(GameActionType.WaveActive);
        RunUntil(() => !Views.IsShowing<CosmicWaveAnimationView>());
        while (Views.TopPanel is { } offer)
            offer.Close();

        // A live event may slip its own enemy in, which a chosen list should not have.
        do
            Map.StartWave();
        while (setup.Nodes != null && Map.WaveNodeList.Count > setup.Nodes.Count);
    }

    /// <summary>A copy of the first row of the game data that has the enemy, set to walk in. Change it at will.</summary>
    public EnemyWave EnemyRow(int enemyId, double? health = null)
    {
        var type = Player.GetEnemy(enemyId)?.EnemyType ?? throw new HarnessException($"There is no enemy {enemyId}.");
        var row = (EnemyWaveDao.GetByEnemyType(type).FirstOrDefault(it => it.EnemyId == enemyId)
            ?? TemplateRows(type).FirstOrDefault(it => it.EnemyId == enemyId)
            ?? throw new HarnessException($"Enemy {enemyId} is in no wave.")).Clone();
        row.Health = health ?? row.Health;
        if (type is EnemyType.Hero or EnemyType.TransformHero)
            row.HeroActionType = HeroActionType.SpawnAttack;
        return row;
    }

    /// <summary>Adds an enemy to the running wave at a point in map units, to walk on from the nearest waypoint.</summary>
    public EnemyView SummonAt(EnemyWave enemy, Vector2 mapPoint)
    {
        var nearest = Enumerable.Range(1, MapGeometry.WaypointCount).MinBy(n => MapGeometry.Waypoint(n).DistanceTo(mapPoint));
        return Map.SummonEnemy(enemy, Map.ToWorld(mapPoint), Map.Waypoint(nearest), null, goDown: false)
            ?? throw new HarnessException("No wave is running.");
    }

    /// <summary>Taps a point given in map units, such as those of <see cref="MapGeometry"/>.</summary>
    public void TapMap(Vector2 mapPoint) => Tap(Map.MainCamera.WorldToScreen(Map.ToWorld(mapPoint)));

    private IEnumerable<EnemyWave> TemplateRows(string enemyType) =>
        from map in MapDao.GetAll()
        where map.UseTemplate
        from wave in Enumerable.Range(1, Player.GetMaxWave(map.MapId, 1))
        from row in Player.GetEnemyWaveList(enemyType, map.MapId, wave, 1) ?? []
        select row;

    private void ClearMap()
    {
        Map.ClearEnemyWave(despawnStandbyEnemy: true);
        Map.RemoveAllEnemyView(enterMap: true);
        Map.ResetNpc();
        Map.RestoreAllObstacleView(animate: false, force: true);
        Map.UpdateMapImage();
        Map.PlayerView?.StopSmirkBubbleAnimation();
        Views.TowerListView.ClearBeforeEnterMap();
    }

    private void PlaceTowers(BattleSetup setup)
    {
        Player.RemoveAllTower();
        foreach (var (index, towerId) in setup.Towers.Index().Where(it => it.Item > 0))
        {
            var family = Player.GetUserTowerGroupByTowerId(towerId)
                ?? throw new HarnessException($"There is no tower {towerId}.");
            if (!family.IsOwned)
                Player.GainTower(family.CurrentUserTower!.TowerId);
            while (family.CurrentUserTower!.TowerId != towerId && family.HaveEvolution)
                Player.EvolutionDirectTowerGroup(family);
            var form = family.CurrentUserTower;
            form.Level = form.MasterLevel = form.SeasonLevel = form.ZodiacLevel = setup.TowerLevel;
            Player.AssignTower(family, Player.GetUserTowerSlot(index + 1)!, assignToMapTeam: false);
        }

        Views.TowerListView.RefreshTowerBuff();
    }
}
