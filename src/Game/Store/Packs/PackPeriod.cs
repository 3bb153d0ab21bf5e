namespace KRV.Views;

/// <summary>The periods in which limited packs may be bought again, by the store-offer clock.</summary>
public static class PackPeriod
{
    /// <summary>The store-offer clock, or the device's clock in UTC while the store's is unknown.</summary>
    public static long Now(KrvServerIapService? offers) =>
        offers?.GetNowServerTime() is > 0 and var server ? server : Common.GetCurrentUtcTime();

    /// <summary>The player's records of these packs, in their order, leaving out those without a record or a product.</summary>
    public static List<UserStoreProductBundle> Records(IUserService users, IEnumerable<int> ids) =>
        [.. ids.Select(users.GetUserStoreProductBundle).OfType<UserStoreProductBundle>().Where(record => record.StoreProduct != null)];

    /// <summary>A pack last bought in another period is offered afresh, and saved so.</summary>
    public static void Renew(UserStoreProductBundle record, string refId)
    {
        if (string.IsNullOrEmpty(record.RefId) || record.RefId == refId)
            return;
        record.Reset();
        UserStoreProductBundleDao.Save(record);
    }
}
