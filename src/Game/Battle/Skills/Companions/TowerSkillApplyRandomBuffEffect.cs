/*
 * Runs two companions through a small state machine. Seek places them and plays their entry clips;
 * once both clips are over, TryEnter moves to Loop, where the slot under each companion gets its
 * buff. OnUpdate counts the loop down, takes the buffs back and sends the companions to their next
 * slots, where the loop starts again. Slot buffs are overwritten, not stacked, so OnLeaveLoop must
 * run while the companions still hold the indexes at which they granted them.
 */
namespace KRV.Views;

/// <summary>
/// A bird and a butterfly that hop along a row of slots and buff the tower they sit on, its speed and its attack; when they
/// meet they become a sun that grants both, and the bonuses of the skill.
/// </summary>
public class TowerSkillApplyRandomBuffEffect : TowerSkillEffect, IDisposeEffect
{
    public const string TransitionIn = "TransitionIn";
    public const string Loop = "";

    private const string BonusAttack = "BonusAttack";
    private const string BonusSpeed = "BonusSpeed";
    private const string BonusDuration = "BonusDuration";
    private const int LowerRowsFrom = 7;

    /// <summary>
    /// Seconds left in the current loop. OnEnterLoop refills it, and a meeting may replace it with
    /// BonusDuration.
    /// </summary>
    private float during;

    public TowerSkillApplyRandomBuffEffect() => CanLocalScale = false;

    public enum BuffEnum
    {
        Attack = 1,
        Speed = 2,
        Sun = 3,
    }

    protected enum State
    {
        None,
        TransitionIn,
        Loop,
        TransitionOut,
        GoNextTarget,
    }

    public EffectAnimator EffectAnimationBird { get; set; } = null!;

    public EffectAnimator EffectAnimationButterfly { get; set; } = null!;

    public EffectAnimator EffectAnimationSun { get; set; } = null!;

    protected Node BirdContainer => EffectAnimationBird.Parent!;

    protected Node ButterflyContainer => EffectAnimationButterfly.Parent!;

    protected Node SunContainer => EffectAnimationSun.Parent!;

    protected List<BuffObject> BuffObjectList { get; set; } = [];

    protected State CurrentState { get; private set; }

    protected List<TowerView> TowerViews => ViewManager.TowerListView.TowerViewList;

    /// <summary>
    /// Built on first use and then kept, so both companions and later calls of Seek share one
    /// delegate.
    /// </summary>
    protected Action TryEnterLoopCallback => field ??= () => TryEnter(State.Loop);

