/*
 * Moves through its states in UpdateTrip, while the base class handles the pulses before each
 * step. Waiting begins only when both the flight and the start clip are over, in whichever order,
 * and hasStarted records the clip. When the wait runs out the end clip plays, and its callback
 * sets Finish, on which the next update despawns the object.
 */
namespace KRV.Views;

/// <summary>Flies to its target, lingers there and fades, pulsing all the while.</summary>
public sealed class TowerOneWayFrequencyAnimeAttack : TowerPulseAttack
{
    public const string StartClip = "Start";
    public const string EndClip = "End";

    private const float ShortestWait = 0.01f;
    private const float DefaultWait = 0.7f;

    private readonly Action onStarted;
    private readonly Action onEnded;
    private State state;
    private bool hasStarted;
    private float waitingTime;

    public TowerOneWayFrequencyAnimeAttack()
    {
        onEnded = () => state = State.Finish;
        onStarted = () =>
        {
            hasStarted = true;
            TryWait();
        };
    }

    private enum State
    {
        GoToTarget,
        MeetTarget,
        Waiting,
        Finishing,
        Finish,
    }

    protected override void OnSeek()
    {
        base.OnSeek();
        (state, hasStarted) = (State.GoToTarget, false);
        // A wait of 0.01 or less counts as unset: 0 becomes 0.7 seconds, while 0.5 stays.
        waitingTime = UserTowerGroup.AttackWaiting > ShortestWait ? UserTowerGroup.AttackWaiting : DefaultWait;
        PlayOnce(StartClip, onStarted);
    }

    protected override void UpdateTrip()
    {
        switch (state)
        {
            case State.GoToTarget when StepToTarget():
                Position = TargetPosition;
                state = State.MeetTarget;
                break;
            case State.MeetTarget:
                TryWait();
                break;
            // The guard runs only in this state, so the flight does not use up the wait.
            case State.Waiting when (waitingTime -= Clock.DeltaTime) < 0:
                state = State.Finishing;
                PlayOnce(EndClip, onEnded);
                break;
            case State.Finish:
                Renderer.StopAnimation();
                Despawn();
                break;
        }
    }

    private void TryWait()
    {
        // Called from the clip's callback and from each update after arrival, so whichever
        // condition is met second starts the wait, and only once.
        if (state != State.MeetTarget || !hasStarted)
            return;
        state = State.Waiting;
        PlayLoop(LingerCycle.Loop);
    }
}
