/*
 * Runs one life of a pooled walking enemy. Init clears what the previous life left, hands
 * placement to the base class, then takes a popover from PopoverManager and fills its health bar.
 * After that OnUpdate drives the enemy each frame: lifetime countdown, statuses, skill, rock
 * attack and walk, where an earlier step can end the frame for the later ones. OnDisable gives the
 * popover back, so a life borrows one and returns it.
 */
namespace KRV.Views;

/// <summary>One walking enemy of a wave, with health, statuses, skills and loot. Init starts a new life from the pool.</summary>
public partial class EnemyView : BaseEnemyView
{
    private const float StaticLifeSeconds = 15;
    private const float OffsetStep = CommonFloat.MapScale / 100;

    private static readonly Vector2 BodySize = new(0.6f, 0.8f);

    private Vector2 randomWaypointOffset;
    private float dieCountdown;
    private bool cantarget;

    public EnemyView()
    {
        Tag = BattleTag.Enemy;
        // The centre is raised by half the height, 0.4 of 0.8, so the lower edge of the body lies
        // at FeetLevel.
        Attach(new Collider(BodySize, new Vector2(0, FeetLevel + BodySize.Y / 2)));
        BuildMarkers();
    }

    public bool IsDead { get; protected set; }

    public bool CanTarget => cantarget && !IsDead;

    public bool CanUsedToDestorySkill => Enemy.EnemyType is EnemyType.Small or EnemyType.SmallExplode or EnemyType.Middle;

    /// <summary>How far above the usual place its numbers and its bar float, in the units of the UI camera.</summary>
    public Vector2 PopoverOffset => new(0, IsLarge(Enemy.EnemyType) ? 15 : 0);

    public EnemyPopover? EnemyPopover { get; private set; }

    private bool TakesStatuses => !IsDead && EnemyWave.EnemyType is not (EnemyType.Static or EnemyType.StaticHero);

    public override void Init(EnemyWave enemyWave, Node initialWaypoint, Node? targetWaypoint, bool goDown)
    {
        onFire = false;
        cantarget = true;
        // This must come before the new popover is spawned below, because the field would
        // otherwise be overwritten while the old bar was still out of its pool.
        ReleaseAttachments();
        base.Init(enemyWave, initialWaypoint, targetWaypoint, goDown);
        InitMarkers();
        ResetTargetObstacleView();
        ClearStatuses();
        killByUserTower = null;
        Revive();
        EndRecoil();
        DrawRandomOffset();
        StartLookingForRocks();
        EnemyPopover = PopoverManager.SpawnEnemyPopover();
        EnemyPopover.AssignEnemyView(this);
        UpdateHealthBar(init: true);
        // Zero switches the countdown off, since OnUpdate only counts down from a value above
        // zero.
        dieCountdown = Enemy.EnemyType == EnemyType.Static ? StaticLifeSeconds : 0;
    }

    /// <summary>The world point at which towers aim.</summary>
    public Vector2 GetPosition() => Position + randomWaypointOffset;

    protected override void OnUpdate()
    {
        if (targetWaypoint == null || !IsWaveActive || IsDead)
            return;
        if (dieCountdown > 0 && (dieCountdown -= Clock.DeltaTime) <= 0)
        {
            Die();
            return;
        }

        UpdateStatuses();
        // IsDead is tested again in case the status update has just ended the life. The tests run
        // from left to right, so an active skill keeps the rock attack from being tried in the
        // same frame.
        if (Stunned || Frozen || IsDead || UpdateActiveEnemySkill() || UpdateRockAttack())
            return;
        UpdateWalk(targetWaypoint);
        UpdateEnemySortingOrder();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // When the whole scene goes, so do the pools.
        if (!IsDestroyed && !ViewManager.IsDestroyed)
            ReleaseAttachments();
    }

    private static bool IsLarge(string enemyType) =>
        enemyType is EnemyType.Hero or EnemyType.ElementBoss or EnemyType.TransformHero;

    private void DrawRandomOffset()
    {
        // The draws are in hundredths of a map unit: an x of -7 shifts the enemy by 0.07 map
        // units. Heroes and long or elemental types take a fixed height instead of the drawn one.
        var x = Rng.Range(-7, 8);
        var drawnY = Rng.Range(-13, 11);
        var y = EnemyWave.EnemyType switch
        {
            EnemyType.Hero or EnemyType.TransformHero => EnemyWave.SummonerId > 0 ? 12 : 13,
            EnemyType.MiddleLong or EnemyType.ElementBoss => -25,
            _ => drawnY,
        };
        randomWaypointOffset = new Vector2(x, y) * OffsetStep;
        // The container moves by the same offset that GetPosition adds, so towers aim at the place
        // where the enemy is shown. The offset has to be set first.
        EnemyContainer.Position = GetPosition();
    }

    private void ReleaseAttachments()
    {
        esv?.Dismiss();
        ReturnImpactEffects();
        if (EnemyPopover is not { IsDestroyed: false } bar)
            return;
        // With the field cleared before the bar goes back, a second call finds nothing to return.
        EnemyPopover = null;
        bar.AssignEnemyView(null);
        PopoverManager.Despawn(bar);
    }
}
