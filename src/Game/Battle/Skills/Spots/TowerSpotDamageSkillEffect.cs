/*
 * Hits every living enemy in its box during Seek itself, so the damage does not wait for the clip,
 * which only decides when the effect despawns.
 */
namespace KRV.Views;

/// <summary>Strikes everything inside its box once, at once, and plays where it was put.</summary>
public sealed class TowerSpotDamageSkillEffect : TowerSkillEffect
{
    public TowerSpotDamageSkillEffect() => CanLocalScale = false;

    public Collider Collider { get; set; } = null!;

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        // Must come before the box is read below, or the strike would use the place the effect was
        // in before.
        Position = TargetPosition;
        PlayOnce(EffectAnimator.Animation, DespawnCallback);
        foreach (var enemy in Enemies.InBox(Collider.Bounds))
        {
            if (!enemy.IsDead)
                TriggerSkillEffect(enemy);
        }
    }

    protected override void OnUpdate() { }
}