    /// <summary>
    /// While this is false the countdown and the travel stand still, but buffs already granted stay
    /// on their slots.
    /// </summary>
    private bool IsRunning => UserService.UserData.ActionType == GameActionType.WaveActive
        && !ViewManager.IsEditMode && !ViewManager.IsTowerSetupMode;

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        var slot = UserService.GetUserTowerSlot(UserTower)?.Slot ?? 0;
        // Slot 6 gives row 0 and slot 7 gives row 1; a tower without a slot counts as slot 0,
        // hence row 0.
        InitBuffObject(slot >= LowerRowsFrom ? 1 : 0);
        CurrentState = State.TransitionIn;
        OnEnterTransitionIn();
    }

    public virtual void DisposeEffect()
    {
        // Only Loop holds granted buffs: the entry clips play before the grant, and travel begins
        // after the buffs are revoked.
        if (CurrentState == State.Loop)
            OnLeaveLoop();
        CurrentState = State.None;
        Despawn();
    }

    protected virtual void InitBuffObject(int targetRow)
    {
        BuffObjectList =
        [
            new BuffObject(BirdContainer, EffectAnimationBird, BuffEnum.Speed, targetRow),
            new BuffObject(ButterflyContainer, EffectAnimationButterfly, BuffEnum.Attack, targetRow),
        ];
        (BirdContainer.Active, ButterflyContainer.Active, SunContainer.Active) = (true, true, false);
    }

    protected virtual void OnEnterTransitionIn()
    {
        foreach (var companion in BuffObjectList)
        {
            companion.Position = TowerViews[companion.GetCurrentTowerViewIndex()].Position;
            companion.PlayAnimation(TransitionIn, loop: false, TryEnterLoopCallback);
        }
    }

    protected virtual void OnEnterLoop()
    {
        during = TowerSkill.Duration;
        foreach (var companion in BuffObjectList)
        {
            var view = TowerViews[companion.GetCurrentTowerViewIndex()];
            companion.Position = view.Position;
            Grant(view.UserTowerSlot, companion.Buff);
            view.RefreshTowerBuff();
            companion.PlayAnimation(Loop, loop: true);
        }

        // Companions on different slots are done here. On a shared slot the loop above has already
        // granted both speed and attack, so the sun only has the bonuses to add.
        if (BuffObjectList.Any(companion => companion.GetCurrentTowerViewIndex() != BuffObjectList[0].GetCurrentTowerViewIndex()))
            return;
        var meeting = TowerViews[BuffObjectList[0].GetCurrentTowerViewIndex()];
        (BirdContainer.Active, ButterflyContainer.Active, SunContainer.Active) = (false, false, true);
        SunContainer.Position = meeting.Position;
        EffectAnimationSun.PlayAnimation(AnimationType.Sun, loop: true);
        AddBonuses(meeting.UserTowerSlot);
        // The refresh in the loop above ran before the bonuses were added, so the tower needs
        // another one.
        meeting.RefreshTowerBuff();
    }

    protected virtual void OnLeaveLoop()
    {
        if (SunContainer.Active)
        {
            EffectAnimationSun.StopAnimation();
            (BirdContainer.Active, ButterflyContainer.Active, SunContainer.Active) = (true, true, false);
        }

        foreach (var companion in BuffObjectList)
            Revoke(TowerViews[companion.GetCurrentTowerViewIndex()], companion.Buff);
    }

    protected virtual void OnUpdateLoop(float dt)
    {
        if ((during -= dt) > 0)
            return;
        // This must come before EnterGoNextTarget, which advances the indexes; otherwise the buffs
        // would be cleared on the next towers and stay on the old ones.
        OnLeaveLoop();
        CurrentState = State.GoNextTarget;
        EnterGoNextTarget();
    }

    /// <summary>The skill's share, by what the companion grants.</summary>
    protected void Grant(UserTowerSlot slot, BuffEnum buff)
    {
        if (buff is BuffEnum.Attack or BuffEnum.Sun)
            slot.ExtraAttackBuff = TowerSkill.AttackMultiplier;
        if (buff is BuffEnum.Speed or BuffEnum.Sun)
            slot.ExtraSpeedBuff = TowerSkill.SecondAttackMultiplier;
    }

    protected static void Revoke(TowerView view, BuffEnum buff)
    {
        // Zeroing the slot's value also drops what AddBonuses put on top, so the bonuses need no
        // undoing of their own.
        if (buff is BuffEnum.Attack or BuffEnum.Sun)
            view.UserTowerSlot.ExtraAttackBuff = 0;
        if (buff is BuffEnum.Speed or BuffEnum.Sun)
            view.UserTowerSlot.ExtraSpeedBuff = 0;
        view.RefreshTowerBuff();
    }

    /// <summary>An attack bonus is a percentage; a speed bonus is added as it stands.</summary>
    protected (float Attack, float Speed) Bonuses() => (
        Math.Max(0, TowerSkill.ExtraParamterDict.Number(BonusAttack, 0)) / 100,
        Math.Max(0, TowerSkill.ExtraParamterDict.Number(BonusSpeed, 0)));

    /// <summary>Whether the skill names an attack bonus, and a speed bonus, at all.</summary>
    protected (bool Attack, bool Speed) NamedBonuses() =>
        (TowerSkill.ExtraParamterDict?.ContainsKey(BonusAttack) == true, TowerSkill.ExtraParamterDict?.ContainsKey(BonusSpeed) == true);

    protected override void OnUpdate()
    {
        if (!IsRunning)
            return;
        if (CurrentState == State.Loop)
            OnUpdateLoop(Clock.DeltaTime);
        else if (CurrentState == State.GoNextTarget)
            Travel();
    }

    /// <summary>
    /// Must follow Grant, which assigns the slot's values and would wipe out a bonus added earlier.
    /// With BonusAttack 25 and BonusSpeed 2 the slot gains 0.25 attack and 2 speed; negative values
    /// count as 0.
    /// </summary>
    private void AddBonuses(UserTowerSlot slot)
    {
        var (attack, speed) = Bonuses();
        slot.ExtraAttackBuff += attack;
        slot.ExtraSpeedBuff += speed;
        // A positive BonusDuration replaces the loop's time instead of extending it: with a
        // Duration of 5 and a bonus of 8 the loop lasts 8 seconds, not 13.
        if (TowerSkill.ExtraParamterDict.Number(BonusDuration, 0) is > 0 and var longer)
            during = longer;
    }

    private void TryEnter(State state)
    {
        // Each companion's clip calls back here. While the other one is still playing nothing
        // happens, so the clip that ends last makes the change.
        if (BuffObjectList.Exists(static companion => companion.PlayingAnimation))
            return;
        if (CurrentState == State.Loop)
            OnLeaveLoop();
        CurrentState = state;
        if (state == State.Loop)
            OnEnterLoop();
    }

    private void EnterGoNextTarget()
    {
        foreach (var companion in BuffObjectList)
        {
            companion.GoToNextTarget();
            companion.AssignTargetPosition(TowerViews[companion.GetCurrentTowerViewIndex()].Position);
        }
    }

    private void Travel()
    {
        var step = TravelSpeed * Clock.DeltaTime;
        var arrived = true;
        // The &= does not short-circuit, so both companions move in every frame. Move returns true
        // while one is still on its way, and the first to arrive waits for the other.
        foreach (var companion in BuffObjectList)
            arrived &= !companion.Move(step);
        if (!arrived)
            return;
        CurrentState = State.Loop;
        OnEnterLoop();
    }

    /// <summary>The prefixes of the companions' clips.</summary>
    public static class AnimationType
    {
        public const string Bird = "Bird";
        public const string ButterFly = "Butterfly";
        public const string Sun = "Sun";
    }
}
