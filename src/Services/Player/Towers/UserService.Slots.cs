/*
 * Manages which tower stands in which slot of the battle map. AssignTower and RemoveTower change a
 * slot in memory and keep the buff lists and the cosmic trigger in step, and the slot row is saved
 * except when towers are placed in a master challenge. Occupy can also copy a placement into the
 * line-up remembered for the current map. InitUserTowerSlot comes first, but after InitUserTower,
 * whose index it needs to turn stored tower ids into families.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    private const int TowerSlotCount = 9;

    public TowerSlot? GetTowerSlot(int slot) => TowerSlotList.FindBy(each => each.Slot, slot);

    public UserTowerSlot? GetUserTowerSlot(int slot) => UserTowerSlotList.FindBy(each => each.Slot, slot);

    public UserTowerSlot? GetUserTowerSlot(UserTower? form) => form == null ? null : SlotHolding(form.TowerId);

    public bool IsTowerOnMap(int towerId) => SlotHolding(towerId) != null;

    public void InitUserTowerSlot()
    {
        foreach (var slot in UserTowerSlotList)
        {
            slot.TowerSlot = GetTowerSlot(slot.Slot)!;
            slot.AssignTowerGroup(GetUserTowerGroupByTowerId(slot.TowerId));
            slot.BuffTowerList.Clear();
        }
        // A slot that the save does not know yet gets a row; it starts unlocked if its unlock
        // order is 0.
        foreach (var definition in TowerSlotList.Where(definition => GetUserTowerSlot(definition.Slot) == null))
        {
            var slot =
                new UserTowerSlot { Slot = definition.Slot, Unlocked = definition.UnlockOrder == 0, TowerSlot = definition };
            UserTowerSlotDao.Create(slot);
            UserTowerSlotList.Add(slot);
        }
    }

    /// <summary>Places a tower. One that already stands on the map swaps with the tower in the target slot.</summary>
    public void AssignTower(UserTowerGroup group, UserTowerSlot slot, bool assignToMapTeam)
    {
        lock (towerLock)
        {
            if (GetUserTowerSlot(group.CurrentUserTower) is { } previousSlot)
            {
                RemoveFromBuffTowerList(group);
                // The old slot is filled first, while the target still holds its tower. With A in
                // slot 1 and B in slot 4, moving A to 4 puts B into 1 and then A into 4; an empty
                // target leaves slot 1 empty.
                Occupy(previousSlot, slot.UserTowerGroup, assignToMapTeam);
            }
            else
            {
                // The tower that gives way leaves the map, so its buffs go before the slot is
                // overwritten.
                RemoveFromBuffTowerList(slot.UserTowerGroup);
            }
            Occupy(slot, group, assignToMapTeam);
            RefreshCosmicTrigger();
        }
    }

    /// <summary>
    /// The line-up remembered for the map is left alone, so that ReassignTowerFromTeam can clear
    /// the slots and still restore it.
    /// </summary>
    public void RemoveTower(UserTowerSlot slot)
    {
        RemoveFromBuffTowerList(slot.UserTowerGroup);
        slot.UserTowerGroup?.ResetChangedElement();
        slot.AssignTowerGroup(null);
        UserTowerSlotDao.Save(slot);
        RefreshCosmicTrigger();
    }

    public void RemoveAllTower()
    {
        foreach (var slot in UserTowerSlotList)
        {
            if (slot.UserTowerGroup != null)
                RemoveTower(slot);
            slot.BuffTowerList.Clear();
        }
    }

    public void AutoAssignAllTowerSlot()
    {
        var emptySlots = UserTowerSlotList.FindAll(slot => slot is { Unlocked: true, UserTowerGroup: null });
        var candidates = PlaceableFamilies();
        candidates.Shuffle();
        // Pairing stops at the shorter list: three towers for five empty slots fill three of them.
        foreach (var (group, slot) in candidates.Zip(emptySlots))
            AssignTower(group, slot, assignToMapTeam: true);
    }

    public bool CanAssignUserTower()
    {
        if (!UserTowerSlotList.Exists(slot => slot.UserTowerGroup == null))
            return false;
        foreach (var form in UserTowerDict.Values)
        {
            if (form.IsOwned && !IsTowerOnMap(form.TowerId))
                return true;
        }
        return false;
    }

    public bool CanUpgradeAssignedTower()
    {
        foreach (var slot in UserTowerSlotList)
        {
            if (slot.UserTowerGroup is { } group && CanAffordGrowth(group))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Either way of growing is enough, provided the tower allows it and the wallet covers it.
    /// </summary>
    private bool CanAffordGrowth(UserTowerGroup group) =>
        (group.CanUpgrade() && CanSpendCurrency(group.UpgradeCurrencyType, GetUpgradeCost(group)))
        || (group.CanEnhance() && CanSpendCurrency(group.GetEnhanceCurrencyType(), group.GetEnhanceCurrencyAmount()));

    private UserTowerSlot? SlotHolding(int towerId) => UserTowerSlotList.FindBy(slot => slot.TowerId, towerId);

    /// <summary>
    /// Builds a new list on each call, which callers may shuffle without disturbing the stored
    /// order.
    /// </summary>
    private List<UserTowerGroup> PlaceableFamilies() =>
        [.. OwnedFamilies.Where(group => group.CurrentUserTower!.CanSelect && !IsTowerOnMap(group.TowerId))];

    private void Occupy(UserTowerSlot slot, UserTowerGroup? group, bool assignToMapTeam)
    {
        slot.AssignTowerGroup(group);

        // The line-up of a master challenge lasts only for its run.
        if (IsMasterChallenge)
            return;
        UserTowerSlotDao.Save(slot);
        // An emptied slot is remembered as family 0.
        if (assignToMapTeam && CurrentMap is { } map)
            AssignTowerToMapTeam(map.RefMapTeamId, slot.Slot, group?.TowerGroupId ?? 0);
    }
}
