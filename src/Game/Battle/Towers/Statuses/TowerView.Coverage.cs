/*
 * Decides which slots a tower's buff reaches and enters the tower in their lists, from which the
 * icons and the guards against stun and freeze are read. UpdateBuffTower looks at the charms
 * first, then at the skill through Covers, which compares grid offsets or asks the physics for a
 * circle. The views must exist before it runs, as Init ensures, since the circle finds only towers
 * in the scene.
 */
namespace KRV.Views;

// Which slots a tower's buff reaches. The rules work out the numbers from the same lists.
public sealed partial class TowerView
{
    /// <summary>
    /// A tower of another type counts too if its skill names a buff; an empty slot does not.
    /// </summary>
    private bool IsBuffTower =>
        UserTowerGroup is { TowerType: TowerType.Buff or TowerType.AttBuff } or { TowerSkill.Buff.Length: > 0 };

    /// <summary>Enters the tower in the slots that it covers. Only the rules take it out again.</summary>
    public void UpdateBuffTower()
    {
        if (UserTowerGroup is not { CurrentUserTower: not null } group)
            return;
        var slots = UserService.UserTowerSlotList;
        if (group.HaveCharmMainEffect(MainEffectTypeEnum.FullMapFireBuff)
            || group.HaveCharmMainEffect(MainEffectTypeEnum.FullMapSpeedBuff))
        {
            // All slots are covered, so the narrower rules below could add none.
            UserService.AddToBuffTowerList(group, slots);
            return;
        }

        if (group.HaveCharmMainEffect(MainEffectTypeEnum.AdjacentAttackUp))
            UserService.AddToBuffTowerList(group, slots.FindAll(slot => OffsetTo(slot) is (0, -1 or 1)));
        if (IsBuffTower)
            UserService.AddToBuffTowerList(group, slots.FindAll(Covers));
    }

    /// <summary>
    /// From row 0, column 1, the slot in row 1, column 0 is at (1, -1): a corner, and part of the
    /// next row for UnstunBottomRow.
    /// </summary>
    private (int RowsDown, int ColumnsRight) OffsetTo(UserTowerSlot slot) =>
        (slot.Row - UserTowerSlot.Row, slot.Column - UserTowerSlot.Column);

    private bool Covers(UserTowerSlot slot) => SkillType switch
    {
        TowerSkillType.Warmth => OffsetTo(slot) is ( >= -1 and <= 1, >= -1 and <= 1),
        TowerSkillType.WarmthRow => OffsetTo(slot) is (0, _),
        TowerSkillType.UnstunBottomRow => OffsetTo(slot) is (1, _)
            || (OffsetTo(slot) is (0, not 0) && Group.HaveCharmMainEffect(MainEffectTypeEnum.UnstunInRow)),
        TowerSkillType.ReplaceAllTowerToCosmic => true,
        TowerSkillType.TopBottomAttackBuff => OffsetTo(slot) is (-1 or 1, 0),
        TowerSkillType.CornerAttackBuff => OffsetTo(slot) is (-1 or 1, -1 or 1),
        TowerSkillType.AllAttackBuffLightning or TowerSkillType.TargetAttackBuff => slot.TowerId != Group.TowerId,
        _ => slot.TowerId != Group.TowerId && (Group.TowerSkill?.Buff == TowerBuffType.Transform || IsInSkillCircle(slot)),
    };

    private bool IsInSkillCircle(UserTowerSlot slot) =>
        Physics.OverlapCircle(Position, Group.SkillRange * CommonFloat.MapScale, BattleTag.Tower)
            .Any(hit => hit.Node.Get<TowerView>()?.UserTowerSlot == slot);
}
