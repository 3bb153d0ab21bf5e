/*
 * Flies straight at a rock, following it frame by frame, and damages it when the rest of the way
 * fits into one step.
 */
namespace KRV.Views;

/// <summary>An enemy's blow at a rock.</summary>
public sealed class EnemyAttack : EnemyShot
{
    private int attack;

    /// <summary>World units a second.</summary>
    public float Speed { get; init; } = 400;

    public void Seek(Node? target, int attack)
    {
        this.target = target;
        this.attack = attack;
    }

    public void HitTarget()
    {
        // If the rock vanished in flight, FollowTarget has cleared the target: nothing is damaged,
        // but the impact still shows where it last stood.
        if (target != null)
            Damage(target);
        EffectManager.SpawnEnemyEffect(ImpactEffect, targetPosition, sortingOrder: -1, autoDespawn: true);
        ReturnToPool();
    }

    public void Damage(Node obstacle) => obstacle.Get<ObstacleView>()?.TakeDamage(attack);

    protected override void OnUpdate()
    {
        FollowTarget();
        if (Advance(Speed * Clock.DeltaTime))
            HitTarget();
    }
}
