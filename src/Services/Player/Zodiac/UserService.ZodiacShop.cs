/*
 * Holds the player's special and normal zodiac shop slots and fills them with a season's items.
 * InitZodiacShop loads the stored slots and creates missing ones up to the configured counts, and
 * ResetZodiacShopItem puts new items in the slots and saves them. Both work on the two public
 * lists, so InitZodiacShop must run before a reset and only once, as a second run would add the
 * stored slots again.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    private readonly Dictionary<int, ZodiacShopItemGroup> zodiacShopItems = [];

    public List<UserZodiacShopItem> UserZodiacSpecialItemList { get; } = [];

    public List<UserZodiacShopItem> UserZodiacNormalItemList { get; } = [];

    /// <summary>Restocks the special slots in table order, or the normal slots by a draw.</summary>
    public void ResetZodiacShopItem(UserZodiacSeason? season, ZodiacShopItemType type)
    {
        if (season == null)
            return;
        var stock = GetZodiacShopItemGroup(season.SeasonId);
        var slots = ZodiacShopSlots(type);
        var items = type == ZodiacShopItemType.Special ? stock.SpecialItemList : stock.GetRandomItemList(slots.Count);
        foreach (var (index, slot) in slots.Index())
        {
            slot.Reset();
            // With 6 slots and 4 items, the last two slots are reset and then handed null.
            slot.AssignZodiacShopItem(items.ElementAtOrDefault(index));
            UserZodiacShopItemDao.Save(slot);
        }
    }

    private ZodiacShopItemGroup GetZodiacShopItemGroup(int seasonId) => zodiacShopItems.GetOrAdd(
        seasonId, id => new ZodiacShopItemGroup(id).Fill(ZodiacShopItemDao.GetBySeason(id), group => group.AddZodiacShopItem));

    private List<UserZodiacShopItem> ZodiacShopSlots(ZodiacShopItemType type) =>
        type == ZodiacShopItemType.Special ? UserZodiacSpecialItemList : UserZodiacNormalItemList;

    private void InitZodiacShop()
    {
        var stored = UserZodiacShopItemDao.GetAll().ToLookup(slot => slot.ShopItemType);
        InitSlots(ZodiacShopItemType.Special, GetConfigInt(GeneralConfigKey.ZodiacSpecialItemCount));
        InitSlots(ZodiacShopItemType.Normal, GetConfigInt(GeneralConfigKey.ZodiacNormalItemCount));

        void InitSlots(ZodiacShopItemType type, int count)
        {
            var slots = ZodiacShopSlots(type);
            slots.AddRange(stored[type]);
            // A full set of slots keeps its items across loads. With 4 stored and a count of 6,
            // two are created and all six are restocked, provided a season is being played.
            if (slots.Count >= count)
                return;
            slots.TopUp(count, () => new UserZodiacShopItem { ShopItemType = type }, UserZodiacShopItemDao.Create);
            ResetZodiacShopItem(GetCurrentPlayingZodiacSeason(), type);
        }
    }
}
