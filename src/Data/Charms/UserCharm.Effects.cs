/*
 * Works out how much a charm adds to a given effect. GetTotalEffectAmount translates the shared
 * CharmEffectTypeEnum into the main and the special enum, then adds the main amount at the present
 * Upgrade to the stored amounts of the matching special effects. The effect records must be
 * assigned beforehand, as the ids in the row are not resolved here.
 */
using Effect = KRV.Business.CharmEffectTypeEnum;
using Main = KRV.Business.MainEffectTypeEnum;
using Special = KRV.Business.SpecialEffectTypeEnum;

namespace KRV.Business;

public sealed partial class UserCharm
{
    /// <summary>
    /// Gives None while MainEffect is unset, whereas the amounts below need it to be set.
    /// </summary>
    public Main MainEffectType => MainEffect?.EffectType ?? Main.None;
    public float MainEffectAmount => MainEffect.UpgradeGroup.GetAmount(Upgrade);
    public float MainEffectAmount2 => MainEffect.UpgradeGroup.GetAmount2(Upgrade);
    public float MainEffectAmount3 => MainEffect.UpgradeGroup.GetAmount3(Upgrade);

    public bool IsFullMapBuffApply => MainEffectType is Main.FullMapSpeedBuff or Main.FullMapFireBuff or Main.UnstunInRow;

    /// <summary>
    /// The first arm casts the number, so both enums must agree from NormalAttackUp to ExtraSkill.
    /// Later effects are matched by name and need an arm of their own.
    /// </summary>
    public static Main GetMainEffectTypeByCharmEffectType(Effect type) => type switch
    {
        >= Effect.NormalAttackUp and <= Effect.ExtraSkill => (Main)type,
        Effect.ExtraSkillWithStun => Main.ExtraSubSkillWithStun,
        Effect.CoinAndPowerStoneDropUp => Main.CoinAndPowerStoneDropUp,
        Effect.ExtraConeShapeAttack => Main.ExtraConeShapeAttack,
        Effect.ChangeSkillEffect => Main.ChangeSkillEffect,
        Effect.UnstunInRow => Main.UnstunInRow,
        Effect.AddAttackStun => Main.AddAttackStun,
        Effect.SlowTimeUp => Main.SlowTimeUp,
        Effect.StunResistance => Main.StunResistance,
        Effect.StunRecovery => Main.StunRecovery,
        Effect.FreezeResistance => Main.FreezeResistance,
        Effect.FreezeRecovery => Main.FreezeRecovery,
        Effect.SkillAttackUp => Main.SkillAttackUp,
        Effect.AdjacentAttackUp => Main.AdjacentAttackUp,
        _ => Main.None,
    };

    /// <summary>
    /// The cast reaches only to PowerStoneDropUp here, so a special effect beyond it yields None
    /// until it is given an arm.
    /// </summary>
    public static Special GetSpecialEffectTypeByCharmEffectType(Effect type) => type switch
    {
        >= Effect.NormalAttackUp and <= Effect.PowerStoneDropUp => (Special)type,
        Effect.StunResistance => Special.StunResistance,
        Effect.StunRecovery => Special.StunRecovery,
        Effect.FreezeResistance => Special.FreezeResistance,
        Effect.FreezeRecovery => Special.FreezeRecovery,
        Effect.SkillAttackUp => Special.SkillAttackUp,
        _ => Special.None,
    };

    /// <summary>
    /// A charm with a main SkillAttackUp of 0.2 and one special SkillAttackUp of 0.05 gives 0.25.
    /// </summary>
    public float GetTotalEffectAmount(Effect type)
    {
        var mainAmount = MainEffectType == GetMainEffectTypeByCharmEffectType(type) ? MainEffectAmount : 0;
        return mainAmount + GetTotalSpecialEffectAmount(GetSpecialEffectTypeByCharmEffectType(type));
    }

    /// <summary>
    /// Slots add up, so the same effect in two slots counts twice, and an empty slot adds 0.
    /// </summary>
    public float GetTotalSpecialEffectAmount(Special type) =>
        (SpecialEffect1?.EffectType == type ? SpecialEffect1Amount : 0)
        + (SpecialEffect2?.EffectType == type ? SpecialEffect2Amount : 0)
        + (SpecialEffect3?.EffectType == type ? SpecialEffect3Amount : 0);

    /// <summary>
    /// The index counts from 0, in the order InitList gives SpecialEffectList.
    /// </summary>
    public float GetSpecialAmount(int index) => index switch
    {
        0 => SpecialEffect1Amount,
        1 => SpecialEffect2Amount,
        2 => SpecialEffect3Amount,
        _ => 0,
    };
}
