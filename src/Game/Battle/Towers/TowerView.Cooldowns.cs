/*
 * Runs the tower from frame to frame. OnUpdate passes time to the buffs and debuffs during an
 * active wave, then lets UpdateSkill and UpdateAttack start a clip when their cooldown is over,
 * and count it down. The skill goes first, and as an attack needs an idle clip, a skill clip begun
 * in the same frame holds the attack back. Starting an attack or an aimed skill restarts its
 * cooldown at once, without waiting for the shot.
 */
namespace KRV.Views;

// The frame of a tower. It only starts clips: the shots leave on their events.
public sealed partial class TowerView
{
    private const float StalledCooldown = 1;
    private const float MostCooldownCut = 0.7f;
    private const int MostMirrorImages = 2;
    private const string ThunderClipSuffix = "Thunder";

    /// <summary>Seconds to the next attack. At 0 or less the tower is ready, and waits for a target.</summary>
    public float AttackCooldown { get; private set; }

    public float SkillCooldown { get; private set; }

    public bool TowerCanAttack => UserTower is { Tower: { Speed: > 0, CanAttack: true } };

    /// <summary>
    /// False in an empty slot and while a random buff is held. Beyond that, ApplyRandomBuff needs a
    /// slot whose Row is above 0, and AttackExplode waits while two sticky skills are out.
    /// </summary>
    public bool TowerCanSkill => applyRandomBuff == null && UserTower?.TowerSkill is { Speed: > 0 } && SkillType switch
    {
        TowerSkillType.ApplyRandomBuff => UserTowerSlot.Row > 0,
        TowerSkillType.AttackExplode => StickySkillList.Count < MostMirrorImages,
        _ => true,
    };

    private bool IsFighting => UserTower != null && UserService.UserData.ActionType == GameActionType.WaveActive
        && !ViewManager.IsEditMode && !ViewManager.IsTowerSetupMode;

    /// <summary>In the developer's trigger mode cooldowns stand still, and a tap fires the tower.</summary>
    private static float CooldownStep =>
        CommonMarketingParameter.TriggerState == CommonMarketingParameter.Trigger.None ? Clock.DeltaTime : 0;

    public void ResetAttackCooldown()
    {
        // A positive SpeedReplace takes the place of the tower's own speed, but the slow still
        // applies. A rate of 2 under a debuff of 0.5 becomes 1 attack a second; a debuff of 1
        // leaves a rate of 0 and so the stalled cooldown.
        var rate = SpeedReplace > 0 ? SpeedReplace : UserService.GetUserTowerSpeed(UserTowerSlot);
        AttackCooldown = PeriodOf(rate * (1 - SpeedDebuff));
    }

    public void ResetSkillCooldown()
    {
        // The debuff is subtracted from the multiplier, not multiplied with it: a multiplier of
        // 1.5 and a debuff of 0.5 give a pace of 1, not 0.75.
        var pace = Group.GachaLevelBonusType == GachaLevelBonusType.Speed
            ? UserService.GetTowerGachaLevelMultiplier(UserTower!, forAttack: true)
            : 1;
        SkillCooldown = PeriodOf(UserService.GetUserTowerSkillSpeed(UserTowerSlot) * (pace - SpeedDebuff));
        // A cut of 0.2 turns 10 seconds into 8, while 0.9 counts as 0.7 and leaves 3. Amounts of 0
        // or less, or of 1 and more, change nothing.
        if (Group.GetCharmTotalEffectAmount(CharmEffectTypeEnum.SkillCooldownDown) is > 0 and < 1 and var cut)
            SkillCooldown *= 1 - MathF.Min(cut, MostCooldownCut);
    }

    public void CheatAttackNow()
    {
        if (IsDeveloperBuild)
            AttackCooldown = 0;
    }

    public void CheatSkillAttackNow()
    {
        if (IsDeveloperBuild)
            SkillCooldown = 0;
    }

    protected override void OnUpdate()
    {
        // Called ahead of the checks below, so it runs between waves and while the tower is
        // stunned too.
        FireDueSkills();
        if (!IsFighting)
            return;
        // Both lists tick before the return for a held tower, so their time goes on during a stun,
        // whereas the cooldowns further down stand still.
        if (BuffList.Tick(Clock.DeltaTime))
            RefreshTowerBuff();
        if (DebuffList.Tick(Clock.DeltaTime))
            RefreshDebuff();
        if (Stunned || Frozen || Lock)
            return;

        // A buff of 0.5 and a debuff of 0.3 play clips at 1.2 times the speed. The floor of 0
        // keeps a heavy slow from giving a negative scale.
        TowerAnimator.TimeScale = MathF.Max(0, SpeedBuff + 1 - SpeedDebuff);
        // Kept apart from the attack's line so that a skill that starts does not skip the attack's
        // countdown. While TowerCanSkill is false, SkillCooldown does not move.
        var hasCast = TowerCanSkill && UpdateSkill();
        var hasAttacked = TowerCanAttack && UpdateAttack();
        if (!hasCast && !hasAttacked)
            UpdateLookTarget(null);
    }

