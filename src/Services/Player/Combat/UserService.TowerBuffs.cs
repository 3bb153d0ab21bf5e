/*
 * Keeps track of which towers buff which slots and works out what each buffer gives. A buffer is
 * entered in a slot's BuffTowerList, and the attack and speed calculations walk that list at each
 * reading, so a change to the list counts from the next one. AttackBuffFrom gives one buffer's
 * share of attack, while GetTowerBuffSpeedBuff goes through the whole list for speed. PvpShift
 * supplies the season's changes to both and to the tower's own values.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public void AddToBuffTowerList(UserTowerGroup buffer, List<UserTowerSlot> slots)
    {
        foreach (var slot in slots)
        {
            // One entry per buffer keeps a repeated call from counting its buff twice, and lets a
            // single Remove clear it.
            if (!slot.BuffTowerList.Contains(buffer))
                slot.BuffTowerList.Add(buffer);
        }
    }

    public void RemoveFromBuffTowerList(UserTowerGroup? buffer)
    {
        if (buffer == null)
            return;
        foreach (var slot in UserTowerSlotList)
            slot.BuffTowerList.Remove(buffer);
    }

    /// <summary>Speed towers do not add up: a stronger one replaces all that the slot had gathered before it.</summary>
    public float GetTowerBuffSpeedBuff(UserTowerSlot slot)
    {
        var buff = 0f;
        foreach (var buffer in slot.BuffTowerList)
        {
            // The comparison is with the running total, so list order matters. A full-map charm of
            // 0.1 followed by a speed tower of 0.3 gives 0.3; the other way round gives 0.4.
            if (buffer is { TowerSkillType: TowerSkillType.AdjacentSpeedBuff, CurrentUserTower: { TowerBuffActive: true } form }
                && buff < form.BuffValue)
            {
                buff = form.BuffValue + PvpBuffShift(buffer) + MercuryBuff();
            }
            buff += buffer.GetCharmMainAmount(MainEffectTypeEnum.FullMapSpeedBuff);
        }
        // Added after the loop, so a stronger speed tower cannot replace these two.
        return buff + Math.Max(0, slot.ExtraSpeedBuff) + WolfSpeedBuff(slot.UserTowerGroup);
    }

    /// <summary>
    /// Elemental buffers look at the target's own element, not at one passed in for a single shot.
    /// </summary>
    private static bool SkillBuffsAttack(UserTowerGroup buffer, UserTowerGroup target) => buffer.TowerSkillType switch
    {
        TowerSkillType.AdjacentAttackBuff or TowerSkillType.TopBottomAttackBuff or TowerSkillType.CornerAttackBuff => true,
        TowerSkillType.TargetAttackBuff => buffer.HaveCharmMainEffect(MainEffectTypeEnum.IgnorBuffTargetList)
            || buffer.TowerSkill!.TargetSet.Contains(target.TowerGroupId),
        TowerSkillType.AdjacentAttackBuffFire => target.Element == ElementType.Fire,
        TowerSkillType.AdjacentAttackBuffIce => target.Element == ElementType.Ice,
        TowerSkillType.AdjacentAttackBuffLightning or TowerSkillType.AllAttackBuffLightning =>
            target.Element == ElementType.Lightning,
        _ => false,
    };

    /// <summary>
    /// Charm effects for Fire targets and for the buffer's row come first, because they count even
    /// when the buffer's skill is inactive or does not suit the target.
    /// </summary>
    private float AttackBuffFrom(UserTowerGroup buffer, UserTowerSlot slot, UserTowerGroup target)
    {
        var buff = target.Element == ElementType.Fire ? buffer.GetCharmMainAmount(MainEffectTypeEnum.FullMapFireBuff) : 0;
        if (buffer != target && GetUserTowerSlot(buffer.CurrentUserTower)?.Row == slot.Row)
            buff += buffer.GetCharmMainAmount(MainEffectTypeEnum.AdjacentAttackUp);
        if (buffer.CurrentUserTower is not { TowerBuffActive: true } form || !SkillBuffsAttack(buffer, target))
            return buff;

        if (buffer.Buff > 0)
            buff += buffer.Buff * (1 + MercuryBuff()) * form.TowerSkill!.AttackMultiplier * GetTowerGachaLevelMultiplier(form);
        buff += buffer.GetCharmMainAmount(MainEffectTypeEnum.IgnorBuffTargetList);
        // Scales everything gathered so far, charm amounts included; the PvP shift stays outside.
        // A sum of 0.3 with AttackBuffUp 0.1 and a shift of 0.05 gives 0.3 * 1.1 + 0.05 = 0.38.
        buff *= 1 + Math.Max(0, buffer.GetCharmTotalEffectAmount(CharmEffectTypeEnum.AttackBuffUp));
        return buff + PvpBuffShift(buffer);
    }

    private float PvpBuffShift(UserTowerGroup buffer) => PvpShift(buffer, PvpSeasonBuffType.BuffBuff, PvpSeasonBuffType.BuffNerf);

    /// <summary>What the PvP season adds to one of a tower's values, or takes from it. Nothing on other maps.</summary>
    private float PvpShift(UserTowerGroup group, PvpSeasonBuffType up, PvpSeasonBuffType down)
    {
        if (CurrentMapType != MapType.BattlePass
            || GetActiveUserPvpSeason() is not { } season
            || GetPvpSeasonBuff(season.SeasonId, group.TowerId) is not { } buff)
        {
            return 0;
        }
        // The season's row for a tower has one type, so a row of 0.2 gives 0.2 if it matches up,
        // -0.2 if it matches down, and 0 for a value it does not concern.
        if (buff.BuffType == up)
            return buff.BuffAmount;
        return buff.BuffType == down ? -buff.BuffAmount : 0;
    }
}
