/*
 * A LingerCycle drives the clips, the single hit and the end, while OnUpdate keeps the effect on
 * its enemy. Finish does not despawn anything itself: it hands the effect to the callback from
 * SetFinishCallBack, which Dispose drops.
 */
namespace KRV.Views;

/// <summary>Shows up on its enemy, hits it once and rides on it for the skill's time.</summary>
public sealed class TowerSkillFollowEnemyEffect : TowerSkillEffect, IDisposeTowerSkillEffect
{
    private readonly LingerCycle cycle;
    private Action<IDisposeTowerSkillEffect>? finishCallback;
    private Vector2 offset;

    public TowerSkillFollowEnemyEffect() => cycle = new LingerCycle(Renderer, Finish, () => TriggerSkillEffect(LiveTarget));

    public void SetFinishCallBack(Action<IDisposeTowerSkillEffect>? callback) => finishCallback = callback;

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        (LocalScale, Position, offset) = (Vector2.One, TargetPosition, RandomScatter());
        cycle.Begin(TowerSkill.Duration);
    }

    public void Dispose()
    {
        (Target, finishCallback) = (null, null);
        cycle.Stop();
    }

    protected override void OnUpdate()
    {
        if (cycle.State == LingerState.None)
            return;
        RideOnTarget(offset);
        // Tick runs only in the loop and turns false when the time is up. Leave is therefore
        // called here just for an enemy lost early, which cuts the ride short.
        if (cycle.State == LingerState.Loop && cycle.Tick() && LiveTarget == null)
            cycle.Leave();
    }

    private void Finish()
    {
        cycle.Stop();
        finishCallback?.Invoke(this);
    }
}
