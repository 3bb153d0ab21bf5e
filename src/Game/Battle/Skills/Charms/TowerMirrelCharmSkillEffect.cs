/*
 * Ignores the target it is given, aims straight up from its own position and strikes every enemy
 * that EnemiesInColumn returns.
 */
namespace KRV.Views;

/// <summary>A charm's skill that always strikes the column above its tower, whatever the skill's own shape.</summary>
public sealed class TowerMirrelCharmSkillEffect : TowerSkillEffect
{
    private Action TriggerCallback => field ??= TriggerMirrelSkill;

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        Bind(userTowerGroup, sortingOrder);
        (TargetPosition, TargetDir) = (Position + Vector2.UnitY, Vector2.UnitY);
        Renderer.Init(DespawnCallback);
        DoRotation(Vector2.UnitX);
        // The strike waits for the end of the frame, while the clip set up above despawns the
        // effect by its own callback.
        AtEndOfFrame(TriggerCallback);
    }

    protected override void OnUpdate() { }

    private void TriggerMirrelSkill()
    {
        foreach (var enemy in EnemiesInColumn())
        {
            // Set anew for each enemy before its hit, since enemies may stand on either side.
            FromRight = Position.X > enemy.Position.X;
            TriggerSkillEffect(enemy);
        }
    }
}
