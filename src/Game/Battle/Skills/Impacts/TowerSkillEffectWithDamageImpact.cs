namespace KRV.Views;

/// <summary>Leaves a blast, or a burning patch, where it lands.</summary>
public sealed class TowerSkillEffectWithDamageImpact : TowerSkillEffect
{
    protected override Node? SpawnImpactEffect(bool autoDespawn) => StartImpact<TowerSkillDamageImpact>(TargetPosition);
}
