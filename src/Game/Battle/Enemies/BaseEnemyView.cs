/*
 * Walks an enemy along the map's waypoints and keeps its figure, facing and drawing order in step.
 * Init loads the design rows, starts the figure and settles the first target; it must run before
 * the first update. From then on OnUpdate steps towards targetWaypoint, and each arrival passes
 * through GoToTargetWayPoint to GetNextWaypoint, which either asks the map for another target or
 * calls EndPath. Subclasses change the course by overriding UsualEndPoint, EndPath and
 * GetAnimationName, and the clip helpers here go through that last one.
 */
using static KRV.Views.EnemyAnimationType;

namespace KRV.Views;

/// <summary>What every enemy on the map shares: its design rows, its figure and its walk from waypoint to waypoint.</summary>
public partial class BaseEnemyView : BaseView
{
    /// <summary>The origin is at the waist, where shots land; this is the height of the feet, in map units.</summary>
    public const float FeetLevel = -0.35f;

    private const float WorldUnitsPerSpeed = 0.5f;
    /// <summary>
    /// In the units of Position. A target at most this far to the side counts as straight above or
    /// below, and the figure keeps its facing.
    /// </summary>
    private const float TurnThreshold = 1;
    private const float ShadowSize = 0.72f;
    private const int ShadowDepth = 3;

    /// <summary>
    /// Null means there is nowhere to walk, and OnUpdate then leaves the enemy where it stands.
    /// </summary>
    protected Node? targetWaypoint;
    protected Node currentWaypoint = null!;
    protected float movementSpeed;
    protected bool goDown;
    protected bool facingRight;

    public BaseEnemyView()
    {
        EnemyContainer = Add(new Node(nameof(EnemyContainer)));
        // The base size of the shadow sits on this parent node, so Init can set Shadow.LocalScale
        // by enemy type without losing it.
        var ground = EnemyContainer.Add(AtFeet(new Node()).Scaled(ShadowSize / CommonFloat.MapScale));
        Shadow = ground.Add(new GroundShadow());
        EnemyAnimator = EnemyContainer.Add(AtFeet(new EnemyAnimator()));
        FirePoint = EnemyContainer.Add(new Node(nameof(FirePoint)));
    }

    public EnemyWave EnemyWave { get; set; } = null!;

    public Enemy Enemy { get; set; } = null!;

    public Node EnemyContainer { get; }

    public EnemyAnimator EnemyAnimator { get; }

    public Drawable EnemyRenderer => EnemyAnimator;

    public GroundShadow Shadow { get; }

    public Node FirePoint { get; }

    /// <summary>The rows of the grid in which it jumps over rocks.</summary>
    public List<int>? JumpInRows { get; private set; }

    public bool IsHeroAndHasAttackAnimation { get; private set; }

    public virtual string UsualEndPoint => MapSpot.Exit;

    protected MapView MapView => ViewManager.MapView;

    protected bool IsWaveActive => UserService.UserData.ActionType == GameActionType.WaveActive;

    /// <summary>In map units. Whoever stands lower on the screen is drawn later.</summary>
    protected virtual float SortingHeight => LocalPosition.Y;

    /// <summary>
    /// Position is read here for facing and drawing order but not set, so the caller must place the
    /// enemy first. The same object can be initialised repeatedly, which is why routines, facing,
    /// time scale and shadow size are all set afresh.
    /// </summary>
    public virtual void Init(EnemyWave enemyWave, Node initialWaypoint, Node? targetWaypoint, bool goDown)
    {
        // A standby boss is initialised again without leaving the map.
        StopRoutines();
        EnemyWave = enemyWave;
        Enemy = UserService.GetEnemy(enemyWave.EnemyId)!;
        JumpInRows = DrawJumpRows();
        StartFigure();
        // HasAnimation asks the animator, so this has to follow StartFigure, which gives the
        // animator this enemy's figure.
        IsHeroAndHasAttackAnimation = Enemy.EnemyType == EnemyType.Hero && HasAnimation(Attack);
        InitSkill();
        currentWaypoint = initialWaypoint;
        movementSpeed = enemyWave.MovementSpeed;
        Shadow.LocalScale = new Vector2(enemyWave.EnemyType switch
        {
            EnemyType.Middle => 1.2f,
            EnemyType.Hero or EnemyType.TransformHero => 1.5f,
            _ => 1,
        });
        EnemyAnimator.SetEventCallback(OnEnemyAnimatorEvent);
        this.targetWaypoint = targetWaypoint;
        // The caller's goDown counts only together with a target. Without one it starts as false,
        // and GetNextWaypoint below may change it while choosing the target.
        this.goDown = targetWaypoint != null && goDown;
        if (targetWaypoint != null)
            UpdateCharacterOrientation();
        else
            GetNextWaypoint();
        UpdateEnemySortingOrder();
        EffectManager.CacheManager.PreloadEnemyEffect(Enemy.EnemyId);
    }

    public virtual void GoToTargetWayPoint(Node waypoint)
    {
        Position = waypoint.Position;
        currentWaypoint = waypoint;
    }

