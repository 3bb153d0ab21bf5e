/*
 * Holds the timed debuffs and immunities of an enemy and the flags and amounts derived from them.
 * The Add methods fill a list entry and refresh at once, and UpdateStatuses ticks the lists and
 * refreshes those that report a change. RefreshDebuffs also compares old and new state, since the
 * end of a stun or freeze has to change the animation and grant an immunity. Stuns and freezes
 * consist of a clip and a debuff together, and CanBeHeld must approve both before either starts.
 */
using static KRV.Views.EnemyAnimationType;

namespace KRV.Views;

// Stuns, freezes, slows, marks and the immunities that follow them.
public partial class EnemyView
{
    /// <summary>
    /// Part of a clip name, matched with its case by IsPlayingOneOf, so one word covers a whole
    /// family of clips.
    /// </summary>
    private const string FrozenClips = "Frozen";
    private const string AngryClips = "Angry";

    /// <summary>
    /// Guards the status lists while they are ticked and refreshed. It may be entered again by the
    /// thread that holds it, and that happens when RecoverFromStun adds an anger buff.
    /// </summary>
    private readonly Lock buffLock = new();

    public StatusList<Debuff> DebuffList { get; } = [];

    public StatusList<Buff> BuffList { get; } = [];

    public bool Stunned { get; private set; }

    public bool Frozen { get; private set; }

    public float DefenceDebuff { get; private set; }

    public float SpeedDebuff { get; private set; }

    /// <summary>The factor of every hit on a marked enemy; 0 without a mark.</summary>
    public float AmplifyDamageDebuff { get; private set; }

    public float LightningDamageDebuff { get; private set; }

    public float IceDamageDebuff { get; private set; }

    public float FireDamageDebuff { get; private set; }

    public bool StunFreezeImmunityBuff { get; private set; }

    public bool HookFreezeImmunityBuff { get; private set; }

    public bool AttractImmunityBuff { get; private set; }

    /// <summary>
    /// The clip test keeps an enemy out of reach while it is still thawing under a frozen clip,
    /// after Frozen itself has turned false.
    /// </summary>
    public bool CanStunOrFreeze => !StunFreezeImmunityBuff && !Stunned && !IsPlayingOneOf(FrozenClips);

    public bool CanHook => !HookFreezeImmunityBuff;

    public bool CanAttract => !AttractImmunityBuff;

    /// <summary>
    /// The delegate is created once and kept. The duration is read from the settings at each call,
    /// and the amount 0 is unused because the immunity is just looked up by type.
    /// </summary>
    private Action GrantStunImmunity => field ??= () =>
        AddToBuffList(BuffType.StunFreezeImmunity, 0, UserService.GetGeneralConfig(GeneralConfigKey.StunImmunityAfterStun));

    public bool HavingDebuff(string debuffType) => DebuffList.Has(debuffType);

    public void AddToDebuffList(string debuffType, float duration, double amount)
    {
        if (!TakesStatuses)
            return;
        lock (buffLock)
        {
            var entry = DebuffList.Claim();
            (entry.DebuffType, entry.Duration, entry.Amount) = (debuffType, duration, amount);
            RefreshDebuffs();
        }
    }

    public void AddToBuffList(string buffType, float amount, float duration)
    {
        if (!TakesStatuses)
            return;
        var entry = BuffList.Claim();
        (entry.BuffType, entry.Amount, entry.Duration) = (buffType, amount, duration);
        RefreshBuffs();
    }

    public void AddStunBuff(float duration) => Stun(EnemyAnimationType.Stunned, DebuffType.Stun, duration);

    public void AddLoveStunBuff(float duration) => Stun(Belove, DebuffType.LoveStun, duration);

    /// <summary>
    /// A jailed enemy just stands in its Idle clip, which is why RecoverFromStun has no clip to
    /// undo for it.
    /// </summary>
    public void AddJailStunBuff(float duration) => Stun(Idle, DebuffType.JailStun, duration);

    public void AddSlowBuff(float duration, double amount) => AddToDebuffList(DebuffType.Speed, duration, amount);

    public void AddFreezeBuff(float duration)
    {
        if (!CanBeHeld(FrozenStart, EnemySkillType.CantFrozen))
            return;
        PlayThen(FrozenStart, FrozenLoop);
        SoundManager.Play(SoundId.Freeze);
        AddToDebuffList(DebuffType.Freeze, duration, 0);
    }

    private void Stun(string animationName, string debuffType, float duration)
    {
        if (!CanBeHeld(animationName, EnemySkillType.CantStunned))
            return;
        Play(animationName, loop: true);
        AddToDebuffList(debuffType, duration, 0);
    }

