/*
 * Puts enemies on the map, takes them off and decides when the wave is over. Spawning and
 * summoning both go through TakeEnemyView, Enlist and Place, but only enemies added to a running
 * wave raise the counts here. DespawnEnemy lowers the remaining count and ends the wave at zero.
 * Clearing the map releases the views directly and so neither touches the counts nor ends the
 * wave.
 */
namespace KRV.Views;

// Who is on the map, and how many are still to be removed.
public partial class MapView
{
    /// <summary>The living enemies of the wave. Standby bosses are not among them.</summary>
    public List<EnemyView> EnemyViewList { get; } = [];

    /// <summary>
    /// Effects that RemoveAllEnemyView must dispose of together with the enemies.
    /// </summary>
    public List<IDisposeEffect> EnemyDisposeSkillEffectList { get; } = [];

    /// <summary>The corpses that a boss may recall.</summary>
    public List<Node> EnemyDieLayingDownList { get; } = [];

    /// <summary>Includes those that have yet to be spawned.</summary>
    public int RemainEnemyCount { get; private set; }

    /// <summary>
    /// Grows with each enemy added to the wave and, unlike the remaining count, is not lowered when
    /// one is despawned.
    /// </summary>
    public int TotalEnemyCount { get; private set; }

    /// <summary>Leaves the counts alone: the spawner counts its nodes in advance. A developer build's simulator counts them.</summary>
    public EnemyView SpawnEnemy(EnemyWave enemyWave, Node initialWaypoint)
    {
        if (IsDeveloperBuild)
            TestSimulator.Instance.OnEnemySpawned(enemyWave.Wave, enemyWave.EnemyId);
        return Enlist(TakeEnemyView(enemyWave), enemyWave, initialWaypoint.Position, initialWaypoint, null, goDown: false);
    }

    /// <summary>
    /// Looks at the count and not at the list, so summoning is still allowed when nobody is on the
    /// map but some have yet to spawn.
    /// </summary>
    public bool CanSummonEnemy() => RemainEnemyCount > 0;

    /// <summary>Adds one enemy to the running wave. Null when the wave is over.</summary>
    public EnemyView? SummonEnemy(
        EnemyWave enemyWave, Vector2 summonPosition, Node initialWaypoint, Node? nextWayPoint, bool goDown)
    {
        if (!CanSummonEnemy())
            return null;
        var view = Enlist(TakeEnemyView(enemyWave), enemyWave, summonPosition, initialWaypoint, nextWayPoint, goDown);
        // A hero of a master challenge is left out of the hero count.
        if (enemyWave.EnemyType == EnemyType.Hero && !IsOfMasterChallenge(enemyWave))
            HeroEnemyCount++;
        CountOneMore();
        return view;
    }

    public void DespawnEnemy(EnemyView enemyView)
    {
        // An enemy that summons others as it dies must do so before this call. If it is the last
        // one, the count reaches zero here, the wave ends, and SummonEnemy then returns null.
        RemainEnemyCount--;
        EnemyViewList.Remove(enemyView);
        CharacterManager.Despawn(enemyView);
        if (RemainEnemyCount == 0 && UserService.GetMap(UserData.CurrentMapId) is { } map)
        {
            ViewManager.HUDView.BuildWaitingAhead();
            EndWave(map);
        }
    }

    public void ClearEnemyWave(bool despawnStandbyEnemy)
    {
        // Standby bosses are not in EnemyViewList, so they need a call of their own.
        if (despawnStandbyEnemy)
            DespawnAllStandbyEnemies();
        ViewManager.PauseGame();
        // The map's routines stop before the enemies go, so none of them acts on a half-cleared
        // map.
        StopRoutines();
        RemoveAllEnemyView(enterMap: false);
        Towers.TowerClearTargetAndDebuff();
        ViewManager.CheckResumeGame();
    }

