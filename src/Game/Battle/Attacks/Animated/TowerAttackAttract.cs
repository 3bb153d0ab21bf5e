/*
 * Pulls living enemies towards the attack's own position frame by frame in OnUpdate, until the
 * damage event of the inherited clip calls HitTarget. That hit deals the normal damage and then
 * gives AttractImmunity to the living enemies in reach. Both steps look up the circle anew, so an
 * enemy that walks in late is drawn or made immune as well.
 */
namespace KRV.Views;

/// <summary>Draws enemies in while it plays. After its hit they cannot be drawn for a while.</summary>
public sealed class TowerAttackAttract : TowerNoMoveAnimeWithEventAttack
{
    private const int GroundOrder = 10;
    private const float ImmuneNoticePeriod = 0.5f;

    private float noticeCountdown;

    /// <summary>In map units.</summary>
    public float AttractRange { get; set; } = 1;

    /// <summary>In map units a second.</summary>
    public float AttractForce { get; set; } = 3;

    private ReadOnlySpan<EnemyView> EnemiesInReach => Enemies.InCircle(Position, AttractRange * CommonFloat.MapScale);

    public override void HitTarget(bool despawn)
    {
        base.HitTarget(despawn);
        var immunity = UserService.GetGeneralConfig(GeneralConfigKey.AttractImmunityAfterAttract);
        foreach (var enemy in EnemiesInReach)
        {
            if (enemy.IsDead)
                continue;
            // Pulling moves an enemy off its route, so it has to pick up the path again from the
            // nearest waypoint.
            if (enemy.CanStunOrFreeze)
            {
                enemy.UpdateToNearestWayPoint();
                enemy.GetNextWaypoint();
            }

            enemy.AddToBuffList(BuffType.AttractImmunity, 0, immunity);
        }
    }

    protected override void OnSeek()
    {
        base.OnSeek();
        SortingOrder = GroundOrder;
    }

    protected override void OnUpdate()
    {
        noticeCountdown -= Clock.DeltaTime;
        var step = AttractForce * CommonFloat.MapScale * Clock.DeltaTime;
        foreach (var enemy in EnemiesInReach)
        {
            if (enemy.IsDead || !enemy.CanStunOrFreeze)
                continue;
            if (enemy.Enemy?.EnemyType != EnemyType.ElementBoss && enemy.CanAttract)
                enemy.Position = enemy.Position.MovedTowards(Position, step);
            else if (noticeCountdown < 0)
                enemy.ShowImmunePopover();
        }

        // Reset after the loop, so that all the resisting enemies in reach show their notice in
        // the same frame, not just the first.
        if (noticeCountdown < 0)
            noticeCountdown = ImmuneNoticePeriod;
    }
}
