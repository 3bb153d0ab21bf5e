/*
 * Finds products and bundle contents, keeps the player's own bundle rows, names the current week
 * and month, and reads prices by country. InitUserStoreProductBundle fills
 * UserStoreProductBundleList, which the offers and the recording of purchases depend on. The
 * period ids come from the reference time and are stored on bundles when they are bought.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    private readonly Dictionary<string, IapDictionaryGroup> pricesByCountry = [];

    private DateTime RefDate => Common.ConvertEpochToDateTime(GetRefTime());

    public StoreProduct? GetStoreProductBySku(string sku) => StoreProductList.FindBy(product => product.Sku, sku);

    public StoreProductBundle? GetStoreProductBundle(int storeProductId) =>
        StoreProductBundleList.FindBy(contents => contents.StoreProductId, storeProductId);

    public UserStoreProductBundle? GetKeyStoreProduct(KeyType keyType) =>
        GetUserStoreProductBundle(GetKeyBundleStoreProductId(keyType));

    /// <summary>
    /// Existing rows keep their remaining time and purchase state; missing ones are created. The
    /// countdown is switched off on each, so it runs again only once the bundle is handed out as an
    /// offer.
    /// </summary>
    public void InitUserStoreProductBundle()
    {
        foreach (var product in StoreProductList.Where(product => product.CanCreateUserStoreBundle()))
            (GetUserStoreProductBundle(product.StoreProductId) ?? CreateUserStoreProductBundle(product)).ActiveCountdown = false;
        // Called for its side effect of filling AngelPack, after the loop so that a row just
        // created can be found.
        GetAngelStoreProductBundle();
    }

    /// <summary>The date of the Sunday that began this week.</summary>
    public string GetWeeklyRefId()
    {
        var today = RefDate;
        // DayOfWeek is 0 on Sunday and 3 on Wednesday, so a Wednesday goes back three days and a
        // Sunday stays.
        return today.AddDays(-(int)today.DayOfWeek).ToString("yyyyMMdd");
    }

    public string GetMonthlyRefId() => RefDate.ToString("yyyyMM");

    public IapDictionary? GetIapDictionary(string countryCode, int costId)
    {
        try
        {
            return pricesByCountry.GetOrAdd(countryCode, ReadPrices).GetIapDictionary(costId);
        }
        catch (SQLite.SQLiteException)
        {
            // A failed query means no price for the caller; other exceptions pass through.
            return null;
        }
    }

    private static IapDictionaryGroup ReadPrices(string countryCode) =>
        new IapDictionaryGroup(countryCode).Fill(IapDictionaryDao.GetByCountry(countryCode), group => group.AddIapDictionary);

    private UserStoreProductBundle CreateUserStoreProductBundle(StoreProduct product)
    {
        var bundle = new UserStoreProductBundle { StoreProductId = product.StoreProductId, RemainTime = product.BundleDuration };
        UserStoreProductBundleDao.Create(bundle);
        UserStoreProductBundleList.Add(bundle);
        // IsBundleAvailable rejects a row without its product, so a new row must be linked here to
        // be offered in this session.
        bundle.StoreProduct = product;
        return bundle;
    }
}
