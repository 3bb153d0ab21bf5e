/*
 * Overrides the hit so that impacts are left on the ground after single hits too, instead of being
 * attached to the enemy.
 */
namespace KRV.Views;

/// <summary>Leaves impact objects where it lands, which live on by themselves.</summary>
public sealed class TowerAttackWithEffectImpact : TowerAttack
{
    private const int GroundOrder = 0;

    public override void HitTarget(bool despawn)
    {
        if (Radius != 0)
        {
            AOEDamage();
        }
        else if (LiveTarget is { } target)
        {
            Damage(target);
            // Moves the landing point to the enemy just hit; without a live target the last known
            // point is used.
            TargetPosition = target.GetPosition();
        }

        TriggerImpact(TargetPosition);
        if (despawn)
            Despawn();
    }

    protected override void TriggerImpact(Vector2 position)
    {
        Leave(ImpactEffect, position, SortingOrder);
        Leave(ImpactEffectGround, position, GroundOrder);
    }

    /// <summary>
    /// A template that yields no object, or one without the impact component, is passed over by the
    /// null checks.
    /// </summary>
    private void Leave(Template? template, Vector2 position, int order) => EffectManager
        .SpawnTowerEffect(template, position, order, autoDespawn: false)?.Get<TowerAttackEffectImpact>()?.ImpactStart(UserTowerGroup);
}
