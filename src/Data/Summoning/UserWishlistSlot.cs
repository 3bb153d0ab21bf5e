namespace KRV.Business;

/// <summary>One place on the wishlist of a rarity; TowerGroupId is 0 while it is empty.</summary>
public sealed class UserWishlistSlot : UserWishlistSlotRow
{
    public const int MaxSlot = 5;

    /// <summary>The rarity that a wishlist belongs to.</summary>
    public enum SlotRarityEnum
    {
        None = 0,
        Common = 1,
        Rare = 2,
        Epic = 3,
        Legendary = 4,
        Ultra = 5,
        Mythical = 6,
        Zodiac = 7,
    }
}
