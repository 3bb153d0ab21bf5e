/*
 * Gives typed access to the store's design tables, one static reader per table. Each names a row
 * class, which carries the column mapping, and the business class that callers receive, and leaves
 * the query to GameTable. The readers keep no state.
 */
namespace KRV.Models;

/// <summary>Reads the discount_pack table.</summary>
public static class DiscountPackDao
{
    public static IEnumerable<DiscountPack> GetAll() => GameTable<DiscountPackRow, DiscountPack>.All();
}

/// <summary>Reads the dynamic_coin_pack table.</summary>
public static class DynamicCoinPackDao
{
    public static IEnumerable<DynamicCoinPack> GetAll() => GameTable<DynamicCoinPackRow, DynamicCoinPack>.All();

    /// <summary>
    /// Level is the primary key, so at most one row matches. The level must match exactly: there is
    /// no step down to a lower one, and a level without a row gives null.
    /// </summary>
    public static DynamicCoinPack? GetDynamicCoinPackByLevel(int level) =>
        GameTable<DynamicCoinPackRow, DynamicCoinPack>.Where("level = ?", level).FirstOrDefault();
}

/// <summary>Reads the iap_dictionary table.</summary>
public static class IapDictionaryDao
{
    public static IEnumerable<IapDictionary> GetAll() => GameTable<IapDictionaryRow, IapDictionary>.All();

    /// <summary>
    /// The arguments fill the question marks in order. Rows for IOS are left out.
    /// </summary>
    public static IEnumerable<IapDictionary> GetByCountry(string country) =>
        GameTable<IapDictionaryRow, IapDictionary>.Where("country_code = ? AND platform = ?", country, PlatformEnum.ANDROID);
}

/// <summary>Reads the store_product table.</summary>
public static class StoreProductDao
{
    public static IEnumerable<StoreProduct> GetAll() => GameTable<StoreProductRow, StoreProduct>.All();
}

/// <summary>Reads the store_product_bundle table.</summary>
public static class StoreProductBundleDao
{
    public static IEnumerable<StoreProductBundle> GetAll() => GameTable<StoreProductBundleRow, StoreProductBundle>.All();
}
