/*
 * Applies one spell of the player to this enemy. TakePlayerSkill first drops hits that cannot
 * land, then asks for the spell's element and its immunity, and last picks the effect by skill id.
 * Damage spells go through Hurt, which sizes the hit with GetPlayerSkillDamage and passes it to
 * TakeDamage, while slow and defence break leave a timed debuff and no damage. PassiveBonus
 * supplies the extra share that a second, passive skill of the player adds to the spells of one
 * element.
 */
using static KRV.Business.PlayerSkillId;

namespace KRV.Views;

// What the keeper's spells do to an enemy.
public partial class EnemyView
{
    public virtual void TakePlayerSkill(UserPlayerSkill userPlayerSkill)
    {
        if (!CanBeHit || userPlayerSkill.CurrentPlayerSkillUpgrade is not { } upgrade)
            return;
        var element = SpellElement(userPlayerSkill.PlayerSkillId);
        // Immunity comes before the switch, so an immune enemy takes neither the damage nor the
        // freeze.
        if (IsImmune(element))
        {
            ShowImmunePopover();
            return;
        }

        switch (userPlayerSkill.PlayerSkillId)
        {
            case AOEDamage or MasterAOEDamage:
                var isSunday = ZodiacDay?.ZodiacDailyBuff == ZodiacDailyBuff.FireballDamageBuff;
                // The two bonuses add up before they scale the hit: a passive of 0.25 and a Sunday
                // setting of 25 give 0.5.
                Hurt(PassiveBonus(FireDamageBuff) + (isSunday ? ConfigPercent(GeneralConfigKey.ZodiacFireballSunBuff) : 0));
                break;
            case AOEFreeze or MasterAOEFreeze:
                // An enemy that cannot be frozen now skips the freeze but still takes the ice
                // damage.
                if (CanStunOrFreeze)
                    AddFreezeBuff(upgrade.Duration);
                Hurt(PassiveBonus(IceDamageBuff));
                break;
            case AOEIgnoreDefence or MasterAOEIgnoreDefence:
                Hurt(PassiveBonus(LightningDamageBuff), ignoreDefence: true);
                break;
            case AOESlow:
                AddSlowBuff(upgrade.Duration, upgrade.Amount);
                break;
            case AOEDefenceBreak:
                AddToDebuffList(DebuffType.Defence, upgrade.Duration, upgrade.Amount);
                break;
        }

        void Hurt(float buff, bool ignoreDefence = false) =>
            TakeDamage(GetPlayerSkillDamage(userPlayerSkill, buff), isCritical: false, ignoreDefence, fromRight: false, element);
    }

    /// <summary>
    /// All bonuses share one sum, and the result is cut to a whole number: amount 200 with a user
    /// bonus of 0.25 and a buff of 0.25 gives 200 * 1.5 = 300. Without an upgrade it is 0.
    /// </summary>
    public virtual long GetPlayerSkillDamage(UserPlayerSkill userPlayerSkill, float playerSkillBuff) =>
        (long)((userPlayerSkill.CurrentPlayerSkillUpgrade?.Amount ?? 0) * (1 + UserService.UserBonusDamage + playerSkillBuff));

    protected static string SpellElement(int playerSkillId) => playerSkillId switch
    {
        AOEDamage or MasterAOEDamage => ElementType.Fire,
        AOEFreeze or MasterAOEFreeze => ElementType.Ice,
        AOEIgnoreDefence or MasterAOEIgnoreDefence => ElementType.Lightning,
        _ => ElementType.Normal,
    };

    /// <summary>
    /// A locked, missing or level 0 passive counts as 0, which leaves the damage sum unchanged.
    /// </summary>
    private float PassiveBonus(int playerSkillId) =>
        UserService.GetUserPlayerSkill(playerSkillId) is { IsUnlocked: true, Level: > 0, CurrentPlayerSkillUpgrade: { } upgrade }
            ? upgrade.Amount
            : 0;
}
