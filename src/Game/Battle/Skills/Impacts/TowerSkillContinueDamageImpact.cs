namespace KRV.Views;

/// <summary>A patch that hurts everything on it twice a second for the skill's time.</summary>
public sealed class TowerSkillContinueDamageImpact : TowerSkillDamageImpact
{
    public const float AttackCoolDown = 0.5f;

    private readonly LingerCycle cycle;
    private float attackCoolDown;

    public TowerSkillContinueDamageImpact() =>
        cycle = new LingerCycle(Renderer, () => DisposeAndLeaveList(this), () => attackCoolDown = AttackCoolDown);

    public override void ImpactStart(UserTowerGroup utg)
    {
        base.ImpactStart(utg);
        cycle.Begin(utg.TowerSkill!.Duration);
    }

    public override void DisposeEffect()
    {
        cycle.Stop();
        base.DisposeEffect();
    }

    protected override void PlayStandardAnimation() { }

    // What is left of a frame is not carried over.
    protected override void OnUpdate()
    {
        if (!cycle.Tick() || (attackCoolDown -= Clock.DeltaTime) >= 0)
            return;
        attackCoolDown = AttackCoolDown;
        Burst();
    }
}
