namespace KRV.Views;

/// <summary>The front of a jail, drawn over its enemy; the jail plays its clips and returns it.</summary>
public sealed class TowerJailSkillEffectImpact : BattleEffect, IIgnorCacheUsed
{
    public TowerJailSkillEffectImpact() => Cycle = TowerJailSkillEffect.Cage(Renderer, () => { });

    public LingerCycle Cycle { get; }
}
