/*
 * Walks the mine along PathOrder from a waypoint near its tower's slot to a randomly drawn last
 * one, where the endless cycle arms it. ChooseNextWaypoint runs once from Seek to draw the route
 * and again at each arrival, to step on or to stop. An enemy that touches the mine sets it off
 * both on the way and once armed. Seek must clear nextWaypoint, because null is what makes a
 * reused mine draw a new route.
 */
namespace KRV.Views;

/// <summary>Walks from its tower along the path to a waypoint of its own choosing, arms there and waits.</summary>
public sealed class TowerSkillWalkingMine : TowerSkillTrap
{
    public const string WalkClip = "Walk";

    private const float FacingTolerance = 1;

    /// <summary>The waypoints row by row, each row walked the other way from the one before.</summary>
    private static readonly int[] PathOrder = [4, 3, 2, 1, 5, 6, 7, 8, 12, 11, 10, 9, 13, 14, 15, 16];

    /// <summary>The first waypoint by slot, for each side of a coin.</summary>
    private static readonly (int Heads, int Tails)[] FirstWaypoints =
        [(1, 6), (2, 7), (3, 8), (6, 9), (7, 10), (8, 11), (9, 13), (10, 14), (11, 15)];

    private Node? nextWaypoint;
    /// <summary>
    /// Both indexes count positions in PathOrder, not waypoint numbers.
    /// </summary>
    private int pathIndex = -1;
    private int finalPathIndex = -1;
    private bool isWalking;

    public TowerSkillWalkingMine() : base(LingerCycle.TransitionOut) { }

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        JoinDisposeList(this);
        (nextWaypoint, finalPathIndex, isWalking) = (null, -1, true);
        ChooseNextWaypoint();
        if (isWalking)
            PlayLoop(WalkClip);
    }

    public override void DisposeEffect()
    {
        isWalking = false;
        base.DisposeEffect();
    }

    protected override void OnUpdate()
    {
        if (isWalking)
            Walk();
        else if (Cycle.State == LingerState.Loop && IsTouched())
            GoOffHere();
    }

    private void Walk()
    {
        if (IsTouched())
        {
            // Cleared first, so that the next frame cannot take the walking branch and go off
            // again.
            isWalking = false;
            GoOffHere();
        }
        else if (nextWaypoint != null && FlyTowards(nextWaypoint.Position, TravelSpeed, turn: false))
        {
            ChooseNextWaypoint();
        }
    }

    private void GoOffHere()
    {
        // The mine has left the position it was aimed at, so the hit is moved to where it stands
        // now.
        TargetPosition = Position;
        GoOff();
    }

    private void ChooseNextWaypoint()
    {
        if (nextWaypoint == null)
        {
            var slot = UserService.GetUserTowerSlot(UserTower)?.Slot ?? 0;
            // Without a valid slot there is no route: the mine stays put in its walking state and
            // still goes off when touched.
            if (slot is < 1 or > 9)
                return;
            var first = FirstWaypoints[slot - 1];
            var number = Rng.Range(0, 2) == 0 ? first.Heads : first.Tails;
            pathIndex = Array.IndexOf(PathOrder, number);
            // Slot 5 starts at waypoint 7 or 10, which are indexes 6 and 10; from 7 the end is
            // drawn from 6 to 15. Drawing the start itself makes the mine arm at its first
            // waypoint.
            finalPathIndex = Rng.Range(pathIndex, PathOrder.Length);
        }
        else if (pathIndex >= finalPathIndex)
        {
            isWalking = false;
            Cycle.BeginEndless();
            return;
        }
        else
        {
            pathIndex++;
        }

        nextWaypoint = ViewManager.MapView.Waypoint(PathOrder[pathIndex]);
        var ahead = nextWaypoint.Position.X - Position.X;
        if (Math.Abs(ahead) > FacingTolerance)
            Renderer.FlipAnimation(ahead > 0);
    }
}
