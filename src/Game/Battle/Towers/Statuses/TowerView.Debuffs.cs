/*
 * Keeps the tower's timed debuffs and derives its state from them. DebuffList is the source: a
 * change to it must be followed by RefreshDebuff, which sets the flags, the slow values and the
 * marker, and ends clips whose debuff has gone. When a buff tower stops or resumes work, it also
 * refreshes the buffs of all towers.
 */
using static KRV.Views.BuffAnimationType;

namespace KRV.Views;

// The timed debuffs of the tower. Its flags and clips follow the list at each refresh.
public sealed partial class TowerView
{
    private const float ShortestDebuff = 0.1f;

    public StatusList<Debuff> DebuffList { get; } = [];

    public bool Stunned { get; set; }

    public bool Frozen { get; set; }

    public bool Lock { get; set; }

    /// <summary>The share of its speed that slows take away.</summary>
    public float SpeedDebuff { get; set; }

    /// <summary>Attacks a second in place of the tower's own, while above 0.</summary>
    public float SpeedReplace { get; set; }

    public bool HaveDebuff(string debuffType) => DebuffList.Has(debuffType);

    public void AddToDebuffList(string debuffType, float duration, double amount)
    {
        var recovery = debuffType switch
        {
            DebuffType.Stun => UserTowerGroup?.GetCharmTotalEffectAmount(CharmEffectTypeEnum.StunRecovery),
            DebuffType.Freeze => UserTowerGroup?.GetCharmTotalEffectAmount(CharmEffectTypeEnum.FreezeRecovery),
            _ => null,
        };
        // Recovery is taken off the duration: a stun of 3 with a recovery of 1 lasts 2, and with a
        // recovery of 4 it lasts 0.1.
        if (recovery is > 0 and { } seconds)
            duration = duration > seconds ? duration - seconds : ShortestDebuff;
        var debuff = DebuffList.Claim();
        (debuff.DebuffType, debuff.Duration, debuff.Amount) = (debuffType, duration, amount);
        RefreshDebuff();
    }

    public void UnFreeze() => EndDebuffs(DebuffType.Freeze);

    public void UnStun() => EndDebuffs(DebuffType.Stun);

    public void ClearDebuff()
    {
        DebuffList.Clear();
        RefreshDebuff();
        // The refresh ends only frozen, stunned and drooling clips. This also stops others, such
        // as an attack, and returns a Buff tower to its working pose.
        if (UserTower != null && Clip is not (TowerAnimationType.Idle or TowerAnimationType.IdleBack))
            Recover();
    }

    public void RefreshDebuff()
    {
        Frozen = HaveDebuff(DebuffType.Freeze);
        // Tested after the flag is renewed, so the clip goes on while another freeze is still
        // running.
        if (!Frozen && Clip is TowerAnimationType.FrozenStart or TowerAnimationType.FrozenLoop)
            Thaw();
        Stunned = HaveDebuff(DebuffType.Stun);
        if (!Stunned && Clip is TowerAnimationType.Stunned or TowerAnimationType.Drool)
            Recover();
        Lock = HaveDebuff(DebuffType.Lock);
        // Slows do not add up: of 0.2 and 0.5, only 0.5 counts.
        SpeedDebuff = DebuffList.Largest(DebuffType.Speed);
        SpeedReplace = DebuffList.Largest(DebuffType.ReplaceSpeed);
        UpdateSlowMarker();

        var canWork = !Frozen && !Stunned;
        // Acting only on a change spares a refresh of all towers at each call. The flag is set
        // before that refresh because SlotBuffReader reads it.
        if (IsBuffTower && UserTower is { } tower && tower.TowerBuffActive != canWork)
        {
            tower.TowerBuffActive = canWork;
            Towers.RefreshTowerBuff();
        }
    }

    private void EndDebuffs(string debuffType)
    {
        if (!HaveDebuff(debuffType))
            return;
        foreach (var debuff in DebuffList)
        {
            // All entries of the type are ended, since one left running would keep the flag set.
            if (debuff.DebuffType == debuffType)
                debuff.Duration = 0;
        }

        RefreshDebuff();
    }

    private void Thaw()
    {
        TowerAnimator.StopAnimation();
        TowerAnimator.PlayAnimation(TowerAnimationType.FrozenEnd, loop: false);
        TowerAnimator.AppendAnimation(TowerAnimationType.Idle, loop: true);
    }

    private void Recover()
    {
        if (UserTowerGroup?.TowerType == TowerType.Buff)
            StartTowerBuff(loop: true);
        else
            SwitchToLoop(TowerAnimationType.Idle);
    }

    private void UpdateSlowMarker()
    {
        // The marker's own clip is tested as well, so that a refresh in the middle of a slow does
        // not start it again.
        var isSlowed = SpeedDebuff > 0 || SpeedReplace > 0;
        if (isSlowed && SlowAnimator.CurrentAnimation is BuffEnd or BuffNone)
            SlowAnimator.StartBuff();
        else if (!isSlowed && SlowAnimator.CurrentAnimation is BuffStart or BuffLoop)
            SlowAnimator.EndBuff();
    }
}
