/*
 * Keeps the slots of one wishlist sorted by number, beside a set of the wished family ids that
 * makes InWishList a quick lookup. Slots are added first; UpdateSlot then changes and saves them,
 * and must keep the set in line with the slots.
 */
namespace KRV.Business;

/// <summary>The wishlist of one rarity, in which no tower family stands twice.</summary>
public sealed class UserWishlistGroup(UserWishlistSlot.SlotRarityEnum slotRarity)
{
    private readonly SortedDictionary<int, UserWishlistSlot> bySlot = [];
    private readonly HashSet<int> wishedIds = [];

    public UserWishlistSlot.SlotRarityEnum SlotRarity => slotRarity;

    public void AddUserWishlistSlot(UserWishlistSlot slot)
    {
        // The first row for a slot number wins. A later one is dropped, and its family must not
        // enter the set.
        if (bySlot.TryAdd(slot.Slot, slot))
            wishedIds.Add(slot.TowerGroupId);
    }

    public bool HaveSlot(int slot) => bySlot.ContainsKey(slot);

    public UserWishlistSlot? GetUserWishlistSlot(int slot) => bySlot.GetValueOrDefault(slot);

    public bool InWishList(int towerGroupId) => wishedIds.Contains(towerGroupId);

    /// <summary>Puts the family into the slot; when it already stands in another one, the two slots swap.</summary>
    public void UpdateSlot(int slot, int towerGroupId)
    {
        // An unknown slot, an id of 0 or less, or a family already in place changes and saves
        // nothing, so this method can't empty a slot.
        if (!bySlot.TryGetValue(slot, out var target) || towerGroupId <= 0 || target.TowerGroupId == towerGroupId)
            return;

        if (bySlot.Values.FirstOrDefault(other => other.TowerGroupId == towerGroupId) is { } holder)
        {
            // The holder takes the target's old family before the target is overwritten. With 10
            // in slot 1 and 20 in slot 2, putting 20 into slot 1 saves 10 in slot 2 first, then 20
            // in slot 1. The set stays as it is, since both families remain wished.
            Wish(holder, target.TowerGroupId);
        }
        else
        {
            wishedIds.Remove(target.TowerGroupId);
            wishedIds.Add(towerGroupId);
        }

        Wish(target, towerGroupId);
    }

    private static void Wish(UserWishlistSlot slot, int towerGroupId)
    {
        slot.TowerGroupId = towerGroupId;
        UserWishlistSlotDao.Save(slot);
    }
}
