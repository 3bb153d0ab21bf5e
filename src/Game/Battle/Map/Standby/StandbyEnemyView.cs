/*
 * Runs a boss in two phases, told apart by whether targetWaypoint is set. While it is set, the
 * base class moves the boss; once HeroSpot is reached the target is cleared, and from then on an
 * active wave lets the cooldown run and starts skill clips. A clip only begins the cast: its
 * animation event arrives in OnEnemyAnimatorEvent, which carries out the skill. Subclasses change
 * the clip, the conditions for casting or the event handling.
 */
namespace KRV.Views;

/// <summary>A boss that walks to its spot by the entrance and casts from there until its own wave comes.</summary>
public class StandbyEnemyView : BaseEnemyView
{
    public override void GetNextWaypoint()
    {
        if (currentWaypoint.Name != MapSpot.HeroSpot)
        {
            base.GetNextWaypoint();
            return;
        }

        // Clearing the target is what moves OnUpdate from walking to casting.
        targetWaypoint = null;
        EndPath();
        Play(EnemyAnimationType.Idle, loop: true);
        UpdateEnemySortingOrder();
    }

    protected override void OnUpdate()
    {
        if (targetWaypoint != null)
            base.OnUpdate();
        else if (IsWaveActive)
            UpdateActiveEnemySkill();
    }

    protected virtual void PlaySkillAttackAnimation() => Gesture(ChooseSkillAnimation());

    protected virtual void UpdateActiveEnemySkill()
    {
        // A StandbySpeed of zero or less means no standby casting, and keeps the division below
        // from dividing by zero.
        if (MainEnemySkill is not { StandbySpeed: > 0 } skill)
            return;
        if (enemySkillCooldown > 0)
            enemySkillCooldown -= Clock.DeltaTime;
        // While the boss waits for a target tower the cooldown stays run out, so the cast comes in
        // the first update after the wait ends.
        if (enemySkillCooldown > 0 || IsWaitingForTargetTower)
            return;
        PlaySkillAttackAnimation();
        // StandbySpeed is casts per second: 0.25 gives a cooldown of 4 seconds.
        enemySkillCooldown = 1 / skill.StandbySpeed;
    }

    protected override void OnEnemyAnimatorEvent(string eventName)
    {
        if (eventName != EnemyAnimationEvent.SkillAttack)
            return;
        switch (ExecuteEnemySkill?.EnemySkillType)
        {
            case EnemySkillType.Summon:
                Summon(forward: false);
                break;
            case EnemySkillType.SummonForward:
                Summon(forward: true);
                break;
            case EnemySkillType.RecallDieLayingDown:
                RecallDieLayingDown();
                break;
            case EnemySkillType.CastShield:
                CastShields();
                break;
            default:
                UseEnemySkill();
                break;
        }
    }

    protected void Gesture(string clip) => PlayThen(clip, EnemyAnimationType.Idle);

    protected List<TowerView> OccupiedTowers() =>
        ViewManager.TowerListView.TowerViewList.FindAll(static tower => tower.UserTower != null);

    private void Summon(bool forward)
    {
        // The wave is checked first, so no summon is drawn once it is over.
        if (!MapView.CanSummonEnemy() || DrawSummon() is not { } row)
            return;
        // A forward summon appears at waypoint 2 or 3, with even odds, and heads for 1. The other
        // kind starts at the boss's own spot and heads for 3.
        var from = forward ? MapView.Waypoint(Rng.Value > 0.5f ? 3 : 2) : MapView.WaypointDict[MapSpot.HeroSpot];
        SummonInSmoke(row, from.Position, from, MapView.Waypoint(forward ? 1 : 3), goesDown: false);
    }
}
