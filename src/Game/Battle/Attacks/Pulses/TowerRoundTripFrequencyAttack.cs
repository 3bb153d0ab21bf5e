/*
 * Steps through three states in UpdateTrip, while the base class sends each pulse to PulseOn for
 * the enemies in range. The way out follows the target, but the way back goes to the fixed point
 * where the attack started. Pulses go on during the wait and the return, so an enemy can be hit on
 * both legs.
 */
namespace KRV.Views;

/// <summary>Flies out, waits and flies home, pulsing all the while. It may stun what it hits.</summary>
public sealed class TowerRoundTripFrequencyAttack : TowerPulseAttack
{
    private State state;
    private Vector2 home;
    private float waitingTime;

    private enum State
    {
        GoToTarget,
        Waiting,
        GoBackOrg,
    }

    public bool CanStun { get; set; }

    public float StunDuring { get; set; }

    protected override void OnSeek()
    {
        base.OnSeek();
        (state, home, waitingTime) = (State.GoToTarget, Position, UserTowerGroup.AttackWaiting);
    }

    protected override void PulseOn(EnemyView enemy)
    {
        base.PulseOn(enemy);
        // This stun comes on top of those that Damage may give, and CanHold is asked only after
        // the damage.
        if (CanStun && StunDuring > 0 && CanHold(enemy))
            enemy.AddStunBuff(StunDuring);
    }

    protected override void UpdateTrip()
    {
        switch (state)
        {
            case State.GoToTarget when StepToTarget():
                state = State.Waiting;
                break;
            // The wait is counted down only here; with a wait of 0 the first running frame in this
            // state ends it.
            case State.Waiting when (waitingTime -= Clock.DeltaTime) < 0:
                state = State.GoBackOrg;
                break;
            case State.GoBackOrg when StepTowards(home, Speed, turn: true):
                Despawn();
                break;
        }
    }
}
