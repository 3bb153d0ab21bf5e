/*
 * Works out attack speed, skill speed and skill radius, and joins speed with attack into damage
 * per second. Speed in a slot adds what GetTowerBuffSpeedBuff collects from other towers to the
 * tower's own buff; the display version uses the own buff alone. GetFinalDPS is the shared last
 * step for both the battle and the display figure.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>
    /// Charms cannot slow the tower, as their sum is limited to zero or more, but a PvP nerf can.
    /// </summary>
    public float GetUserTowerBaseAttackSpeedBuff(UserTowerGroup? group) => group == null
        ? 0
        : Tower.AttackSpeedBuffCap(
            PvpShift(group, PvpSeasonBuffType.SpeedBuff, PvpSeasonBuffType.SpeedNerf)
            + Math.Max(0, group.GetCharmTotalEffectAmount(CharmEffectTypeEnum.AttackSpeedUp))
            + SkillTreeBuff(SkillNodeType.MonsterAttackSpeedBuff, group));

    /// <summary>Attacks per second.</summary>
    public float GetUserTowerSpeed(UserTowerSlot? slot) => slot?.UserTowerGroup is { } group
        ? BuffedSpeed(group, Tower.AttackSpeedBuffCap(GetTowerBuffSpeedBuff(slot) + GetUserTowerBaseAttackSpeedBuff(group)))
        : 0;

    public float GetDisplayUserTowerBaseSpeed(UserTowerGroup? group, bool forBattlePass = false) =>
        group == null ? 0 : BuffedSpeed(group, GetUserTowerBaseAttackSpeedBuff(group));

    /// <summary>Skill uses per second.</summary>
    public float GetUserTowerSkillSpeed(UserTowerSlot slot)
    {
        if (slot.UserTowerGroup is not { TowerSkill: { } skill } group)
            return 0;
        var multiplier = 1 + GetTowerBuffSpeedBuff(slot)
            + PvpShift(group, PvpSeasonBuffType.SkillSpeedBuff, PvpSeasonBuffType.SkillSpeedNerf);
        // The lower limit is applied before the skill tree's share, so that share still counts in
        // full. A nerf of 1.2 gives -0.2, which becomes 0.1; a skill tree buff of 0.3 then makes
        // 0.4 times the skill's speed.
        if (multiplier < 0)
            multiplier = WeakestMultiplier;
        return (multiplier + SkillTreeBuff(SkillNodeType.MonsterSkillCooldown, group)) * skill.Speed;
    }

    /// <summary>
    /// A negative skill tree sum is ignored, so the radius does not shrink below the group's own.
    /// </summary>
    public float GetTowerSkillImpactRadius(UserTowerGroup? group) => group == null
        ? 0
        : group.SkillImpactRadius * (1 + Math.Max(0, SkillTreeBuff(SkillNodeType.MonsterSkillImpactRadiusBuff, group)));

    /// <summary>
    /// Attack 100 at speed 2 with a rarity bonus of 1.5 and a DPSAdjust of 1 gives 300. Without a
    /// group the plain product is returned.
    /// </summary>
    public double GetFinalDPS(double attack, float speed, UserTowerGroup? group) =>
        group == null ? attack * speed : attack * speed * RarityBonus(group.Rarity) * group.DPSAdjust;

    public double GetUserTowerDPS(UserTowerSlot? slot) =>
        GetFinalDPS(GetUserTowerAttack(slot), GetUserTowerSpeed(slot), slot?.UserTowerGroup);

    public double GetDisplayBaseDPS(UserTowerGroup? group, bool forBattlePass = false) => GetFinalDPS(
        GetDisplayUserTowerBaseAttack(group, forBattlePass), GetDisplayUserTowerBaseSpeed(group, forBattlePass), group);

    /// <summary>
    /// A buff of -1.2 would make the speed negative, so the factor becomes 0.1 instead.
    /// </summary>
    private static float BuffedSpeed(UserTowerGroup group, float buff) =>
        (1 + buff > 0 ? 1 + buff : WeakestMultiplier) * group.Speed;

    /// <summary>
    /// A rarity not listed here gives 1, which leaves the damage as it is.
    /// </summary>
    private float RarityBonus(string rarity) => rarity switch
    {
        TowerRarity.Common => GetGeneralConfig(GeneralConfigKey.CommonRarityBonus),
        TowerRarity.Rare => GetGeneralConfig(GeneralConfigKey.RareRarityBonus),
        TowerRarity.Epic => GetGeneralConfig(GeneralConfigKey.EpicRarityBonus),
        TowerRarity.Legendary => GetGeneralConfig(GeneralConfigKey.LegendaryRarityBonus),
        TowerRarity.Pirate => GetGeneralConfig(GeneralConfigKey.PirateRarityBonus),
        TowerRarity.Ultra => GetGeneralConfig(GeneralConfigKey.UltraRarityBonus),
        TowerRarity.Mythical => GetGeneralConfig(GeneralConfigKey.MythicalRarityBonus),
        TowerRarity.Zodiac => GetGeneralConfig(GeneralConfigKey.ZodiacRarityBonus),
        _ => 1,
    };
}
