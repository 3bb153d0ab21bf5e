namespace KRV.Views;

/// <summary>An area on the path that fades in, hits whoever stands in it, and fades out.</summary>
public class TowerSkillRainEffect : TowerSkillFrequencyEffect, IDisposeEffect
{
    private const float RainInterval = 0.3f;

    public TowerSkillRainEffect() => Cycle = new LingerCycle(Renderer, OnFadedOut);

    protected LingerCycle Cycle { get; }

    protected override float AttackDuration => RainInterval;

    /// <summary>Seconds of the loop.</summary>
    protected virtual float During => TowerSkill.Duration;

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        JoinDisposeList(this);
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        (LocalScale, Position) = (Vector2.One, TargetPosition);
        Cycle.Begin(During);
    }

    /// <summary>A poison that is still running is not renewed.</summary>
    public override void TriggerSkillEffect(EnemyView? enemy) =>
        ApplySkill(enemy, TowerSkill.DebuffType == TowerDebuffType.Poison && enemy?.HaveDamageBuff(DamageBuffType.PoisonBuff) == true);

    public virtual void DisposeEffect()
    {
        Cycle.Stop();
        Despawn();
    }

    protected virtual void OnFadedOut() => DisposeAndLeaveList(this);

    protected override void OnUpdate()
    {
        if (Cycle.Tick())
            FreqAttack();
    }
}
