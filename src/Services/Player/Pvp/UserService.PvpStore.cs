/*
 * Runs the league's store of eight slots. RefreshPvpStore fills them from the stock of the
 * player's tier, at the start of a league or when RefreshPvpStoreByCurrency has been paid for. The
 * mythical star takes the last slot as long as the season has not bought it. Each slot is saved as
 * it is filled.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public const int MaxPvpStoreProduct = 8;

    private static readonly int[] PvpRefreshPrices = [10, 50, 100, 200, 400, 800, 1600, 3200];

    private List<PvpShopItem> PvpShopItems => field ??= [.. PvpShopItemDao.GetAll()];

    // By the tier's number, as the chest rewards are.
    private Dictionary<int, PvpShopItemGroup> PvpShopItemsByTier => field ??=
        PvpShopItems.GroupInto(item => (int)item.Tier, tier => new PvpShopItemGroup((PvpTier)tier), group => group.AddShopItem);

    /// <summary>The mythical star, which is in no table and has id 0.</summary>
    private PvpShopItem PvpSpecialItem => field ??= new()
    {
        Currency = CurrencyType.MythicalStar,
        AmountMin = GetConfigInt(GeneralConfigKey.PvpShopMythicalStarValue),
        AmountMax = GetConfigInt(GeneralConfigKey.PvpShopMythicalStarValue),
        TrophyCoinCost = GetConfigInt(GeneralConfigKey.PvpShopMythicalStarShopCost),
    };

    /// <summary>
    /// The star is tested first because a search of the table would not find it.
    /// </summary>
    public PvpShopItem? GetPvpShopItem(int shopItemId) =>
        shopItemId == PvpSpecialItem.PvpShopItemId ? PvpSpecialItem : PvpShopItems.FindBy(item => item.PvpShopItemId, shopItemId);

    public string GetPvpRefreshCurrencyType() => CurrencyType.MythicalStone;

    /// <summary>
    /// The count of refreshes so far picks the price: 0 costs 10, 3 costs 200, and 7 or more cost
    /// 3200. Without a season the highest price is shown.
    /// </summary>
    public int GetPvpRefreshCurrencyAmount(UserPvpSeason? season) =>
        PvpRefreshPrices[Math.Clamp(season?.ShopRefreshCount ?? int.MaxValue, 0, PvpRefreshPrices.Length - 1)];

    public void RefreshPvpStoreByCurrency(UserPvpSeason season)
    {
        // Taken before the count goes up, so the player pays the price that was on show. If the
        // stones do not reach, nothing changes.
        var price = GetPvpRefreshCurrencyAmount(season);
        if (!CanSpendCurrency(GetPvpRefreshCurrencyType(), price))
            return;
        SpendCurrency(GetPvpRefreshCurrencyType(), price);
        season.ShopRefreshCount++;
        UserPvpSeasonDao.Save(season);
        RefreshPvpStore(season.SeasonId);
    }

    private void InitPvpStore() => UserPvpStoreProductList.TopUp(MaxPvpStoreProduct, () => new(), UserPvpStoreProductDao.Create);

    private void RefreshPvpStore(int seasonId)
    {
        var stock = PvpShopItemsByTier.GetValueOrDefault((int)UserPvpSelfPlayer.LeagueTier);
        var drawn = stock?.GetRandomItemList(MaxPvpStoreProduct) ?? [];
        var offersStar = GetUserPvpSeason(seasonId) is { BoughtMythicalStar: false };
        foreach (var (index, slot) in UserPvpStoreProductList.Index())
        {
            // The star displaces the eighth drawn item. Slots beyond the end of a short draw are
            // assigned null, which clears out the old stock.
            slot.AssignShopItem(offersStar && index == MaxPvpStoreProduct - 1 ? PvpSpecialItem : drawn.ElementAtOrDefault(index));
            UserPvpStoreProductDao.Save(slot);
        }
    }
}
