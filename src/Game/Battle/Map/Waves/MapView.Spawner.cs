/*
 * Turns the stored node list of the current wave into enemies on the map. StartWave clears the
 * field and runs SpawnWave as a coroutine, which first has ParseEnemySequence fill WaveNodeList
 * and the drop counts, then sets the enemy totals, and only then walks the nodes. A node is a
 * pause, a standby hero's cue that PlayStandbyNode handles, or a group that enters one by one
 * where AnnounceEntrance says. RemainEnemyCount, set here, is what CheckCompleteWave later tests
 * for zero.
 */
using System.Collections;

namespace KRV.Views;

// Plays the node list of a wave.
public partial class MapView
{
    private const int EventEnemyIndex = 1;

    /// <summary>
    /// Also follows the last enemy of a node, so a node of 3 takes 3 seconds before the next one
    /// begins.
    /// </summary>
    private static readonly Wait SpawnGap = Wait.Seconds(1);

    public List<WaveNode> WaveNodeList { get; } = [];

    /// <summary>The heroes of this wave that drop something.</summary>
    public int HeroEnemyCount { get; private set; }

    public int SpecialEnemyCount { get; private set; }

    /// <summary>
    /// Looked up again at each read, so it follows the current map, wave and level; it may be null.
    /// </summary>
    private UserWave? CurrentUserWave =>
        UserService.GetUserWave(UserData.CurrentMapId, UserData.CurrentWave, UserData.CurrentMapLevel);

    public void StartWave()
    {
        foreach (var rock in ObstacleViewList)
            rock.UpdateUserObstacle();
        ClearEnemyWave(despawnStandbyEnemy: false);
        Run(UpdatePlayerIdleAnimation());
        Run(SpawnWave());
    }

    /// <summary>
    /// With no user wave the comparison with null is false, so nothing can be earned. With 1
    /// collected of 2 it is true.
    /// </summary>
    public bool CanEarnHeroEnemy() => CurrentUserWave?.HeroEnemyCollectCount < HeroEnemyCount;

    public bool CanEarnSpecialEnemy() => CurrentUserWave?.SpecialEnemyCollectCount < SpecialEnemyCount;

    /// <summary>
    /// Leaves out heroes that only stand by, since they are not enemies to be beaten in this wave.
    /// A node without an enemy fails the pattern too, so a pure pause adds nothing.
    /// </summary>
    private static bool IsCounted(WaveNode node) =>
        node is { EnemyCount: > 0, EnemyWave.HeroActionType: not (HeroActionType.StandbyTransitionIn or HeroActionType.Standby) };

    private IEnumerator SpawnWave()
    {
        LoopPlayerAnimation(PlayerAnimationType.Idle);
        Log.Info($"spawn map {UserData.CurrentMapId} wave {UserData.CurrentWave}");
        ParseEnemySequence();
        ViewManager.HUDView.OnUpdateCheatEnemyLevel();
        // Must come after parsing, so that an event enemy is counted, and before the first spawn,
        // since a count of 0 means the wave is clear. Nodes of 3 and 2 enemies plus a standby hero
        // give 5.
        RemainEnemyCount = TotalEnemyCount = WaveNodeList.Where(IsCounted).Sum(node => node.EnemyCount);

        // The copy keeps the loop valid if WaveNodeList changes while the coroutine waits.
        foreach (var (enemy, count, delay) in WaveNodeList.ToArray())
        {
            if (delay > 0)
            {
                yield return Wait.Seconds(delay);
                continue;
            }

            // PlayStandbyNode acts as well as answers, so it stays last, behind the checks for an
            // empty node.
            if (count <= 0 || enemy == null || PlayStandbyNode(enemy))
                continue;
            for (var i = 0; i < count; i++)
            {
                SpawnEnemy(enemy, AnnounceEntrance(enemy));
                yield return SpawnGap;
            }
        }
    }

