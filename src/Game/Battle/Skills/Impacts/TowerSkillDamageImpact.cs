namespace KRV.Views;

/// <summary>Plays once and then hurts everything under it; it stays on its last frame until the wave ends.</summary>
public class TowerSkillDamageImpact : BattleEffect, ISkillImpact
{
    public Collider Collider { get; set; } = null!;

    protected UserTowerGroup UserTowerGroup { get; private set; } = null!;

    private Action BurstCallback => field ??= Burst;

    public virtual void ImpactStart(UserTowerGroup utg)
    {
        UserTowerGroup = utg;
        JoinDisposeList(this);
        PlayStandardAnimation();
    }

    public virtual void DisposeEffect()
    {
        Renderer.StopAnimation();
        Despawn();
    }

    protected virtual void PlayStandardAnimation() => PlayOnce(EffectAnimator.Animation, BurstCallback);

    /// <summary>The tower's attack times the skill's second multiplier, on every living enemy in the box.</summary>
    protected void Burst()
    {
        var damage = SlotAttack(UserTowerGroup, UserTowerGroup.Element) * UserTowerGroup.TowerSkill!.SecondAttackMultiplier;
        foreach (var enemy in Enemies.InBox(Collider.Bounds))
        {
            if (!enemy.IsDead)
                enemy.TakeTowerSkill(UserTowerGroup, enemy.Position.X > Position.X, damage);
        }
    }
}
