namespace KRV.Business;

/// <summary>One slot of the trophy shop.</summary>
public sealed class UserPvpStoreProduct : UserPvpStoreProductRow
{
    private const int SpecialItemId = 0;

    /// <summary>Stocks the slot with the item, or empties it.</summary>
    public void AssignShopItem(PvpShopItem? item)
    {
        IsSpecialItem = false;
        Purchased = false;
        Amount = item?.GetRandomAmount() ?? 0;
        TrophyCoinCost = item?.TrophyCoinCost ?? 0;
        Currency = item?.Currency ?? "";
        IsSpecialItem = item?.PvpShopItemId == SpecialItemId;
    }
}
