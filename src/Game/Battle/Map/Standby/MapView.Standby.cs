/*
 * Creates, places and removes the bosses that stand by the entrance, with one property for each
 * kind of view. A spawn method fills its property through CharacterManager when it is empty and
 * otherwise reuses the view already there, then Post stands that view at a waypoint and runs its
 * Init. The start of a wave goes through InitUpdateStandbyEnemyView, which looks up the waiting
 * rows and posts them without a walk. The despawn methods write the result of Dismiss back into
 * the property.
 */
namespace KRV.Views;

// The bosses that wait by the entrance. The map keeps one of each kind.
public partial class MapView
{
    public StandbyEnemyView? StandbyEnemyView { get; set; }

    public StaticStandbyEnemyView? StaticStandbyEnemyView { get; set; }

    public StaticStandbyMasterChallengeEnemyView? StaticStandbyMasterChallengeEnemyView { get; set; }

    /// <summary>Places the bosses that are already waiting when the current wave begins.</summary>
    public void InitUpdateStandbyEnemyView()
    {
        if (FindWaiting(EnemyType.Hero) is { } hero)
            SpawnStandbyEnemy(hero, transition: false);
        // Both kinds share StandbyEnemyView, so when both rows are found this call runs Init again
        // on the same view, and the transform hero's row is the one that stays.
        if (FindWaiting(EnemyType.TransformHero) is { } transformHero)
            SpawnStandbyEnemy(transformHero, transition: false);
        if (FindWaiting(EnemyType.StaticHero) is { } staticHero)
            SpawnStaticHero(staticHero, transition: false);
    }

    /// <param name="transition">The boss walks in, instead of standing on its spot at once.</param>
    public void SpawnStandbyEnemy(EnemyWave enemyWave, bool transition) =>
        Post(StandbyEnemyView ??= CharacterManager.SpawnStandbyEnemyView(), enemyWave, transition, scale: 1);

    public void SpawnStaticStandbyEnemy(EnemyWave enemyWave, bool transition)
    {
        Post(StaticStandbyEnemyView ??= CharacterManager.SpawnStaticStandbyEnemyView(), enemyWave, transition, PlayerScale);
        UnlockInCodex(enemyWave);
    }

    public void SpawnStaticStandbyMasterChallengeEnemyView(EnemyWave enemyWave, bool transition)
    {
        StaticStandbyMasterChallengeEnemyView ??= CharacterManager.StaticStandbyMasterChallengeEnemyView();
        Post(StaticStandbyMasterChallengeEnemyView, enemyWave, transition, PlayerScale);
        UnlockInCodex(enemyWave);
    }

    public void DespawnStandbyEnemyView() => StandbyEnemyView = Dismiss(StandbyEnemyView);

    public void DespawnStaticStandbyEnemyView() => StaticStandbyEnemyView = Dismiss(StaticStandbyEnemyView);

    public void DespawnStaticStandbyMasterChallengeEnemyView() =>
        StaticStandbyMasterChallengeEnemyView = Dismiss(StaticStandbyMasterChallengeEnemyView);

    public void DespawnAllStandbyEnemies()
    {
        DespawnStandbyEnemyView();
        DespawnStaticStandbyEnemyView();
        DespawnStaticStandbyMasterChallengeEnemyView();
    }

    /// <summary>
    /// Takes the first row that neither walks in later nor attacks on spawning. Null when there is
    /// no list or when no row passes.
    /// </summary>
    private EnemyWave? FindWaiting(string enemyType) => UserService
        .GetEnemyWaveList(enemyType, UserData.CurrentMapId, UserData.CurrentWave, UserData.CurrentMapLevel)
        ?.Find(static row => row.HeroActionType is not (HeroActionType.StandbyTransitionIn or HeroActionType.SpawnAttack));

    private void SpawnStaticHero(EnemyWave enemyWave, bool transition)
    {
        // The row's own map decides which view is used, not the map being played.
        if (IsOfMasterChallenge(enemyWave))
            SpawnStaticStandbyMasterChallengeEnemyView(enemyWave, transition);
        else
            SpawnStaticStandbyEnemy(enemyWave, transition);
    }

    private void Post(StandbyEnemyView boss, EnemyWave enemyWave, bool transition, float scale)
    {
        // The chosen node serves both as the place to stand and as the first waypoint given to
        // Init, so the two cannot disagree.
        var spot = WaypointDict[transition ? MapSpot.HeroEntrance : MapSpot.HeroSpot];
        Stand(boss, spot, scale).Init(enemyWave, spot, null, goDown: false);
    }
}
