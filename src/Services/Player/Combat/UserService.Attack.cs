/*
 * Works out a tower's attack in three layers: base attack from its level and stars, a sum of
 * additive buffs, and a separate factor for its charms. GetUserTowerAttack gathers the buffs for a
 * tower in a slot, including those of the towers in the slot's BuffTowerList, while the display
 * version leaves the slot out. Both finish in BuffedAttack, which applies the lower limit, the
 * charm factor and the doubling skill. Buffs are fractions, so the sum starts at 1.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>
    /// Stands in for a multiplier that penalties have pushed below zero, so that attack or speed
    /// does not turn negative. The speed calculations share it.
    /// </summary>
    private const float WeakestMultiplier = 0.1f;
    private const int AttackPerLevel = 7;

    public bool CanUseCollectionBonus() => false;

    /// <summary>
    /// The group must have a CurrentUserTower. A tower with an upgrade group reads its attack from
    /// that table, where a missing level counts as 1; others use AttackByFormula. Star power then
    /// multiplies the result, except for Special towers or when MoonPower is not above zero.
    /// </summary>
    public double GetUserTowerBaseAttack(UserTowerGroup group, bool forBattlePass = false)
    {
        var form = group.CurrentUserTower!;
        var tower = form.Tower;
        var level = forBattlePass ? form.SeasonLevel : form.CorrectLevel;
        var attack =
            tower.TowerUpgradeGroup is { } curve ? curve.GetTowerUpgrade(level)?.Attack ?? 1 : AttackByFormula(tower, level);
        return tower.TowerType != TowerType.Special && form.CurrentTowerGachaLevel is { MoonPower: > 0 } stars
            ? attack * stars.MoonPower
            : attack;
    }

    /// <summary>What the tower gains in any slot: from player skills, stars, the skill tree and the map.</summary>
    public float GetUserTowerBaseAttackBuff(UserTowerGroup group, string? element = null)
    {
        var buff = UnlockedSkillAmount(PlayerSkillId.TowerAttackBuff) + UnlockedSkillAmount(PlayerSkillId.GemTowerAttackBuff);
        buff += ElementOr(group, element) switch
        {
            ElementType.Fire => UnlockedSkillAmount(PlayerSkillId.FireDamageBuff),
            ElementType.Ice => UnlockedSkillAmount(PlayerSkillId.IceDamageBuff),
            ElementType.Lightning => UnlockedSkillAmount(PlayerSkillId.LightningDamageBuff),
            _ => 0,
        };
        // NormalMultiplier is a whole factor while the sum holds fractions, so 1 is taken off: 1.5
        // adds 0.5.
        if (group.CurrentUserTower is { IsOwned: true, CurrentTowerGachaLevel: { } stars })
            buff += stars.NormalMultiplier - 1;
        buff += SkillTreeBuff(SkillNodeType.MonsterAttackBuff, group);
        // Only the current map's own buff is added. The PvP shift can be negative, so the total
        // may fall below zero.
        return CurrentMapType switch
        {
            MapType.MasterChallenge => buff + UnlockedSkillAmount(PlayerSkillId.MasterTowerAttackBuff),
            MapType.BattlePass => buff + PvpShift(group, PvpSeasonBuffType.AttackBuff, PvpSeasonBuffType.AttackNerf),
            MapType.Zodiac => AddZodiacDayBuffs(buff, group),
            _ => buff,
        };
    }

    /// <summary>
    /// Gives the fraction that BuffedAttack turns into a separate factor. Any element other than
    /// Normal earns the general elemental bonus as well as the one for that element.
    /// </summary>
    public float GetUserTowerCharmAttackBuff(UserTowerGroup group, string? element = null)
    {
        if (!group.HaveCharm)
            return 0;
        var buff = group.GetCharmTotalEffectAmount(CharmEffectTypeEnum.NormalAttackUp);
        element = ElementOr(group, element);
        if (element != ElementType.Normal)
        {
            buff += group.GetCharmTotalEffectAmount(CharmEffectTypeEnum.ElementalAttackUp);
            buff += element switch
            {
                ElementType.Fire => group.GetCharmTotalEffectAmount(CharmEffectTypeEnum.FireAttackUp),
                ElementType.Ice => group.GetCharmTotalEffectAmount(CharmEffectTypeEnum.IceAttackUp),
                ElementType.Lightning => group.GetCharmTotalEffectAmount(CharmEffectTypeEnum.LightningAttackUp),
                ElementType.Cosmic => group.GetCharmTotalEffectAmount(CharmEffectTypeEnum.CosmicAttackUp),
                _ => 0,
            };
        }
        // The limit covers only the summed effects, before the main effects are added. With
        // effects of -0.3 and a matching SelfAttackUp of 0.2 the result is 0.2, not -0.1.
        buff = Math.Max(0, buff);
        if (group.IsCorrectTargetedCharm(MainEffectTypeEnum.SelfAttackUp))
            buff += group.GetCharmMainAmount(MainEffectTypeEnum.SelfAttackUp);
        return buff
            + SideAttackBuff(group, MainEffectTypeEnum.ExtraSkill)
            + SideAttackBuff(group, MainEffectTypeEnum.ExtraAttack)
            + SideAttackBuff(group, MainEffectTypeEnum.BatSkillChange);
    }

    /// <summary>
    /// An empty slot attacks for 0. All buffs gathered here add up before multiplying: base 100
    /// with buffs of 0.2 and 0.3 and a charm buff of 0.2 gives 100 * 1.5 * 1.2 = 180.
    /// </summary>
    public double GetUserTowerAttack(UserTowerSlot? slot, string? element = null)
    {
        if (slot?.UserTowerGroup is not { } group)
            return 0;
        var multiplier = 1f;
        foreach (var buffer in slot.BuffTowerList)
            multiplier += AttackBuffFrom(buffer, slot, group);
        multiplier += GetUserTowerBaseAttackBuff(group, element);
        multiplier = AddZodiacTeamBuffs(multiplier, slot, group);
        multiplier = multiplier + UserBonusDamage + Math.Max(0, slot.ExtraAttackBuff);
        return BuffedAttack(group, GetUserTowerBaseAttack(group), multiplier, element);
    }

    public double GetDisplayUserTowerBaseAttack(UserTowerGroup? group, bool forBattlePass = false)
    {
        // Buff towers, and Special towers whose stars lengthen the skill, show no attack; the
        // limit of 1 below applies to the rest.
        if (group is null
            or { TowerType: TowerType.Buff }
            or { TowerType: TowerType.Special, GachaLevelBonusType: GachaLevelBonusType.SkillDuration })
        {
            return 0;
        }
        var multiplier = 1f;
        // If the buffs cannot be worked out, the error is logged and the multiplier stays at 1, so
        // the base attack is still shown with its charms.
        try
        {
            multiplier += GetUserTowerBaseAttackBuff(group);
        }
        catch (Exception error)
        {
            Log.Info($"gutbab pp:{group.TowerId} l:{group.Level} ex:{error}");
        }
        return Math.Max(1, BuffedAttack(group, GetUserTowerBaseAttack(group, forBattlePass), multiplier, element: null));
    }

    /// <summary>
    /// The charm bonus is limited to zero or more, so charms cannot lower the tower's own chance.
    /// An empty slot is never critical.
    /// </summary>
    public bool IsCritical(UserTowerSlot slot)
    {
        var roll = Rng.Value;
        return slot.UserTowerGroup is { } group
            && roll <= group.CriticalChance + Math.Max(0, group.GetCharmTotalEffectAmount(CharmEffectTypeEnum.CritRateUp));
    }

    private static string ElementOr(UserTowerGroup group, string? element) =>
        string.IsNullOrEmpty(element) ? group.Element : element;

    // These main effects carry an attack buff as their second amount.
    private static float SideAttackBuff(UserTowerGroup group, MainEffectTypeEnum effect) =>
        Math.Max(0, group.GetCharmMainAmount(effect, index: 1));

    /// <summary>
    /// At level 1 growth is 1 and the last term is 0. With AttackPower 2, BaseAttack 10,
    /// AtkModifier 1 and AtkLevelModifier 0.5, level 3 gives growth 4, curve 43 and 43 + 0.5 * 7 *
    /// 2 = 50.
    /// </summary>
    private double AttackByFormula(Tower tower, int level)
    {
        var growth = MathF.Pow(GetGeneralConfig(GeneralConfigKey.AttackPower), level - 1);
        var curve = GetGeneralConfig(GeneralConfigKey.BaseAttack) * growth + level;
        return tower.AtkModifier * curve + tower.AtkLevelModifier * AttackPerLevel * (level - 1);
    }

    /// <summary>
    /// Charms multiply the buffed attack instead of joining the sum, and the doubling skill comes
    /// last, over everything.
    /// </summary>
    private double BuffedAttack(UserTowerGroup group, double baseAttack, float multiplier, string? element)
    {
        var attack =
            baseAttack * (multiplier < 0 ? WeakestMultiplier : multiplier) * (1 + GetUserTowerCharmAttackBuff(group, element));
        return GetUserPlayerSkill(PlayerSkillId.GemDoubleTowerAttack)?.Level > 0 ? attack * 2 : attack;
    }

    /// <summary>
    /// Gives 0 unless the skill is owned, unlocked, above level 0 and has a current upgrade row, so
    /// callers can add it unchecked.
    /// </summary>
    private float UnlockedSkillAmount(int playerSkillId) =>
        GetUserPlayerSkill(playerSkillId) is { IsUnlocked: true, Level: > 0, CurrentPlayerSkillUpgrade: { } upgrade }
            ? upgrade.Amount
            : 0;
}
