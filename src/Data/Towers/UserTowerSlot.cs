namespace KRV.Business;

/// <summary>A place on the 3 x 3 tower grid: the family that stands in it and the buffs that reach it.</summary>
public sealed class UserTowerSlot : UserTowerSlotRow
{
    private const int SlotsPerRow = 3;

    public TowerSlot TowerSlot { get; set; } = null!;
    public UserTowerGroup? UserTowerGroup { get; set; }

    /// <summary>The families whose buffs reach this slot, in the order in which they were added.</summary>
    public List<UserTowerGroup> BuffTowerList { get; set; } = [];

    public float ExtraAttackBuff { get; set; }
    public float ExtraSpeedBuff { get; set; }

    public int Row => (Slot - 1) / SlotsPerRow;

    public int Column => (Slot - 1) % SlotsPerRow;

    public void AssignTowerGroup(UserTowerGroup? group)
    {
        UserTowerGroup = group;
        UpdateTowerId();
        ExtraAttackBuff = 0;
        ExtraSpeedBuff = 0;
    }

    /// <summary>Follows the placed family's current form, as after an evolution.</summary>
    public void UpdateTowerId() => TowerId = UserTowerGroup?.TowerId ?? 0;
}
