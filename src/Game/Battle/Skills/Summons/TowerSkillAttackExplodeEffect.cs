/*
 * Runs a skill as a state machine driven by frame updates, clip ends and an animator event. Seek
 * places the fighter and plays its entry, whose end leads to Idle, where OnUpdate counts down the
 * stay and the cooldown. The cooldown leads to Attack and back, and the event during the clip
 * spawns the shot. Once the stay is used up, the base class flies in GoToTarget, and HitTarget
 * leads through TransitionOut to Finish, which calls the owner's callback.
 */
namespace KRV.Views;

/// <summary>
/// A fighter beside its tower that shoots the tower's attacks at the nearest enemy for the skill's time, then flies at the
/// nearest one with the skill itself and hands itself back.
/// </summary>
public sealed class TowerSkillAttackExplodeEffect : TowerSkillEffect, IDisposeTowerSkillEffect
{
    public const string AnimationEventAttack = "attack";
    public const string AttackClip = "Attack";
    public const string IdleClip = "Idle";

    private const string AttackCountKey = "AttackCount";
    private const int DefaultAttackCount = 5;

    private readonly Node firePoint;
    private State state;
    /// <summary>
    /// Idle seconds between attacks: a stay of 10 s with 5 shots gives 2 s.
    /// </summary>
    private float attackPeriod;
    /// <summary>
    /// Seconds of the stay left. It falls only in Idle, so attack clips lengthen the real stay.
    /// </summary>
    private float during;
    private float attackCoolDown;
    private Action<IDisposeTowerSkillEffect>? finishCallback;

    public TowerSkillAttackExplodeEffect()
    {
        firePoint = Add(new Node("FirePoint"));
        Renderer.SetEventCallback(OnTowerAnimatorEvent);
    }

    private enum State
    {
        None,
        TransitionIn,
        Idle,
        Attack,
        GoToTarget,
        TransitionOut,
    }

    private Action EnterIdleCallback => field ??= EnterIdle;

    private Action FinishCallback => field ??= Finish;

    public void SetFinishCallBack(Action<IDisposeTowerSkillEffect>? callback) => finishCallback = callback;

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        // No target is passed on, because the fighter searches for its own; the next line puts it
        // in place at once instead of letting it fly there.
        base.Seek(null, targetPosition, userTowerGroup, sortingOrder);
        Position = TargetPosition;
        during = TowerSkill.Duration;
        var shots = TowerSkill.ExtraParamterDict?.ContainsKey(AttackCountKey) == true
            ? (int)TowerSkill.ExtraParamterDict.Number(AttackCountKey, DefaultAttackCount)
            : DefaultAttackCount;
        (state, attackPeriod) = (State.TransitionIn, during / shots);
        PlayOnce(LingerCycle.TransitionIn, EnterIdleCallback);
    }

    /// <summary>
    /// The base flight calls this on arrival and asks for a despawn. That is held back so that the
    /// exit clip can play first.
    /// </summary>
    public override void HitTarget(bool despawn)
    {
        base.HitTarget(despawn: false);
        EnterTransitionOut();
    }

    public void Dispose() => (Target, finishCallback, state) = (null, null, State.None);

    public void OnTowerAnimatorEvent(string eventName)
    {
        if (eventName != AnimationEventAttack || LiveTarget is not { } target)
            return;
        var attack = EffectManager.SpawnTowerAttack(ShotNames.OfTower(UserTowerGroup.TowerId, "Attack"), firePoint, LocalScale.X < 0, isBack: false);
        var value = Math.Truncate(SlotAttack(UserTowerGroup, TowerSkill.Element) * TowerSkill.SecondAttackMultiplier);
        attack.Seek(target, target.GetPosition(), UserTowerGroup, value, 0, SortingOrder, critical: false);
        // Each shot needs a new search, so a second event in the same clip fires nothing.
        Target = null;
    }

    protected override void OnUpdate()
    {
        if (state == State.GoToTarget)
        {
            base.OnUpdate();
        }
        else if (state == State.Idle && (during -= Clock.DeltaTime) <= 0)
        {
            EnterGoToTarget();
        }
        else if (state == State.Idle && (attackCoolDown -= Clock.DeltaTime) < 0)
        {
            // Restarted even when nobody is in reach, so the search runs once a period and not
            // every frame.
            attackCoolDown = attackPeriod;
            if (FindNearestTarget())
                EnterAttack();
        }
    }

    private void EnterIdle()
    {
        (state, attackCoolDown) = (State.Idle, attackPeriod);
        PlayLoop(IdleClip);
    }

    private void EnterAttack()
    {
        state = State.Attack;
        PlayOnce(AttackClip, EnterIdleCallback);
    }

    private void EnterGoToTarget()
    {
        state = State.GoToTarget;
        PlayLoop(IdleClip);
        // With nobody in reach it leaves at once, without an impact.
        if (!FindNearestTarget())
            EnterTransitionOut();
    }

    private void EnterTransitionOut()
    {
        state = State.TransitionOut;
        PlayOnce(LingerCycle.TransitionOut, FinishCallback);
    }

    private void Finish()
    {
        finishCallback?.Invoke(this);
        state = State.None;
    }

    /// <summary>The enemy nearest to the fighter itself, which turns to face it. None found keeps the target.</summary>
    private bool FindNearestTarget()
    {
        var reach = TowerSkill.SecondAttackRadius * CommonFloat.MapScale;
        if (EnemyQuery.Nearest(Enemies.InCircle(Position, reach), Position) is not { } enemy)
            return false;
        Target = enemy;
        // An enemy to the right mirrors the figure, and OnTowerAnimatorEvent reads the negative
        // sign back as facing right.
        LocalScale = new Vector2(enemy.Position.X > Position.X ? -1 : 1, 1);
        return true;
    }
}
