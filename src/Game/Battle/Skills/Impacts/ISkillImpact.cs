namespace KRV.Views;

/// <summary>What a skill leaves where it lands, and which then acts on its own until it ends or the wave does.</summary>
public interface ISkillImpact : IDisposeEffect
{
    void ImpactStart(UserTowerGroup utg);
}