    private void ParseEnemySequence()
    {
        var detail = UserService.GetStandardWaveNodeList(UserData.CurrentMapId, UserData.CurrentWave, UserData.CurrentMapLevel);
        WaveNodeList.Clear();
        WaveNodeList.AddRange(detail.WaveNodeList);
        HeroEnemyCount = detail.HeroEnemyCount;
        SpecialEnemyCount = detail.SpecialEnemyCount;
        // Goes in as the second node, or as the first when the list is empty, where index 1 would
        // be out of range.
        if (DrawEventEnemy() is { } eventEnemy)
            WaveNodeList.Insert(Math.Min(EventEnemyIndex, WaveNodeList.Count), new WaveNode(eventEnemy, EnemyCount: 1));
        if (HeroEnemyCount > 0 || SpecialEnemyCount > 0)
            Log.Info($"hero enemy count: {HeroEnemyCount}, special enemy count: {SpecialEnemyCount}");
    }

    private EnemyWave? DrawEventEnemy()
    {
        // The cheat stands in only for CanSpawnEnemy: the event must still be on and started, and
        // the tutorial over. An unknown enemy id also gives null, and the wave then stays as
        // stored.
        var events = ServerEventService;
        var comes = events.EventOn && !events.IsEventWaitingStart() && IsTutorialOver
            && (events.CanSpawnEnemy() || UserService.CheatForceTinkins);
        if (!comes || UserService.GetEnemy(events.EnemyId) is not { } enemy)
            return null;
        return UserService.GetEnemyWave(
            enemy.EnemyType, UserData.CurrentMapId, UserData.CurrentWave, enemy.EnemyId, UserData.CurrentMapLevel);
    }

    /// <summary>False for a node whose enemies simply walk in.</summary>
    private bool PlayStandbyNode(EnemyWave enemy)
    {
        var entersNow = enemy.HeroActionType == HeroActionType.StandbyTransitionIn;
        switch (enemy.EnemyType)
        {
            // A hero with SpawnAttack falls to the default and walks in like any other enemy. One
            // with plain Standby does nothing here, but still returns true so that it is not
            // spawned.
            case EnemyType.Hero or EnemyType.TransformHero when enemy.HeroActionType != HeroActionType.SpawnAttack:
                if (entersNow && StandbyEnemyView == null)
                    SpawnStandbyEnemy(enemy, transition: true);
                else if (enemy.HeroActionType == HeroActionType.StandbyAttack)
                    LaunchStandbyHero(enemy);
                return true;
            case EnemyType.StaticHero:
                StandbyEnemyView? present =
                    IsOfMasterChallenge(enemy) ? StaticStandbyMasterChallengeEnemyView : StaticStandbyEnemyView;
                if (entersNow && present == null)
                    SpawnStaticHero(enemy, transition: true);
                return true;
            default:
                return false;
        }
    }

    private void LaunchStandbyHero(EnemyWave hero)
    {
        // The waiting figure leaves before the attacking hero enters, so the two do not stand on
        // the map together.
        DespawnStandbyEnemyView();
        SoundManager.PlayMusic(UserService.CurrentMapType == MapType.Pirate ? MusicId.PirateBoss : MusicId.Hero);
        SpawnEnemy(hero, WaypointDict[MapSpot.HeroSpot]);
        ViewManager.TransitionOverlayView.ShowHeroAttackOverlay(hero.EnemyId, null);
    }

    /// <summary>Chooses where an enemy appears. The static boss gestures for those that it summons.</summary>
    private Node AnnounceEntrance(EnemyWave enemy)
    {
        switch (enemy.EnemyType)
        {
            case EnemyType.ElementBoss:
                StaticStandbyEnemyView?.SummonElementBoss();
                return WaypointDict[MapSpot.SummonSpot];
            case EnemyType.MiddleLong:
                StaticStandbyEnemyView?.SummonElementMinor();
                return WaypointDict[MapSpot.SummonSpot];
            default:
                // During the tutorial this is entrance 0 without a roll. Afterwards a roll of 0.3
                // gives entrance 0 and 0.7 gives entrance 1, so EntranceList then needs two
                // entries.
                return EntranceList[IsTutorialOver && Rng.Value >= 0.5f ? 1 : 0];
        }
    }
}
