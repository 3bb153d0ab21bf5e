namespace KRV.Views;

/// <summary>Lies on the path until an enemy touches it, then goes off with the skill and plays its last clip.</summary>
public abstract class TowerSkillTrap : TowerSkillEffect, IDisposeEffect
{
    protected TowerSkillTrap(string lastClip) =>
        Cycle = new LingerCycle(Renderer, () => DisposeAndLeaveList(this), outClip: lastClip);

    public Collider Collider { get; set; } = null!;

    protected LingerCycle Cycle { get; }

    public virtual void DisposeEffect()
    {
        Cycle.Stop();
        Despawn();
    }

    /// <summary>The first living enemy in the box; a trap without a target takes it as its target.</summary>
    protected bool IsTouched()
    {
        foreach (var enemy in Enemies.InBox(Collider.Bounds))
        {
            if (enemy.IsDead)
                continue;
            Target ??= enemy;
            return true;
        }

        return false;
    }

    /// <summary>Goes off once, whatever state it is in.</summary>
    protected void GoOff()
    {
        HitTarget(despawn: false);
        Cycle.Leave();
    }
}
