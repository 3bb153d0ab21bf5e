namespace KRV.Views;

/// <summary>A spot on the path that charms whoever stands in its area, at once and again every so often, for the skill's time.</summary>
public sealed class TowerSkillSpotLoveStunEffect : TowerSkillEffect, IDisposeEffect
{
    private readonly LingerCycle cycle;
    private float triggerCountdown;

    public TowerSkillSpotLoveStunEffect() => cycle = new LingerCycle(Renderer, () => DisposeAndLeaveList(this), OnLoop);

    /// <summary>Seconds between two charms; 0 or less charms once.</summary>
    public float LoveStunTriggerDuring { get; set; } = 1;

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        JoinDisposeList(this);
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        (LocalScale, Position) = (Vector2.One, TargetPosition);
        cycle.Begin(TowerSkill.Duration);
    }

    public void DisposeEffect()
    {
        cycle.Stop();
        Despawn();
    }

    // A countdown restarts from the whole interval, so a charm is never early.
    protected override void OnUpdate()
    {
        if (cycle.State != LingerState.Loop)
            return;
        if (LoveStunTriggerDuring > 0 && (triggerCountdown -= Clock.DeltaTime) <= 0)
        {
            triggerCountdown = LoveStunTriggerDuring;
            TriggerAOESkillEffect();
        }

        cycle.Tick();
    }

    private void OnLoop()
    {
        triggerCountdown = LoveStunTriggerDuring;
        TriggerAOESkillEffect();
    }
}