    // A full slow would otherwise give a cooldown that never ends, or one that is always over.
    private static float PeriodOf(float rate) => rate > 0 ? 1 / rate : StalledCooldown;

    private bool UpdateAttack()
    {
        var hasStarted = AttackCooldown <= 0 && TryStartAttack();
        // Goes on below 0 while the tower waits for a target. That time is not saved up, because a
        // start sets the cooldown afresh.
        AttackCooldown -= CooldownStep;
        if (Clip is TowerAnimationType.Attack or TowerAnimationType.AttackBack)
            UpdateLookTarget(AttackTarget);
        return hasStarted;
    }

    private bool TryStartAttack()
    {
        // Targets are refreshed only every 0.1 seconds, so the enemy may have walked out of range
        // since. A missing target is not looked for here.
        if (AttackTarget != null && DistanceTo(AttackTarget) > Group.Range)
            UpdateTowerAttackTarget(random: false);
        if (AttackTarget is not { CanTarget: true } target || !IsIdle)
            return false;
        // Has to come before the clip is picked: while the tower is still idle, this call may
        // change facingBack, which decides between the front and back clips.
        UpdateLookTarget(target);
        PlayThenIdle(facingBack ? TowerAnimationType.AttackBack : TowerAnimationType.Attack);
        attackTargetPosition = target.GetPosition();
        ResetAttackCooldown();
        return true;
    }

    private bool UpdateSkill()
    {
        // Set by StartSupport for AttBuff towers. The outer test fails once the time is up, so the
        // buff is stopped a single time.
        if (skillDuration > 0)
        {
            skillDuration -= Clock.DeltaTime;
            if (skillDuration <= 0)
                StopTowerBuff();
        }

        var hasAimed = SkillCooldown <= 0 && StartReadySkill();
        SkillCooldown -= CooldownStep;
        if (IsCasting)
            UpdateLookTarget(SkillTarget);
        return hasAimed;
    }

    /// <summary>Returns whether the tower turned to an enemy for it.</summary>
    private bool StartReadySkill()
    {
        // The order of the cases matters, since some test the skill and others the tower type.
        // Only an aimed skill can return true; after the others OnUpdate may still turn the tower
        // to its chosen enemy. A support skill that finds the tower busy, or an AvatarDamage skill
        // at its limit, keeps its spent cooldown and is tried again next frame.
        if (SkillType == TowerSkillType.AntiEnemyElement)
        {
            StartCounterElement();
        }
        else if (SkillType == TowerSkillType.SummonRock)
        {
            CastWhenNeeded(Map.ObstacleViewList.Exists(static rock => rock.IsDead()));
        }
        else if (Group.TowerType is TowerType.Buff or TowerType.AttBuff
            || SkillType is TowerSkillType.ApplyRandomBuff or TowerSkillType.MeltIceAllTower or TowerSkillType.UnstunAllTower)
        {
            if (IsIdle)
                StartSupport();
        }
        else if (SkillType != TowerSkillType.AvatarDamage || avatarCount < maxAvatar)
        {
            return TryStartAimedSkill();
        }

        return false;
    }

    private void StartCounterElement()
    {
        // An empty answer means no clip is played, yet the cooldown starts over, so the next try
        // comes a full period later.
        var element = Element.GetAntiElement(SkillTarget?.Enemy.Element);
        if (element.Length > 0)
            PlayThenIdle(ShotNames.Join(SkillClip, element == ElementType.Lightning ? ThunderClipSuffix : element));
        ResetSkillCooldown();
    }

    private void StartSupport()
    {
        if (Group.TowerType == TowerType.Buff)
            StartTowerBuff(loop: true);
        else if (Group.TowerType == TowerType.AttBuff)
            skillDuration = Skill.Duration;
        else if (SkillType == TowerSkillType.ApplyRandomBuff || IsAnyoneToFree())
            PlayThenIdle(SkillClip);
        ResetSkillCooldown();
    }

    private void CastWhenNeeded(bool isNeeded)
    {
        if (isNeeded)
            PlayThenIdle(SkillClip);
        // Restarted even when nothing was needed, so the need is checked once per cooldown and not
        // in each frame.
        ResetSkillCooldown();
    }

    private bool TryStartAimedSkill()
    {
        // A random skill draws a new enemy on each call, so its target can keep changing while
        // another clip makes it wait.
        if (SkillType == TowerSkillType.DamageRnd)
            UpdateTowerSkillTarget(random: true);
        else if (SkillTarget != null && DistanceTo(SkillTarget) > Group.SkillRange)
            UpdateTowerSkillTarget(random: false);
        if (SkillTarget is not { CanTarget: true } target || !IsIdle)
            return false;

        UpdateLookTarget(target);
        TowerAnimator.PlayAnimation(SkillClip, loop: false);
        // These two hold their pose until their object reports back.
        if (SkillType is not (TowerSkillType.HookDamage or TowerSkillType.HorizontalRoundTrip))
            TowerAnimator.AppendAnimation(IdleClip, loop: true);
        skillTargetPosition = target.GetPosition();
        ResetSkillCooldown();
        return true;
    }
}
