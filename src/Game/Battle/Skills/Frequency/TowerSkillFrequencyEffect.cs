namespace KRV.Views;

/// <summary>A skill that hits every enemy standing in its collider, each once an interval.</summary>
public abstract class TowerSkillFrequencyEffect : TowerSkillEffect
{
    protected TowerSkillFrequencyEffect() =>
        Rehits = new RehitTable(enemy => Collider.Bounds.Contains(enemy.Position), TriggerSkillEffect);

    public Collider Collider { get; set; } = null!;

    /// <summary>It keeps its countdowns in the pool, unless a member clears it.</summary>
    protected RehitTable Rehits { get; }

    /// <summary>Seconds between two hits on one enemy.</summary>
    protected virtual float AttackDuration => TowerSkill.Duration;

    protected virtual void FreqAttack()
    {
        Rehits.Admit(Enemies.InBox(Collider.Bounds));
        Rehits.Sweep(AttackDuration);
    }

    /// <summary>One frame of a sweep leftwards to the aim point. True when it is over; one that cannot move is over at once.</summary>
    protected bool SweepLeft()
    {
        if (TravelSpeed <= 0)
            return true;
        Position -= new Vector2(TravelSpeed * Clock.DeltaTime, 0);
        FreqAttack();
        return TargetPosition.X > Position.X;
    }
}
