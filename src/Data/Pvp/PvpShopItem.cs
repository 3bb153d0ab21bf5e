/*
 * Groups a tier's shop stock and draws from it by weight, without repeating an entry.
 */
namespace KRV.Business;

/// <inheritdoc/>
public sealed class PvpShopItem : PvpShopItemRow
{
    /// <summary>
    /// The upper bound is exclusive, hence the + 1: 2 to 4 yields 2, 3 or 4.
    /// </summary>
    public int GetRandomAmount() => AmountMin == AmountMax ? AmountMin : Rng.Range(AmountMin, AmountMax + 1);
}

/// <summary>The shop items of one tier.</summary>
public sealed class PvpShopItemGroup(PvpTier tier)
{
    public PvpTier Tier => tier;

    public List<PvpShopItem> ItemList { get; } = [];

    public void AddShopItem(PvpShopItem item) => ItemList.Add(item);

    public List<PvpShopItem> GetRandomItemList(int count) =>
        WeightedDraw.WithoutReplacement(ItemList, item => item.Weight, count);
}
