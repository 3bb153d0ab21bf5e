namespace KRV.Views;

/// <summary>Sweeps one row of the path from the map's right edge to its left, as fast as the skill's amount.</summary>
public sealed class TowerHorizontalAttackSkillEffect : TowerSkillFrequencyEffect
{
    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        LocalScale = Vector2.One;
        Position = new Vector2(ViewManager.MapView.RightestPoint.Position.X, TargetPosition.Y);
        TravelSpeed = TowerSkill.Amount * CommonFloat.MapScale;
    }

    protected override void OnUpdate()
    {
        if (!SweepLeft())
            return;
        Rehits.Clear();
        Despawn();
    }
}
