/*
 * Works out which buffs a slot shows, from its BuffTowerList and the state of the towers in it.
 * Read starts with the protection that a tower has through its own skill, then joins in what each
 * giver adds by skill and by charm. Coverage is settled earlier, when UpdateBuffTower enters
 * towers in the lists, so most skills are not checked for range here.
 */
namespace KRV.Views;

/// <summary>What a slot can be seen to receive from the towers that cover it.</summary>
[Flags]
public enum SlotBuff
{
    /// <summary>
    /// One bit for each buff, so that sets join with | and are cut with &amp; ~: Speed and Ice make
    /// 1 + 32 = 33.
    /// </summary>
    None = 0,
    Speed = 1,
    Attack = 2,
    Warmth = 4,
    Unstunned = 8,
    Fire = 16,
    Ice = 32,
    Thunder = 64,
    Cosmic = 128,
    Transform = 256,
}

/// <summary>Reads a slot's buffs from the list of the towers that cover it.</summary>
/// <param name="mapWideElement">The element by which the tower qualifies for lightning buffs and the fire charm.</param>
internal readonly struct SlotBuffReader(IUserService player, UserTowerSlot slot, UserTowerGroup? tower, string? mapWideElement)
{
    public SlotBuff Read()
    {
        var buffs = When(tower?.TowerSkillType == TowerSkillType.UnstunBottomRow, SlotBuff.Unstunned);
        foreach (var giver in slot.BuffTowerList)
        {
            // A frozen or stunned giver has TowerBuffActive off, and its skill gives nothing.
            if (giver.CurrentUserTower is { TowerBuffActive: true })
                buffs |= FromSkill(giver);
            // An empty slot can show skill buffs, but no charm buffs.
            if (tower != null)
                buffs |= FromCharms(giver);
        }

        return buffs;
    }

    private static SlotBuff When(bool condition, SlotBuff buff) => condition ? buff : SlotBuff.None;

    /// <summary>
    /// The first matching arm wins, so the Transform arm is reached only by skill types that are
    /// not named above it.
    /// </summary>
    private SlotBuff FromSkill(UserTowerGroup giver) => giver.TowerSkillType switch
    {
        TowerSkillType.AdjacentSpeedBuff => SlotBuff.Speed,
        TowerSkillType.AdjacentAttackBuff or TowerSkillType.TopBottomAttackBuff or TowerSkillType.CornerAttackBuff =>
            SlotBuff.Attack,
        TowerSkillType.TargetAttackBuff => When(
            IsTargetOf(giver) || (tower != null && giver.HaveCharmMainEffect(MainEffectTypeEnum.IgnorBuffTargetList)),
            SlotBuff.Attack),
        TowerSkillType.Warmth or TowerSkillType.WarmthRow => SlotBuff.Warmth,
        TowerSkillType.UnstunBottomRow => When(giver != tower && RowOf(giver) is { } row && row != slot.Row, SlotBuff.Unstunned),
        TowerSkillType.ReplaceAllTowerToCosmic => SlotBuff.Cosmic,
        _ when giver.TowerSkill?.Buff == TowerBuffType.Transform => When(IsTargetOf(giver), SlotBuff.Transform),
        TowerSkillType.AdjacentAttackBuffFire => When(tower?.Element == ElementType.Fire, SlotBuff.Fire),
        TowerSkillType.AdjacentAttackBuffIce => When(tower?.Element == ElementType.Ice, SlotBuff.Ice),
        TowerSkillType.AdjacentAttackBuffLightning or TowerSkillType.AllAttackBuffLightning =>
            When(mapWideElement == ElementType.Lightning, SlotBuff.Thunder),
        _ => SlotBuff.None,
    };

    // Charms work even while their wearer is frozen or stunned.
    private SlotBuff FromCharms(UserTowerGroup giver) =>
        When(giver.HaveCharmMainEffect(MainEffectTypeEnum.FullMapFireBuff) && mapWideElement == ElementType.Fire, SlotBuff.Fire)
        | When(giver.HaveCharmMainEffect(MainEffectTypeEnum.FullMapSpeedBuff), SlotBuff.Speed)
        | When(giver.HaveCharmMainEffect(MainEffectTypeEnum.AdjacentAttackUp) && giver != tower && RowOf(giver) == slot.Row,
            SlotBuff.Attack);

    /// <summary>
    /// The null test comes first, so an empty slot is never a target.
    /// </summary>
    private bool IsTargetOf(UserTowerGroup giver) => tower != null && giver.TowerSkill!.TargetSet.Contains(tower.TowerGroupId);

    /// <summary>
    /// Null when no slot is found for the giver. It then gives no buff that depends on rows,
    /// because null matches neither test.
    /// </summary>
    private int? RowOf(UserTowerGroup giver) => player.GetUserTowerSlot(giver.CurrentUserTower)?.Row;
}
