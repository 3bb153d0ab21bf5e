/*
 * Applies the key rules for all kinds: reading, spending, earning, the daily refill and the reset
 * of key bundles. Each method finds its kind in KeyStock and works on UserData through it, and
 * changes to count or refill time end in SaveUserData. The daily steps run only when server time
 * and a network are present.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    // The device's clock is not trusted with daily gifts.
    private bool CanTrustTheDate => OfferServerTime > 0 && Platform.Device.HasNetwork;

    public int GetKey(KeyType keyType) => KeyStock.Of(keyType)?.GetCount(UserData) ?? 0;

    public int GetMaxKey(KeyType keyType) => KeyStock.Of(keyType) is { } stock ? GetConfigInt(stock.MaximumKey) : 0;

    public long GetKeyLastUpdate(KeyType keyType) => KeyStock.Of(keyType)?.GetLastRefill(UserData) ?? 0;

    public int GetKeyBundleStoreProductId(KeyType keyType) => KeyStock.Of(keyType)?.BundleId ?? 0;

    /// <summary>Seconds to the next refill, which is the same for every kind.</summary>
    public long GetKeyRemainTime(KeyType keyType) => Common.GetCutOffTime(GetRefTime()) - GetRefTime();

    /// <summary>
    /// The null test matters for an amount of 0, which an unknown kind's count of 0 would otherwise
    /// satisfy.
    /// </summary>
    public bool CanSpendKey(KeyType keyType, int amount) => KeyStock.Of(keyType) != null && GetKey(keyType) >= amount;

    public void SpendKey(KeyType keyType, int amount)
    {
        if (KeyStock.Of(keyType) != null && !IsRefused("spend", "key", amount))
            SetKey(keyType, GetKey(keyType) - amount);
    }

    public void EarnKey(KeyType keyType, int amount)
    {
        if (KeyStock.Of(keyType) != null && !IsRefused("earn", "key", amount))
            SetKey(keyType, GetKey(keyType) + amount);
    }

    public void SetKey(KeyType keyType, int count)
    {
        KeyStock.Of(keyType)?.SetCount(UserData, count);
        SaveUserData();
    }

    public void SetKeyLastUpdateTime(KeyType keyType, long time)
    {
        KeyStock.Of(keyType)?.SetLastRefill(UserData, time);
        SaveUserData();
    }

    /// <summary>
    /// Fills the count and then stamps the refill; DailyCalcKey depends on the stamp to skip the
    /// kind for the rest of the day.
    /// </summary>
    public void ResetKey(KeyType keyType, long time)
    {
        SetKey(keyType, GetMaxKey(keyType));
        SetKeyLastUpdateTime(keyType, time);
    }

    /// <summary>Tops each kind up to its maximum, once a UTC day.</summary>
    public void DailyCalcKey()
    {
        if (!CanTrustTheDate)
            return;

        var now = GetRefTime();
        var today = Common.ConvertEpochToDateTime(now).Date;
        for (var keyType = KeyType.None + 1; keyType < KeyType.Max; keyType++)
        {
            var lastRefill = GetKeyLastUpdate(keyType);
            // Both tests are needed. A refill at 20:00 yesterday is under a day old at 08:00 but
            // has another day number, and one from a year ago may share the number but is too old.
            var wasRefilledToday =
                now - lastRefill < CommonDate.DayInSecond
                && Common.ConvertEpochToDateTime(lastRefill).DayOfYear == today.DayOfYear;
            // A kind at or above its maximum is left alone, so earned surplus isn't cut down to
            // the maximum.
            if (GetKey(keyType) < GetMaxKey(keyType) && !wasRefilledToday)
                ResetKey(keyType, Common.ToEpochSeconds(today));
        }
    }

    public void ResetKeyBundle(KeyType keyType) => ResetKeyBundle(GetUserStoreProductBundle(GetKeyBundleStoreProductId(keyType)));

    public void ResetKeyBundle(UserStoreProductBundle? bundle)
    {
        // A RefId equal to today's id means that the bundle was already reset for this period.
        if (bundle == null || !CanTrustTheDate || bundle.RefId == GetDailyRefId())
            return;

        bundle.Reset();
        UserStoreProductBundleDao.Save(bundle);
    }
}
