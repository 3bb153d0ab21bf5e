/*
 * Sorts one season's shop items into a fixed special list and a pool of normal ones, from which
 * GetRandomItemList draws by weight.
 */
namespace KRV.Business;

/// <summary>The stardust shop of one season.</summary>
public sealed class ZodiacShopItemGroup(int seasonId)
{
    private readonly List<ZodiacShopItem> normalItems = [];

    public List<ZodiacShopItem> SpecialItemList { get; } = [];

    public void AddZodiacShopItem(ZodiacShopItem? item)
    {
        if (item == null || item.SeasonId != seasonId)
            return;
        // An item of any other type goes into neither list.
        if (item.ShopItemType == ZodiacShopItemType.Special)
            SpecialItemList.Add(item);
        else if (item.ShopItemType == ZodiacShopItemType.Normal)
            normalItems.Add(item);
    }

    public List<ZodiacShopItem> GetRandomItemList(int count) =>
        WeightedDraw.WithoutReplacement(normalItems, item => item.Weight, count);
}
