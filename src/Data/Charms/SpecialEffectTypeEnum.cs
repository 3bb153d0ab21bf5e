/*
 * Numbers the special effects. The values are stored in charm_special_effect, appear in icon names
 * and, up to PowerStoneDropUp, are cast directly from CharmEffectTypeEnum, so existing numbers
 * must stay as they are.
 */
namespace KRV.Business;

/// <summary>What a special effect does.</summary>
public enum SpecialEffectTypeEnum
{
    None = 0,
    NormalAttackUp = 1,
    FireAttackUp = 2,
    IceAttackUp = 3,
    LightningAttackUp = 4,
    CosmicAttackUp = 5,
    ElementalAttackUp = 6,
    CritDamageUp = 7,
    AttackSpeedUp = 8,
    CritRateUp = 9,
    SkillCooldownDown = 10,
    AttackBuffUp = 11,
    StunTimeUp = 12,
    FreezeTimeUp = 13,
    CoinDropUp = 14,
    PowerStoneDropUp = 15,
    StunResistance = 16,
    StunRecovery = 17,
    FreezeResistance = 18,
    FreezeRecovery = 19,
    SkillAttackUp = 20,
}
