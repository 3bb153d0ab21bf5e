/*
 * Manages discount packs, whose first purchase pays double. Definitions and player rows are read
 * on first use and kept in dictionaries. InitUserDiscountPack has to run before purchases, because
 * it creates missing player rows and fills the map from product to pack. BuyDiscountPack then uses
 * that map to count the purchase and to tell the granting code how much to pay.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    private const int FirstPurchaseMultiplier = 2;

    private Dictionary<int, DiscountPack> DiscountPackDictionary =>
        field ??= DiscountPackDao.GetAll().KeyBy(pack => pack.DiscountPackId);

    /// <summary>
    /// Linking looks up each row's definition, so the first read here loads the definitions too. A
    /// row whose definition is gone keeps a null link, which BuyDiscountPack checks for.
    /// </summary>
    private Dictionary<int, UserDiscountPack> UserDiscountPackDictionary => field ??= UserDiscountPackDao.GetAll()
        .Link(row => row.DiscountPack = GetDiscountPack(row.DiscountPackId)!).KeyBy(row => row.DiscountPackId);

    /// <summary>
    /// Until InitUserDiscountPack has filled this, a product is taken for an ordinary one and its
    /// purchase is not counted.
    /// </summary>
    private Dictionary<int, int> StoreProductIdToDiscountPackIdDictionary { get; } = [];

    private Dictionary<DiscountPackType, List<int>> DiscountTypeToIdsListDictionary { get; } = [];

    public DiscountPack? GetDiscountPack(int discountPackId) => DiscountPackDictionary.GetValueOrDefault(discountPackId);

    public UserDiscountPack? GetUserDiscountPack(int discountPackId) =>
        UserDiscountPackDictionary.GetValueOrDefault(discountPackId);

    public UserDiscountPack? GetUserDiscountPackByStoreProductId(int storeProductId) =>
        StoreProductIdToDiscountPackIdDictionary.TryGetValue(storeProductId, out var packId) ? GetUserDiscountPack(packId) : null;

    /// <summary>
    /// Only enabled packs are listed, in display order. The list is built once for a type, so later
    /// changes to Enable or Order do not show, and callers share it.
    /// </summary>
    public List<int> GetDiscountPackIdsByType(DiscountPackType type) => DiscountTypeToIdsListDictionary.GetOrAdd(type, _ =>
    [
        .. DiscountPackDictionary.Values.Where(pack => pack.Enable && pack.DiscountPackType == type)
            .OrderBy(pack => pack.Order).Select(pack => pack.DiscountPackId),
    ]);

    /// <summary>What the pack gives now. The amount of a coin pack is seconds of idle income.</summary>
    public long GetDiscountPackValue(int discountPackId)
    {
        if (GetDiscountPack(discountPackId) is not { } pack || GetStoreProduct(pack.StoreProductId) is not { } product)
            return 0;
        var coinsPerSecond = pack.DiscountPackType == DiscountPackType.Coin ? GetIdleCoinPerSecond() : 0;
        // With an amount of 3600 and 50 coins per second, a coin pack gives 180000. Without idle
        // income the amount itself is paid, here 3600. Fractions are cut off.
        return (long)(coinsPerSecond > 0 ? coinsPerSecond * product.Amount : product.Amount);
    }

    public bool CanShowDiscountPack() => false;

    private void InitUserDiscountPack()
    {
        foreach (var (packId, pack) in DiscountPackDictionary)
        {
            UserDiscountPackDictionary.GetOrCreate(
                packId, () => new UserDiscountPack { DiscountPackId = packId, DiscountPack = pack }, UserDiscountPackDao.Create);
            StoreProductIdToDiscountPackIdDictionary[pack.StoreProductId] = packId;
        }
    }

    /// <summary>Counts a purchase and returns what it is worth; null when the product is no discount pack.</summary>
    private long? BuyDiscountPack(StoreProduct product)
    {
        if (GetUserDiscountPackByStoreProductId(product.StoreProductId) is not { } pack)
            return null;
        pack.BoughtCount++;
        UserDiscountPackDao.Save(pack);
        // A row without a definition can still be bought, for the plain product amount.
        var value = pack.DiscountPack == null ? (long)product.Amount : GetDiscountPackValue(pack.DiscountPackId);
        // The count was raised above, so 1 means this is the first purchase: a value of 500 pays
        // 1000 now and 500 from then on.
        return pack.BoughtCount == 1 ? value * FirstPurchaseMultiplier : value;
    }
}
