namespace KRV.Views;

/// <summary>
/// Throws a chain from the fire point to an enemy over the skill's time, then drags it, and whoever was near it, back
/// over the same time. The tower deals the hook's damage afterwards, through <see cref="HitTarget"/>.
/// </summary>
public sealed class TowerSkillHookEffect : TowerSkillEffect, IDisposeEffect
{
    /// <summary>Where a pull ends, by whether the enemy was above the hook.</summary>
    private const float AboveDestination = CommonFloat.MapScale;
    private const float BelowDestination = -CommonFloat.MapScale / 2;

    private readonly List<EnemyView> otherEnemyList = [];
    private readonly List<EnemyView> dragged = [];
    private State state;
    private Vector2 origin;
    private float phaseSeconds;
    private float secondsLeft;
    private Action<TowerSkillHookEffect>? finishCallback;

    private enum State
    {
        None,
        GoToTarget,
        ComeBack,
    }

    /// <summary>The hook's head, at the end of the chain.</summary>
    public EffectAnimator Hook { get; set; } = null!;

    /// <summary>A chain one map unit long, stretched to the distance.</summary>
    public EffectAnimator Chain { get; set; } = null!;

    private Node HookContainer => Hook.Parent!;

    public EnemyView? GetTarget() => Target;

    public void SetFinishHookCallBack(Action<TowerSkillHookEffect>? callback) => finishCallback = callback;

    /// <summary>Keeps those that may still be dragged.</summary>
    public void SetOtherEnemyList(List<EnemyView>? enemies)
    {
        otherEnemyList.Clear();
        otherEnemyList.AddRange(enemies?.Where(static enemy => enemy is { CanTarget: true, CanHook: true }) ?? []);
    }

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        JoinDisposeList(this);
        origin = Position;
        Hook.SortingOrder = Chain.SortingOrder = sortingOrder;
        (state, phaseSeconds, secondsLeft) = (State.GoToTarget, TowerSkill.Duration, TowerSkill.Duration);
        DrawChain(0);
    }

    public override void HitTarget(bool despawn)
    {
        if (LiveTarget is { } target)
            TargetPosition = target.Position;
        base.HitTarget(despawn);
    }

    public void DisposeEffect()
    {
        otherEnemyList.Clear();
        dragged.Clear();
        state = State.None;
        Despawn();
    }

    protected override void OnUpdate()
    {
        if (state == State.None)
            return;
        secondsLeft -= Clock.DeltaTime;
        if (state == State.GoToTarget)
            Throw();
        else
            Pull();
    }

    private void Throw()
    {
        if (LiveTarget is { } target)
            TargetPosition = target.Position;
        if (secondsLeft > 0)
        {
            DrawChain((phaseSeconds - secondsLeft) / phaseSeconds);
            return;
        }

        // The greatest enemies cannot be moved.
        if (Target?.Enemy.EnemyType == EnemyType.ElementBoss)
        {
            Target.ShowImmunePopover();
            Target = null;
        }

        (state, secondsLeft) = (State.ComeBack, phaseSeconds);
    }

    private void Pull()
    {
        if (secondsLeft > 0)
        {
            var t = secondsLeft / phaseSeconds;
            DrawChain(t);
            var way = TargetPosition - origin;
            var destination = origin + new Vector2(0, way.Y > 0 ? AboveDestination : BelowDestination);
            var pullPoint = destination + (TargetPosition - destination) * Math.Clamp(t, 0, 1);
            foreach (var enemy in Dragged())
                enemy.Position = pullPoint;
            return;
        }

        var immunity = UserService.GetGeneralConfig(GeneralConfigKey.HookImmunityAfterHook);
        foreach (var enemy in Dragged())
        {
            enemy.ResetTargetObstacleView();
            enemy.UpdateToNearestWayPoint();
            enemy.GetNextWaypoint();
            enemy.AddToBuffList(BuffType.HookImmunity, 0, immunity);
        }

        Pending.Take(ref finishCallback)?.Invoke(this);
        DisposeAndLeaveList(this);
    }

    /// <summary>The target first, then the others, while they can still be moved. The list is reused each frame.</summary>
    private List<EnemyView> Dragged()
    {
        dragged.Clear();
        if (LiveTarget is { } target)
            dragged.Add(target);
        foreach (var enemy in otherEnemyList)
        {
            if (enemy.CanTarget)
                dragged.Add(enemy);
        }

        return dragged;
    }

    /// <param name="share">How much of the way to the target the chain reaches.</param>
    private void DrawChain(float share)
    {
        var way = TargetPosition - origin;
        var length = share * way.Length() / CommonFloat.MapScale;
        Rotation = way.Angle();
        Chain.Parent!.LocalScale = new Vector2(Math.Max(length, 0), 1);
        HookContainer.LocalPosition = new Vector2(length, 0);

        // The head stays the right way up whichever way the chain points.
        HookContainer.LocalScale = new Vector2(1, way.X >= 0 ? 1 : -1);
    }
}
