namespace KRV.Views;

/// <summary>An attack that hurts everything round itself once a period, for as long as it lives.</summary>
public abstract class TowerPulseAttack : TowerAttack
{
    private float period;
    private float pulseCountdown;

    protected override void OnSeek() => pulseCountdown = period = HitPeriod;

    protected sealed override void OnUpdate()
    {
        UpdateSortingOrderCountdown();
        pulseCountdown -= Clock.DeltaTime;
        if (pulseCountdown < 0)
        {
            pulseCountdown += period;
            Pulse();
        }

        UpdateTrip();
    }

    /// <summary>One frame of moving or waiting, after the pulse.</summary>
    protected abstract void UpdateTrip();

    protected virtual void PulseOn(EnemyView enemy) => DamageFromHere(enemy);

    /// <summary>True when the target was within this step.</summary>
    protected bool StepToTarget()
    {
        FollowTarget();
        return StepTowards(TargetPosition, Speed, turn: true);
    }

    private void Pulse()
    {
        if (Radius <= 0)
            return;
        foreach (var enemy in Enemies.InCircle(Position, Radius * CommonFloat.MapScale))
            PulseOn(enemy);
    }
}
