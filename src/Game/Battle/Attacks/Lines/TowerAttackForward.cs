/*
 * Replaces the common Seek: the hit falls at once along TargetDir, which must therefore be set
 * before TriggerAOEAttackEffect, and the object then only waits for its clip to end.
 */
namespace KRV.Views;

/// <summary>Steps level with its target and strikes straight up the map.</summary>
public sealed class TowerAttackForward : TowerAttack
{
    public override void Seek(
        EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, double attack, float radius, int sortingOrder, bool critical)
    {
        Arm(target, target?.GetPosition() ?? targetPosition, userTowerGroup, attack, radius, critical);
        Position = Position.WithX(TargetPosition.X);
        TargetDir = Vector2.UnitY;
        TriggerAOEAttackEffect();
        Renderer.Init(DespawnCallback);
    }
}
