/*
 * Keeps the player's wished tower families in numbered slots, with one list for mythical and one
 * for legendary. InitWishlist loads the saved slots and fills gaps with the default families.
 * Reading or updating a slot does nothing while its rarity has no list, so it has to run before
 * them. WishedFamilies hands the wishes to the summon pool in slot order.
 */
using SlotRarity = KRV.Business.UserWishlistSlot.SlotRarityEnum;

namespace KRV.Services;

public sealed partial class UserService
{
    private readonly Dictionary<SlotRarity, UserWishlistGroup> wishlists = [];

    public UserWishlistSlot? GetUserWishlistSlot(SlotRarity slotRarity, int slot) =>
        wishlists.GetValueOrDefault(slotRarity)?.GetUserWishlistSlot(slot);

    /// <summary>
    /// A family of any rarity but mythical is looked up in the legendary list.
    /// </summary>
    public bool IsInWishlist(UserTowerGroup? group) =>
        group != null
        && WishlistOf(group.Rarity == TowerRarity.Mythical ? SlotRarity.Mythical : SlotRarity.Legendary)
            .InWishList(group.TowerGroupId);

    public void UpdateWishlistSlot(SlotRarity slotRarity, int slot, int towerGroupId) =>
        wishlists.GetValueOrDefault(slotRarity)?.UpdateSlot(slot, towerGroupId);

    public void InitWishlist()
    {
        var stored = UserWishlistSlotDao.GetAll().Link(slot => WishlistOf(slot.SlotRarity).AddUserWishlistSlot(slot));
        var mythical = DefaultWishes(TowerRarity.Mythical);
        var legendary = DefaultWishes(TowerRarity.Legendary);
        // The count spans both lists: with 2 mythical and 3 legendary defaults, five filled slots
        // end the work here, however they are spread.
        if (stored.Count(slot => slot.TowerGroupId > 0) >= mythical.Count + legendary.Count)
            return;
        FillWishlist(SlotRarity.Mythical, mythical);
        FillWishlist(SlotRarity.Legendary, legendary);
    }

    private UserWishlistGroup WishlistOf(SlotRarity slotRarity) =>
        wishlists.GetOrAdd(slotRarity, key => new UserWishlistGroup(key));

    private List<int> DefaultWishes(string rarity) =>
    [
        .. UserTowerGroupDictionary.Values.Where(group => group.DefaultWishlist && group.Rarity == rarity)
            .Select(group => group.TowerGroupId),
    ];

    private void FillWishlist(SlotRarity slotRarity, List<int> defaults)
    {
        var wishlist = WishlistOf(slotRarity);
        // Evaluated slot by slot while the loop below runs, which is sound because the loop
        // changes only the slot it has just been given.
        var emptySlots =
            Enumerable.Range(1, defaults.Count).Where(slot => wishlist.GetUserWishlistSlot(slot) is not { TowerGroupId: > 0 });
        // With defaults 11, 12 and 13 and slot 1 holding 12, slot 2 gets 11 and slot 3 gets 13.
        // The shorter side ends the pairing.
        foreach (var (slot, towerGroupId) in emptySlots.Zip(defaults.FindAll(id => !wishlist.InWishList(id))))
        {
            if (wishlist.HaveSlot(slot))
            {
                wishlist.UpdateSlot(slot, towerGroupId);
                continue;
            }
            var created = new UserWishlistSlot { SlotRarity = slotRarity, Slot = slot, TowerGroupId = towerGroupId };
            UserWishlistSlotDao.Create(created);
            wishlist.AddUserWishlistSlot(created);
        }
    }

    /// <summary>
    /// An empty slot asks for family 0, and OfType drops whatever is not found.
    /// </summary>
    private IEnumerable<UserTowerGroup> WishedFamilies(SlotRarity slotRarity) => Enumerable.Range(1, UserWishlistSlot.MaxSlot)
        .Select(slot => GetUserTowerGroup(GetUserWishlistSlot(slotRarity, slot)?.TowerGroupId ?? 0))
        .OfType<UserTowerGroup>();
}