    /// <summary>
    /// An enemy without the needed clip cannot be held, nor can an angry one or one whose skill
    /// resists. The immunity after a stun is not part of this test: callers that must respect it
    /// ask CanStunOrFreeze first.
    /// </summary>
    private bool CanBeHeld(string animationName, string resistingSkillType) =>
        TakesStatuses && HasAnimation(animationName) && !Stunned && !IsPlayingOneOf(FrozenClips) && !IsPlayingOneOf(AngryClips)
        && Enemy.EnemySkill?.EnemySkillType != resistingSkillType;

    private bool IsPlayingOneOf(string clipFamily) =>
        EnemyAnimator.CurrentAnimation.Contains(clipFamily, StringComparison.Ordinal);

    private void UpdateStatuses()
    {
        var seconds = Clock.DeltaTime;
        lock (buffLock)
        {
            // The derived numbers are rebuilt just when a tick reports a change, not in each
            // frame.
            if (EnemySkillBuffList.Tick(seconds))
                RefreshEnemySkillBuffs();
            if (DebuffList.Tick(seconds))
                RefreshDebuffs();
            UpdateDamageBuffs(seconds);
            if (BuffList.Tick(seconds))
                RefreshBuffs();
        }
    }

    private void ClearStatuses()
    {
        // A stun that is wiped has not ended: it grants no immunity and no anger.
        Stunned = false;
        ClearSkillBuffsAndDebuffs();
        damageBuffList.Clear();
        BuffList.Clear();
        RefreshBuffs();
    }

    /// <summary>
    /// Stunned is left as it is, so a living enemy that is stunned here goes through
    /// RecoverFromStun. ClearStatuses avoids that by resetting the flag beforehand.
    /// </summary>
    private void ClearSkillBuffsAndDebuffs()
    {
        EnemySkillBuffList.Clear();
        RefreshEnemySkillBuffs();
        DebuffList.Clear();
        RefreshDebuffs();
    }

    private void RefreshDebuffs()
    {
        // The old value is needed to notice the moment a stun ends. With two kinds of stun
        // running, recovery waits until the last one is gone.
        var wasStunned = Stunned;
        Stunned = DebuffList.Has(DebuffType.Stun, DebuffType.LoveStun, DebuffType.JailStun);
        if (wasStunned && !Stunned && !IsDead)
            RecoverFromStun();
        Frozen = DebuffList.Has(DebuffType.Freeze);
        // Testing the clip makes the thaw start once: after FrozenEnd has begun, a later refresh
        // no longer matches. The immunity is handed to PlayThen instead of being granted here.
        if (!Frozen && !IsDead && (IsPlaying(FrozenStart) || IsPlaying(FrozenLoop)))
            PlayThen(FrozenEnd, UsualAnimation, GrantStunImmunity);

        DefenceDebuff = DebuffList.Largest(DebuffType.Defence);
        SpeedDebuff = DebuffList.Largest(DebuffType.Speed);
        AmplifyDamageDebuff = DebuffList.Largest(DebuffType.AmplifyDamage);
        LightningDamageDebuff = DebuffList.Largest(DebuffType.ElementLightning);
        IceDamageDebuff = DebuffList.Largest(DebuffType.ElementIce);
        FireDamageDebuff = DebuffList.Largest(DebuffType.ElementFire);
    }

    private void RecoverFromStun()
    {
        // This has to be read before Play replaces the clip, because the anger below depends on
        // it.
        var wasDizzy = IsPlaying(EnemyAnimationType.Stunned);
        if (wasDizzy || IsPlaying(Belove))
            Play(UsualAnimation, loop: true);
        GrantStunImmunity();
        // Anger follows the dizzy stun alone. An enemy leaving a love or jail stun gets the
        // immunity and walks on.
        if (!wasDizzy || Enemy.GetEnemySkillByType(EnemySkillType.AngrySpeedBuff) is not { } anger)
            return;
        // While the angry clip plays, CanBeHeld refuses new stuns and freezes.
        // RefreshEnemySkillBuffs restores the usual clip when the buff runs out.
        Play(AngryWalk, loop: true);
        AddToEnemySkillBuffList(anger.EnemySkillType, anger.Amount, anger.Duration);
    }

    private void RefreshBuffs()
    {
        StunFreezeImmunityBuff = BuffList.Has(BuffType.StunFreezeImmunity);
        HookFreezeImmunityBuff = BuffList.Has(BuffType.HookImmunity);
        AttractImmunityBuff = BuffList.Has(BuffType.AttractImmunity);
    }
}
