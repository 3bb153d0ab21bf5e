/*
 * Plays a clip once on its target and lets the clip's events decide when the blow falls. Seek
 * places the effect and starts the clip, OnTowerAnimatorEvent turns its events into hits or a
 * kill, and FinishAnimation ends the effect.
 */
namespace KRV.Views;

/// <summary>The events of a skill's figure.</summary>
public static class SkillEvent
{
    public const string Attack = "attack";
    public const string Damage = "damage";
    public const string Disappear = "disappear";
}

/// <summary>Plays on its target, and lands when its clip says so.</summary>
public class TowerSkillAnimationEventEffect : TowerSkillEffect
{
    public TowerSkillAnimationEventEffect() => Renderer.SetEventCallback(OnTowerAnimatorEvent);

    /// <summary>Draws at the target's own order.</summary>
    public bool BehindEnemy { get; set; }

    /// <summary>
    /// Created once and kept, so replaying allocates no new delegate; an override of
    /// FinishAnimation is still the one called.
    /// </summary>
    private Action FinishCallback => field ??= FinishAnimation;

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        if (Target != null)
        {
            // Without a target, the position set by the base Seek stands.
            TargetPosition = Target.GetPosition();
            if (BehindEnemy)
                SortingOrder = Target.EnemyAnimator.SortingOrder;
        }

        Position = TargetPosition;
        PlayOnce(EffectAnimator.Animation, FinishCallback);
    }

    public void OnTowerAnimatorEvent(string eventName)
    {
        // A hit does not despawn the effect, so a clip with two such events strikes twice and
        // still plays to its end.
        if (eventName is SkillEvent.Attack or SkillEvent.Damage)
            HitTarget(despawn: false);
        else if (eventName == SkillEvent.Disappear)
            LiveTarget?.Die();
    }

    protected virtual void FinishAnimation() => Despawn();

    protected override void OnUpdate() { }
}
