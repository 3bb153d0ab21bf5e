/*
 * Sweeps leftwards along one row after another. Seek sets the speed and places the effect at the
 * right edge, and OnUpdate moves on a row whenever SweepLeft reports the end.
 */
namespace KRV.Views;

/// <summary>A charm's stampede, which sweeps each row of the path in turn from the right edge to the aim point.</summary>
public sealed class TowerArtemisCharmSkillEffect : TowerSkillFrequencyEffect, IDisposeEffect
{
    private int row;

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        JoinDisposeList(this);
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        (LocalScale, row) = (Vector2.One, 0);
        // The charm's amount is a share on top of the normal speed: 0.5 makes it 1.5 times as
        // fast.
        var haste = 1 + userTowerGroup.GetCharmMainAmount(MainEffectTypeEnum.ChangeSkillEffect);
        TravelSpeed = haste * TowerSkill.Amount * CommonFloat.MapScale;
        StartSkill();
    }

    public void DisposeEffect() => Despawn();

    protected override void OnUpdate()
    {
        if (!SweepLeft())
            return;
        // Emptied between rows, so that hits noted in one row do not carry over to the next.
        Rehits.Clear();
        if (++row < PathRows.Count)
            StartSkill();
        else
            DisposeAndLeaveList(this);
    }

    private void StartSkill() => Position = new Vector2(ViewManager.MapView.RightestPoint.Position.X, ViewManager.MapView.RowHeight(row));
}
