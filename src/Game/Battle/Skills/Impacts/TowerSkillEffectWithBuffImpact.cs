namespace KRV.Views;

/// <summary>Leaves an area where it lands that gives the skill's debuff to whoever walks in.</summary>
public sealed class TowerSkillEffectWithBuffImpact : TowerSkillEffect
{
    protected override Node? SpawnImpactEffect(bool autoDespawn) => StartImpact<TowerSkillBuffImpact>(TargetPosition);
}
