/*
 * Flies the common way to its aim, but about ten times a second looks for a living enemy in its
 * collider and, if it finds one, makes it the target and hits it.
 */
namespace KRV.Views;

/// <summary>One shot of a sector's volley, which ends on the first enemy it touches.</summary>
public sealed class TowerAttackSectorElement : TowerAttack
{
    private const float AttackCoolDown = 0.1f;

    private float checkCountdown;

    public Collider Collider { get; set; } = null!;

    /// <summary>
    /// ThrowChild hands down the parent's radius; 0 makes the hit fall on the touched enemy alone.
    /// </summary>
    protected override void OnSeek() => (checkCountdown, Radius) = (AttackCoolDown, 0);

    protected override void OnUpdate()
    {
        checkCountdown -= Clock.DeltaTime;
        // After a hit the object is despawned, so it must not fly on.
        if (checkCountdown >= 0 || !TryHitOnContact())
            base.OnUpdate();
    }

    private bool TryHitOnContact()
    {
        checkCountdown = AttackCoolDown;
        foreach (var enemy in Enemies.InBox(Collider.Bounds))
        {
            if (enemy.IsDead)
                continue;
            Target = enemy;
            HitTarget(despawn: true);
            return true;
        }

        return false;
    }
}