    /// <param name="enterMap">Also clears the corpses away.</param>
    public void RemoveAllEnemyView(bool enterMap)
    {
        // Goes to CharacterManager and not through DespawnEnemy, which would lower the count for
        // each enemy and could end the wave.
        Drain(EnemyViewList, enemy => CharacterManager.Despawn(enemy));
        Drain(EnemyDisposeSkillEffectList, effect => effect.DisposeEffect());
        if (enterMap)
            Drain(EnemyDieLayingDownList, EffectManager.CacheManager.Despawn);
    }

    public void CheatSpawnEnemy(int enemyId)
    {
        if (!IsWaveActive)
        {
            Log.Warning("use after wave is started");
            return;
        }

        if (UserService.GetEnemy(enemyId) is not { } enemy)
        {
            Log.Warning($"no such enemy: {enemyId}");
            return;
        }

        var rows = EnemyWaveDao.GetByEnemyType(enemy.EnemyType).Where(row => row.EnemyId == enemyId).ToList();
        // Prefers the first row from the current wave on, and falls back to the first row of all.
        // With rows for waves 3, 8 and 12, wave 5 takes the row of 8 and wave 20 takes that of 3.
        if ((rows.Find(row => row.Wave >= UserData.CurrentWave) ?? rows.FirstOrDefault()) is not { } enemyWave)
            return;
        var entrance = WaypointDict[MapSpot.Entrance2];
        // Uses the plain enemy view whatever the type, and Place instead of Enlist, so the codex
        // stays as it is.
        Place(CharacterManager.SpawnEnemyView(), enemyWave, entrance.Position, entrance, null, goDown: false);
        // The spawner did not count this enemy in advance, so without this its removal would end
        // the wave one enemy early.
        CountOneMore();
    }

    // The list is emptied first, because its items may strike themselves off as they go.
    private static void Drain<T>(List<T> items, Action<T> release)
    {
        var leaving = items.ToArray();
        items.Clear();
        Array.ForEach(leaving, release);
    }

    private void CountOneMore()
    {
        RemainEnemyCount++;
        TotalEnemyCount++;
    }

    /// <summary>
    /// A row whose map is not found counts as an ordinary one.
    /// </summary>
    private bool IsOfMasterChallenge(EnemyWave enemy) => UserService.GetMap(enemy.MapId)?.MapType == MapType.MasterChallenge;

    /// <summary>
    /// A hero outside a master challenge fails the guard and falls through to the plain enemy view.
    /// </summary>
    private EnemyView TakeEnemyView(EnemyWave enemy) => enemy.EnemyType switch
    {
        EnemyType.ElementBoss => CharacterManager.SpawnElementBossEnemyView(),
        EnemyType.Hero when IsOfMasterChallenge(enemy) => CharacterManager.SpawnMasterChallengeHeroView(),
        EnemyType.TransformHero => CharacterManager.SpwanTransformBossEnemyView(),
        EnemyType.AniEventSpawnHero or EnemyType.SpawnHero => CharacterManager.SpawnSpecificalEnemyView(enemy.EnemyId),
        _ => CharacterManager.SpawnEnemyView(),
    };

    private EnemyView Enlist(EnemyView view, EnemyWave enemy, Vector2 position, Node initialWaypoint, Node? next, bool goDown)
    {
        Place(view, enemy, position, initialWaypoint, next, goDown);
        UnlockInCodex(enemy);
        return view;
    }

    private void Place(EnemyView view, EnemyWave enemy, Vector2 position, Node initialWaypoint, Node? next, bool goDown)
    {
        // The position is set before Init, which may then rely on it. The view joins the list only
        // after Init, so code that Init calls does not find it there yet.
        view.Position = position;
        view.Init(enemy, initialWaypoint, next, goDown);
        EnemyViewList.Add(view);
    }

    private void UnlockInCodex(EnemyWave enemy) => UserService.UnlockUserEnemy(UserService.GetUserEnemy(enemy.EnemyId));
}
