/*
 * Keeps the timed buffs that enemy skills grant and turns them into plain numbers that the rest of
 * the class reads. AddToEnemySkillBuffList fills an entry and calls RefreshEnemySkillBuffs, and
 * UpdateStatuses calls the same refresh when its tick of the list reports a change. The refresh
 * rebuilds each number from the list, then brings icons, bubble and animation in line with them.
 * The numbers are therefore never adjusted one by one when a buff starts or ends.
 */
using static KRV.Views.EnemyAnimationType;

namespace KRV.Views;

// What the skills of enemies grant to enemies.
public partial class EnemyView
{
    private EnemyShieldView? esv;

    public StatusList<EnemySkillBuff> EnemySkillBuffList { get; } = [];

    public float SpeedBuff { get; private set; }

    public float DefenceBuff { get; private set; }

    public float ChargeBuff { get; private set; }

    public float AttackBuff { get; private set; }

    /// <summary>While above 0, nothing hurts it.</summary>
    public float ProtectBuff { get; private set; }

    /// <summary>While above 0, only lightning hurts it.</summary>
    public float IceProtectBuff { get; private set; }

    public float AngrySpeedBuff { get; private set; }

    public bool HasShield => esv != null;

    /// <summary>
    /// Null away from the zodiac map, which makes the comparisons on its day or moon phase false
    /// and so switches those bonuses off.
    /// </summary>
    private ZodiacCalendar? ZodiacDay =>
        UserService.CurrentMapType == MapType.Zodiac ? UserService.GetActiveZodiacCalendar() : null;

    public void SetEnemyShieldView(EnemyShieldView? shield) => esv = shield;

    public void AddToEnemySkillBuffList(string enemySkillType, float amount, float duration)
    {
        if (!TakesStatuses)
            return;
        // UpdateStatuses ticks the list under this same lock. The lock may be entered again by its
        // holder, which matters when the end of a stun grants anger during that tick.
        lock (buffLock)
        {
            var entry = EnemySkillBuffList.Claim();
            (entry.EnemySkillType, entry.Amount, entry.Duration) = (enemySkillType, amount, duration);
            RefreshEnemySkillBuffs();
        }
    }

    /// <summary>
    /// Settings hold whole percents: 30 becomes 0.3.
    /// </summary>
    private float ConfigPercent(string key) => UserService.GetGeneralConfig(key) / 100;

    private void RefreshEnemySkillBuffs()
    {
        var buffs = EnemySkillBuffList;
        // One entry can feed two numbers: DefenceSpeedBuff counts here and for DefenceBuff, as
        // ChargeAndAttackBuff does for charge and attack.
        SpeedBuff = buffs.Largest(EnemySkillType.SpeedBuff, EnemySkillType.DefenceSpeedBuff, EnemySkillType.SelfSpeedBuff);
        DefenceBuff = buffs.Largest(EnemySkillType.DefenceBuff, EnemySkillType.DefenceSpeedBuff);
        ChargeBuff = buffs.Largest(EnemySkillType.Charge, EnemySkillType.ChargeAndAttackBuff);
        AttackBuff = buffs.Largest(EnemySkillType.AttackBuff, EnemySkillType.ChargeAndAttackBuff);
        ProtectBuff = buffs.Largest(EnemySkillType.ProtectBuff, EnemySkillType.SelfProtectBuff);
        IceProtectBuff = buffs.Largest(EnemySkillType.IceProtectBuff);
        AngrySpeedBuff = buffs.Largest(EnemySkillType.AngrySpeedBuff);
        // The moon bonus is added to a value that was just rebuilt, so repeated refreshes do not
        // pile it up. It needs no buff entry, but it appears with the first refresh.
        if (ZodiacDay?.MoonPhase == ZodiacMoonPhase.FullMoon && ZodiacConditionValue.FullMoonWolfEnemySet.Contains(Enemy.EnemyId))
            SpeedBuff += ConfigPercent(GeneralConfigKey.ZodiacWolfSpeedBuff);

        ShowBuffIcon(EnemyBuffType.Speed, SpeedBuff);
        ShowBuffIcon(EnemyBuffType.Defence, DefenceBuff);
        ShowBuffIcon(EnemyBuffType.Attack, AttackBuff);
        ShowProtectBubble(ProtectBuff > 0 || IceProtectBuff > 0);
        // These clips loop with no end of their own, so the refresh that finds the buff gone must
        // end them. Anger goes straight back to the usual loop, while self protection first plays
        // its way out.
        if (IsPlayingOneOf(AngryClips) && AngrySpeedBuff <= 0)
            Play(UsualAnimation, loop: true);
        else if (IsPlaying(Loop) && MainEnemySkill?.EnemySkillType == EnemySkillType.SelfProtectBuff && ProtectBuff <= 0)
            PlayThen(TransitionOut, UsualAnimation);
    }

    private void ShowBuffIcon(string kind, float amount)
    {
        if (amount > 0)
            EnemyBuffAnimator.CheckAddBuff(kind);
        else
            EnemyBuffAnimator.CheckRemoveBuff(kind);
    }

    private void ShowProtectBubble(bool isProtected)
    {
        // Start and end are played on a change alone. Without this test each refresh would restart
        // a bubble that is already up.
        var isShown = EnemyProtectAnimator.CurrentAnimation is BuffAnimationType.BuffStart or BuffAnimationType.BuffLoop;
        // Full protection wins when both are active. The skin is set at each refresh, so the
        // bubble turns to ice if full protection ends first.
        if (isProtected)
            EnemyProtectAnimator.SetSkin(ProtectBuff > 0 ? SkeletonData.DefaultSkin : ElementType.Ice);
        if (isProtected && !isShown)
            EnemyProtectAnimator.StartBuff();
        else if (!isProtected && isShown)
            EnemyProtectAnimator.EndBuff();
    }
}
