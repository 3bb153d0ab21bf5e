/*
 * Flies in an arc to a waypoint and applies the skill to the towers within its radius on landing.
 */
namespace KRV.Views;

/// <summary>A skill that lands on a random waypoint and strikes every tower around it.</summary>
public class EnemyBuffSkillEffect : EnemySkillEffect
{
    public override void Seek(Node? target, EnemySkill enemySkill)
    {
        base.Seek(target, enemySkill);
        if (MapView.WaypointDict.TryGetValue(Common.GetRndWayPointName(), out var waypoint))
            targetPosition = waypoint.Position;
        FlyToTargetPosition();
    }

    public virtual void AddBuffToTowers()
    {
        foreach (var hit in TowersAround())
            hit.Node.Get<TowerView>()?.TakeEnemySkill(EnemySkill);
        // Cleared first, or HitTarget would apply the skill to the target a second time.
        target = null;
        HitTarget();
    }

    protected override void OnUpdate() { }

    /// <summary>
    /// Here TravelSpeed is a plain speed: 680 units at 340 take 2 seconds.
    /// </summary>
    protected void FlyToTargetPosition() => FlyInArc(ToTarget.Length() / TravelSpeed, AddBuffToTowers);

    protected Collider[] TowersAround() =>
        Physics.OverlapCircle(Position, EnemySkill.ImpactRadius * CommonFloat.MapScale, BattleTag.Tower);
}
