/*
 * Scales coin rewards to the player's highest tower level and chooses which daily coin pack to
 * show. The choice rests on three values in UserData: the launched pack, its launch time and the
 * locked pack. UpdateLanuchCoinPack starts a pack's day, and LockCoinPack ends the daily
 * progression after a purchase.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>
    /// Filled on demand by level. A level without a row is not remembered and is looked up again.
    /// </summary>
    private Dictionary<int, DynamicCoinPack> DynamicCoinPackDict { get; } = [];

    /// <summary>The highest level among the towers of a rarity, or among all without one.</summary>
    public int GetMaxTowerLevel(string? rarity) => UserTowerGroupDictionary.Values
        .Where(group => string.IsNullOrEmpty(rarity) || group.Rarity == rarity).Max(group => (int?)group.Level) ?? 0;

    /// <summary>
    /// A player without towers counts as level 1. A level with no row of its own falls back to the
    /// row of the configured maximum level, and the result is null when that is missing too.
    /// </summary>
    public DynamicCoinPack? GetSuitableDynamicCoinPack() =>
        GetDynamicCoinPack(Math.Max(1, GetMaxTowerLevel(rarity: null)))
        ?? GetDynamicCoinPack(GetConfigInt(GeneralConfigKey.MaxDynamicCoinPackLevel));

    public long GetSuitableDynamicCoin(int index) => GetSuitableDynamicCoinPack()?.GetCoins(index) ?? 0;

    /// <summary>The daily coin pack moves up a size each day after it is first opened, until one is bought.</summary>
    public int GetCurrentCoinPack()
    {
        var locked = UserData.LockedCoinPackStoreProductId;
        if (locked > 0 && GetUserStoreProductBundle(locked) != null)
            return locked;

        var launched = UserData.LaunchedCoinPackStoreProductId;
        // The limit is inclusive: exactly one day after launch the same pack is still returned.
        if (launched > 0 && GetRefTime() - UserData.LaunchedCoinPackTime <= CommonDate.DayInSecond)
            return launched;

        // IndexOf gives -1 when nothing was launched, so the first pack comes next. From the last
        // pack the index is capped and the size stays the same.
        var next = Array.IndexOf(CommonValue.CoinPack, launched) + 1;
        return CommonValue.CoinPack[Math.Min(next, CommonValue.CoinPack.Length - 1)];
    }

    public void UpdateLanuchCoinPack(int storeProductId)
    {
        // Opening the same pack again must not restart its day, or the size would not move up.
        if (storeProductId == UserData.LaunchedCoinPackStoreProductId)
            return;
        UserData.LaunchedCoinPackStoreProductId = storeProductId;
        UserData.LaunchedCoinPackTime = GetRefTime();
        SaveUserData();
    }

    public bool FulFillShowCoinPackCondition() => false;

    private void LockCoinPack(int storeProductId)
    {
        // The first lock stays, and products outside the daily coin packs are ignored.
        if (UserData.LockedCoinPackStoreProductId != 0 || !CommonValue.CoinPack.Contains(storeProductId))
            return;
        UserData.LockedCoinPackStoreProductId = storeProductId;
        SaveUserData();
    }

    private DynamicCoinPack? GetDynamicCoinPack(int level)
    {
        if (!DynamicCoinPackDict.TryGetValue(level, out var pack)
            && (pack = DynamicCoinPackDao.GetDynamicCoinPackByLevel(level)) != null)
            DynamicCoinPackDict[level] = pack;
        return pack;
    }
}