    public virtual void GetNextWaypoint()
    {
        if (currentWaypoint.Name == UsualEndPoint)
            EndPath();
        else
            ChooseTargetWaypoint();
    }

    public void UpdateToNearestWayPoint() => currentWaypoint = MapView.GetNearestWaypoint(this);

    public string? GetTargetWayPointName() => targetWaypoint?.Name;

    /// <summary>This enemy's own name for a clip that all enemies have.</summary>
    public virtual string GetAnimationName(string animationName) => animationName;

    public virtual float GetAnimationDuration(string animationName) => EnemyAnimator.GetDuration(GetAnimationName(animationName));

    /// <summary>For a part that is drawn in world units, standing on the ground.</summary>
    protected static T AtFeet<T>(T part) where T : Node
    {
        part.LocalPosition = new Vector2(0, FeetLevel);
        part.LocalScale = new Vector2(1 / CommonFloat.MapScale);
        return part;
    }

    protected override void OnUpdate()
    {
        // The step is taken inside the condition, so outside an active wave the enemy does not
        // move at all. On arrival the position snaps to the waypoint, which removes the small
        // remainder or overshoot before the next leg is chosen.
        if (targetWaypoint == null || !IsWaveActive || !StepTowards(targetWaypoint.Position, movementSpeed))
            return;
        GoToTargetWayPoint(targetWaypoint);
        GetNextWaypoint();
    }

    protected override void OnDisable() => StopRoutines();

    protected virtual void EndPath() { }

    protected void ChooseTargetWaypoint()
    {
        // The map may change goDown through the reference, so the choice made at this waypoint
        // carries over to later ones.
        targetWaypoint = MapView.GetNextWaypoint(EnemyWave, currentWaypoint, ref goDown, JumpInRows, IsHeroAndHasAttackAnimation);
        UpdateCharacterOrientation();
    }

    /// <summary>Walks for one frame. True when no more than another such step is left.</summary>
    protected bool StepTowards(Vector2 goal, float speed)
    {
        // With speed 100 and a frame of 0.02 seconds the step is 100 * 0.02 * 0.5 = 1 unit. The
        // distance is checked after the move: from 2.5 units away the first step leaves 1.5 and
        // returns false, the second leaves 0.5 and returns true.
        var step = speed * Clock.DeltaTime * WorldUnitsPerSpeed;
        Position += (goal - Position).Normalized() * step;
        return Position.DistanceTo(goal) <= step;
    }

    protected virtual void UpdateCharacterOrientation()
    {
        // Without a target dx is 0, which is within the threshold, so the last facing stays.
        var dx = (targetWaypoint?.Position.X - Position.X) ?? 0;
        if (MathF.Abs(dx) <= TurnThreshold)
            return;
        facingRight = dx > 0;
        EnemyAnimator.FlipAnimation(facingRight);
    }

    protected virtual void UpdateEnemySortingOrder()
    {
        // The shadow's order is derived from the figure's, so both must be set together or the
        // shadow could end up in front of its owner.
        SortingOrder = MapDrawing.OrderAt(SortingHeight);
        Shadow.SortingOrder = SortingOrder - ShadowDepth;
    }

    protected bool HasAnimation(string animationName) => EnemyAnimator.HaveAnimation(GetAnimationName(animationName));

    protected bool IsPlaying(string animationName) => EnemyAnimator.CurrentAnimation == GetAnimationName(animationName);

    protected void Play(string animationName, bool loop, Action? onComplete = null) =>
        EnemyAnimator.PlayAnimation(GetAnimationName(animationName), loop, onComplete);

    /// <summary>Plays one clip and then loops another.</summary>
    protected void PlayThen(string once, string looping, Action? onComplete = null)
    {
        Play(once, loop: false, onComplete);
        EnemyAnimator.AppendAnimation(GetAnimationName(looping), loop: true);
    }

    private List<int>? DrawJumpRows()
    {
        // A JumpCount of 2 gives two different rows out of 0, 1 and 2 in random order. A count of
        // 3 or more gives all three, and zero or less gives null.
        if (Enemy.JumpCount <= 0)
            return null;
        List<int> rows = [0, 1, 2];
        rows.Shuffle();
        return rows[..Math.Min(Enemy.JumpCount, rows.Count)];
    }

    private void StartFigure()
    {
        // An entrance clip plays once and the walk is queued behind it. Without an entrance the
        // walk itself is the first clip and loops at once.
        var entrance = Enemy.EnemyType switch
        {
            EnemyType.Static => GetAnimationName(Spawn),
            EnemyType.MiddleLong or EnemyType.ElementBoss => ElementAnimationType.Summon,
            _ => null,
        };
        facingRight = false;
        EnemyAnimator.FlipAnimation(facingRight);
        EnemyAnimator.TimeScale = 1;
        EnemyAnimator.Init(Enemy.EnemyId, entrance ?? GetAnimationName(Walk), loop: entrance == null);
        if (entrance != null)
            EnemyAnimator.AppendAnimation(GetAnimationName(Walk), loop: true);
    }
}
