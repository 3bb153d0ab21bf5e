namespace KRV.Views;

/// <summary>Plays on its spot and lands on its clip's events, unless the wave ends first.</summary>
public sealed class TowerSpotSkillEffect : TowerSkillAnimationEventEffect, IDisposeEffect
{
    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        JoinDisposeList(this);
    }

    public void DisposeEffect()
    {
        Renderer.StopAnimation();
        Despawn();
    }

    protected override void FinishAnimation() => DisposeAndLeaveList(this);
}
