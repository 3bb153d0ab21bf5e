namespace KRV.Views;

/// <summary>A charm's rain that falls near a random waypoint, for as long and as often as the charm says.</summary>
public sealed class TowerSeiryuCharmSkillEffect : TowerSkillRainEffect
{
    protected override float During => ChangeSkillAmount(0) ?? TowerSkill.Duration;

    protected override float AttackDuration => ChangeSkillAmount(1) ?? base.AttackDuration;

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        if (ViewManager.MapView.WaypointDict.TryGetValue(Common.GetRndWayPointName(), out var waypoint))
            targetPosition = waypoint.Position + new Vector2(Rng.Range(-1f, 1f) * CommonFloat.MapScale, 0);
        JoinDisposeList(this);
        Bind(userTowerGroup, SortingOrder);
        Aim(target, targetPosition);
        (LocalScale, Position) = (Vector2.One, TargetPosition);
        Cycle.Begin(During);
    }
}
