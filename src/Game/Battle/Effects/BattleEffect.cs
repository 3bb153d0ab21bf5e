namespace KRV.Views;

/// <summary>
/// A pooled object of the battle: a figure, and the means to find enemies. On its own it is an impact that only plays.
/// It measures in map units, as its parent does; <see cref="Node.Position"/> is in world units.
/// </summary>
public class BattleEffect : Node
{
    /// <summary>Over the towers, where a shot goes once it is clear of its own.</summary>
    public const int FlyingOrder = 550;

    /// <summary>Half the width of a forward square.</summary>
    protected const float SquareHalfWidth = 0.75f * CommonFloat.MapScale;

    /// <summary>How far a line hit reaches.</summary>
    protected const float RayLength = 1000;

    private const float ClearOfTowerDistance = 80;

    private float raiseCountdown;

    public BattleEffect() => Renderer = Add(CreateFigure(null));

    /// <summary>The effect's figure. It is always there, though a template may leave it blank.</summary>
    public EffectAnimator Renderer { get; }

    public int SortingOrder { get => Renderer.SortingOrder; set => Renderer.SortingOrder = value; }

    protected EnemyQuery Enemies => field ??= new EnemyQuery();

    protected EffectManager EffectManager => field ??= SC.Resolve<EffectManager>();

    protected SoundManager SoundManager => field ??= SC.Resolve<SoundManager>();

    protected ViewManager ViewManager => field ??= SC.Resolve<ViewManager>();

    protected IUserService UserService => field ??= SC.Resolve<IUserService>();

    /// <summary><see cref="Despawn"/> as a callback that is made only once.</summary>
    protected Action DespawnCallback => field ??= Despawn;

    /// <summary>Whether the figure's "animation" repeats until something else is played.</summary>
    protected virtual bool LoopsFigure => false;

    /// <summary>The attack of the group's current form in its slot, for hits of a fixed amount.</summary>
    protected double SlotAttack(UserTowerGroup group, string? element) =>
        UserService.GetUserTowerAttack(UserService.GetUserTowerSlot(group.CurrentUserTower), element);

    /// <summary>A figure, drawn in world units, for a parent that measures in map units.</summary>
    public static EffectAnimator CreateFigure(string? name) =>
        new(name) { LocalScale = new Vector2(1 / CommonFloat.MapScale), SortingOrder = FlyingOrder };

    protected override void OnEnable()
    {
        if (Renderer.HaveAnimation(EffectAnimator.Animation))
            Renderer.PlayAnimation(EffectAnimator.Animation, LoopsFigure);
    }

    protected void Despawn() => EffectManager.CacheManager.Despawn(this);

    /// <summary>Plays a clip from its start. What was playing never reports its end.</summary>
    protected void PlayOnce(string clip, Action? onComplete)
    {
        Renderer.StopAnimation();
        Renderer.PlayAnimation(clip, loop: false, onComplete);
    }

    protected void PlayLoop(string clip)
    {
        Renderer.StopAnimation();
        Renderer.PlayAnimation(clip, loop: true);
    }

    /// <summary>The battle ends a listed effect when the wave does.</summary>
    protected void JoinDisposeList(IDisposeEffect effect) => ViewManager.TowerListView.IDisposeTowerSkillEffectList.Add(effect);

    /// <summary>How a listed effect ends by itself.</summary>
    protected void DisposeAndLeaveList(IDisposeEffect effect)
    {
        ViewManager.TowerListView.IDisposeTowerSkillEffectList.Remove(effect);
        effect.DisposeEffect();
    }

    protected void StartSortingOrderCountdown(float speed) => raiseCountdown = ClearOfTowerDistance / speed;

    protected void UpdateSortingOrderCountdown()
    {
        if (raiseCountdown > 0 && (raiseCountdown -= Clock.DeltaTime) <= 0)
            SortingOrder = FlyingOrder;
    }

    /// <summary>One frame of flight. True, without a move, when the goal is within this frame's step.</summary>
    protected bool FlyTowards(Vector2 goal, float speed, bool turn)
    {
        if (Position.DistanceTo(goal) <= speed * Clock.DeltaTime)
            return true;
        StepTowards(goal, speed, turn);
        return false;
    }

    /// <summary>One whole step, even past the goal. True when the goal was within it.</summary>
    protected bool StepTowards(Vector2 goal, float speed, bool turn)
    {
        var (way, step) = (goal - Position, speed * Clock.DeltaTime);
        Position += way.Normalized() * step;
        if (turn)
            Rotation = way.Angle();
        return way.Length() <= step;
    }

    /// <summary>The box of a forward square, which stays upright wherever it points.</summary>
    protected Rect ForwardSquare(Vector2 direction, float reach) =>
        Rect.FromCenter(Position + direction.Normalized() * reach, new Vector2(SquareHalfWidth, reach) * 2);

    /// <summary>Up to 0.3 map units each way.</summary>
    protected static Vector2 RandomScatter() => new Vector2(Rng.Range(-0.3f, 0.3f), Rng.Range(-0.3f, 0.3f)) * CommonFloat.MapScale;
}
