namespace KRV.Views;

/// <summary>What an attack leaves behind. A plain one stays until the wave ends, so its figure must end blank.</summary>
public class TowerAttackEffectImpact : BattleEffect, IDisposeEffect
{
    public UserTowerGroup UserTowerGroup { get; private set; } = null!;

    public virtual void ImpactStart(UserTowerGroup userTowerGroup)
    {
        UserTowerGroup = userTowerGroup;
        JoinDisposeList(this);
    }

    public virtual void DisposeEffect() => Despawn();
}
