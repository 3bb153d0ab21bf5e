/*
 * Moves a visitor along a fixed path, driven by the action type in its record. A change of that
 * type reaches OnActionTypeChanged, which starts a walk or opens the dialog; OnUpdate then moves
 * from node to node, and the end of the path is passed back through Report. Subclasses supply the
 * record, the report and the dialog. Init must run before any of this, because it makes the
 * subscription.
 */
namespace KRV.Views;

/// <summary>A visitor on the map. It walks in and out as its record says, and reports when it has arrived or gone.</summary>
public abstract class WalkerView : BaseView
{
    /// <summary>World units a second.</summary>
    private const float MovementSpeed = 50;

    // A wide window shows the entrance, so a visitor fades away over the last steps to it.
    private const float FadeDistance = 40;

    /// <summary>
    /// Both paths begin where the visitor normally stands already, so the first leg ends in the
    /// first update and the walk goes on from there.
    /// </summary>
    private static readonly string[] WayIn = [MapSpot.NpcEntrance, MapSpot.NpcTriggerSpot, MapSpot.NpcSpot];
    private static readonly string[] WayOut = [MapSpot.NpcSpot, MapSpot.NpcEntrance];

    private string[] path = [];
    /// <summary>
    /// Index in path of the node being walked to, not of the last one reached.
    /// </summary>
    private int wayPointIndex;
    /// <summary>
    /// Null while the visitor stands still.
    /// </summary>
    private Node? targetWaypoint;

    protected WalkerView(string figure)
    {
        Animator = new NpcAnimator(figure);
        Add(MapDrawing.InWorldUnits(new GroundShadow(), Animator));
    }

    public NpcAnimator Animator { get; }

    protected abstract string ActionType { get; }

    /// <summary>The salesman has a banner and a greeting of his own.</summary>
    protected virtual bool IsSalesman => false;

    protected bool IsMasterChallenge => UserService.CurrentMapType == MapType.MasterChallenge;

    /// <summary>
    /// Null when the current wave has none, which the dialogs must check for.
    /// </summary>
    protected WavePowerups? Powerups => UserService.GetWavePowerups(Map.UserData.CurrentMapId, Map.UserData.CurrentWave);

    private MapView Map => ViewManager.MapView;

    private Node Entrance => Map.WaypointDict[MapSpot.NpcEntrance];

    public void Init()
    {
        Animator.InitWithAnimation(NpcAnimationType.Idle);
        FadeByDistance();
        // Init runs again each time the visitor is admitted. Without this, a second subscription
        // would handle every change twice.
        ClearDisposables();
        AddDisposable(SubscribeToRecord(OnActionTypeChanged));
    }

    public void ResetPosition()
    {
        wayPointIndex = 0;
        // Ends a walk in progress, so the next update does not pull the visitor away from the
        // entrance.
        targetWaypoint = null;
        Position = Entrance.Position;
        FadeByDistance();
        Report(NpcActionType.Cooldown);
    }

    protected static T Shown<T>(T panel) where T : BasePanelView
    {
        // The panel is shown before the caller runs Init on it.
        panel.Show(true);
        return panel;
    }

    protected abstract IDisposable SubscribeToRecord(Action onActionTypeChanged);

    protected abstract void Report(string actionType);

    protected abstract void OpenDialog();

    protected override void OnUpdate()
    {
        if (targetWaypoint == null)
            return;
        var step = MovementSpeed * Clock.DeltaTime;
        // Measured before the move: a node within this frame's step counts as reached. At 0.02
        // seconds a frame the step is 1 unit.
        var arrives = Position.DistanceTo(targetWaypoint.Position) <= step;
        Position = Position.MovedTowards(targetWaypoint.Position, step);
        // The order follows the height on the map, so it has to be renewed with each move.
        SortingOrder = MapDrawing.OrderAt(LocalPosition.Y);
        FadeByDistance();
        if (arrives)
            GetNextWaypoint();
    }

    private void OnActionTypeChanged()
    {
        // Other values, Cooldown among them, start nothing.
        switch (ActionType)
        {
            case NpcActionType.Come:
                SoundManager.Play(SoundId.NpcArrive);
                ViewManager.TransitionOverlayView.ShowNPCAppearOverlay(IsSalesman, null);
                Move(WayIn, NpcAnimationType.Walk);
                break;
            case NpcActionType.Active:
                SoundManager.Stop(SoundId.NpcArrive);
                ViewManager.TowerListView.TowerClearTargetAndDebuff();
                Animator.PlayAnimation(NpcAnimationType.Idle, loop: true);
                OpenDialog();
                break;
            case NpcActionType.Leave:
                Move(WayOut, NpcAnimationType.Walk);
                break;
            case NpcActionType.LeaveSadly:
                Move(WayOut, NpcAnimationType.WalkSad);
                break;
        }
    }

    private void Move(string[] newPath, string gait)
    {
        Animator.PlayAnimation(gait, loop: true);
        path = newPath;
        HeadFor(0);
    }

    private void GetNextWaypoint()
    {
        if (wayPointIndex + 1 < path.Length)
        {
            HeadFor(wayPointIndex + 1);
            // The index has just moved on, so this is the moment the last leg to NpcSpot begins.
            // The player's greeting plays while the visitor is still walking up.
            if (ActionType == NpcActionType.Come && path[wayPointIndex] == MapSpot.NpcSpot)
                Map.PlayPlayerAnimation(IsSalesman ? PlayerAnimationType.SalesmanEnter : PlayerAnimationType.BonusmanEnter);
            return;
        }

        // Cleared before the report: if the report led straight to a new walk, clearing afterwards
        // would cancel it.
        targetWaypoint = null;
        // The report depends on the state at the end of the path. Coming in leads to Active, which
        // opens the dialog, and either way of leaving leads to Cooldown.
        if (ActionType == NpcActionType.Come)
            Report(NpcActionType.Active);
        else if (ActionType is NpcActionType.Leave or NpcActionType.LeaveSadly)
            Report(NpcActionType.Cooldown);
    }

    private void HeadFor(int index)
    {
        wayPointIndex = index;
        targetWaypoint = Map.WaypointDict[path[index]];
        UpdateCharacterOrientation(targetWaypoint.Position.X - Position.X);
    }

    private void UpdateCharacterOrientation(float towards)
    {
        // With no sideways distance, as on the first leg from the spot itself, the visitor keeps
        // facing as before.
        if (towards != 0)
            Animator.FlipAnimation(towards > 0);
    }

    /// <summary>
    /// Unseen at the entrance, a quarter visible 10 units away, and fully visible from 40 units on.
    /// </summary>
    private void FadeByDistance() => Alpha = MathF.Min(Position.DistanceTo(Entrance.Position) / FadeDistance, 1);
}
