namespace KRV.Views;

/// <summary>A beam stretched from its tower to the target, which hits everything on its line as it appears.</summary>
public class TowerSkillScaleEffect : TowerSkillEffect
{
    public TowerSkillScaleEffect() => CanLocalScale = false;

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        StartAttack();
    }

    /// <summary>Aims from where the beam is now, stretches it to the target and hits along it.</summary>
    protected void StartAttack()
    {
        FollowTarget();
        var way = TargetPosition - Position;
        var length = way.Length();
        LocalScale = new Vector2(length / UnstretchedWidth(), 1);
        Rotation = way.Angle();
        PlayAnimation();
        foreach (var enemy in Enemies.OnRay(Position, way, length))
        {
            if (!enemy.IsDead)
                TriggerSkillEffect(enemy);
        }
    }

    protected virtual void PlayAnimation() => PlayOnce(EffectAnimator.Animation, DespawnCallback);

    protected override void OnUpdate() { }

    /// <summary>In world units, as drawn, whatever the beam was stretched and turned to the last time.</summary>
    private float UnstretchedWidth() =>
        Renderer.Data is { } figure ? figure.Bounds.Width * Math.Abs(Renderer.LocalScale.X) * CommonFloat.MapScale : 1;
}
