/*
 * Decides which limited-time bundles the player sees. Most getters look up the player's row, test
 * it with IsBundleAvailable or IsBundleCanShow, and keep the result in a field that the game clock
 * counts down. Activate switches on a bundle's countdown, so time starts to run when an offer is
 * first handed out. The seller's bundles form a chain in which buying the first or letting it
 * lapse leads to different successors. Mythical packs are set from outside through
 * AssignMythicalPack and only read here.
 */
using System.Diagnostics.CodeAnalysis;

namespace KRV.Services;

public sealed partial class UserService
{
    public static readonly IReadOnlyList<int> NewStarterPackIds = [701];
    public static readonly IReadOnlyList<int> FirstTimeOrbPackIds = [213];

    /// <summary>
    /// The chain starts at 301. Once that is bought, 302 and then 303 follow; if it lapses
    /// unbought, 306 comes instead.
    /// </summary>
    private const int FirstSellerBundle = 301;
    private const int SellerBundleAfterPurchase = 302;
    private const int LastSellerBundle = 303;
    private const int SellerBundleAfterRefusal = 306;
    private const int SellerChainWave = 15;
    private const int HardCodePackWave = 2;

    /// <summary>
    /// Order is priority: the first available pack in this array wins.
    /// </summary>
    private static readonly int[] HardCodePackIds = [StoreProduct.WystraPack, StoreProduct.AngelsPack];

    // The offers last handed out. The game clock counts these down.
    private UserStoreProductBundle? ActiveBundle { get; set; }
    private UserStoreProductBundle? ActiveAdsRewardBundle { get; set; }
    private UserStoreProductBundle? AngelPack { get; set; }
    private UserStoreProductBundle? MythicalPack { get; set; }
    private UserStoreProductBundle? ReturnPack { get; set; }
    private UserStoreProductBundle? NewStarterPack { get; set; }
    private UserStoreProductBundle? HardCodePack { get; set; }
    private UserStoreProductBundle? FirstTimeOrbPack { get; set; }

    private IEnumerable<UserStoreProductBundle> AdsRewardBundles =>
        UserStoreProductBundleList.Where(bundle => bundle.StoreProduct?.ProductType == ProductType.AdsRewardBundle);

    /// <summary>
    /// Tests time, purchase and the product link only. Map progress and the Disable flag are left
    /// to the callers that need them.
    /// </summary>
    public static bool IsBundleAvailable([NotNullWhen(true)] UserStoreProductBundle? bundle) =>
        bundle is { RemainTime: > 0, Purchased: false, StoreProduct: not null };

    /// <summary>The link of the seller's chain of bundles that is on offer now.</summary>
    public UserStoreProductBundle? GetAvailableUserStoreProductBundle() =>
        CurrentSellerBundle() is var bundle && IsBundleAvailable(bundle) ? ActiveBundle = Activate(bundle) : null;

    public StoreProduct? GetSellerStoreProduct() => GetStoreProduct(StoreProduct.SellerBundlePack);

    /// <summary>
    /// Returns the row whether or not it can still be bought, and does not start its countdown.
    /// </summary>
    public UserStoreProductBundle? GetAngelStoreProductBundle() =>
        AngelPack ??= GetUserStoreProductBundle(StoreProduct.AngelsPack);

    /// <summary>
    /// An offer that is still available is kept. Otherwise the ids are searched again, and the
    /// field becomes null when none qualifies.
    /// </summary>
    public UserStoreProductBundle? GetNewStarterPackUserStoreProductBundle() =>
        NewStarterPack = FindAndActivateBundle(NewStarterPackIds, NewStarterPack);

    public UserStoreProductBundle? GetFirstTimeOrbPackUserStoreProductBundle() =>
        FirstTimeOrbPack = FindAndActivateBundle(FirstTimeOrbPackIds, FirstTimeOrbPack);

    public UserStoreProductBundle? GetHardCodeUserStoreProductBundle()
    {
        // Only a wave record with no completions holds the pack back; a null record does not match
        // the pattern.
        if (GetUserWave(Common.FirstMapId, HardCodePackWave) is { CompleteCount: <= 0 })
            return null;
        // Passing no cached pack makes the search start at the first id on each call, so a pack of
        // higher priority can take over. The field keeps its last pack when none is found.
        return FindAndActivateBundle(HardCodePackIds, cached: null) is { } pack ? HardCodePack = pack : null;
    }

    /// <summary>The pirate pack has no time limit.</summary>
    public UserStoreProductBundle? GetPiratePackUserStoreProductBundle() =>
        GetUserStoreProductBundle(GetConfigInt(GeneralConfigKey.PiratePack))
            is { Purchased: false, StoreProduct.Disable: false } pack ? pack : null;

    public UserStoreProductBundle? GetReturnPackUserStoreProductBundle()
    {
        if (!UserData.ReturnPackOn || !IsFinishedFirstMap())
            return null;
        var pack = GetUserStoreProductBundle(GetConfigInt(GeneralConfigKey.ReturningPack));
        if (IsBundleCanShow(pack, withRemainTime: true, withPurchase: true))
            ReturnPack = pack;
        return ReturnPack;
    }

    public UserStoreProductBundle? GetMythicalPackUserStoreProductBundle() => MythicalPack;

    /// <summary>Offers the pack of a mythical event, afresh for each run of the event.</summary>
    public void AssignMythicalPack(int storeProductId, string refId)
    {
        // Time and purchase are ignored here because a row used up in an earlier run must get
        // through to be reset below.
        if (GetUserStoreProductBundle(storeProductId) is not { } pack
            || !IsBundleCanShow(pack, withRemainTime: false, withPurchase: false))
            return;

        // A new refId resets the row and saves it under that id. A repeated call with the same id
        // leaves the row alone, so a pack already bought or lapsed in this run is not offered
        // again.
        if (pack.RefId != refId)
        {
            pack.Reset();
            pack.RefId = refId;
            UserStoreProductBundleDao.Save(pack);
        }
        else if (!IsBundleAvailable(pack))
        {
            return;
        }

        MythicalPack = pack;
    }

    public UserStoreProductBundle? GetAvailableAdsRewardBundle() =>
        AdsRewardBundles.FirstOrDefault(IsBundleAvailable) is { } bundle ? ActiveAdsRewardBundle = Activate(bundle) : null;

    /// <summary>
    /// Ignores time and purchase, and leaves the countdown alone.
    /// </summary>
    public UserStoreProductBundle? ForceGetAdsRewardBundle() => AdsRewardBundles.FirstOrDefault();

    public void ResetAdsRewardAmount() => adsRewardAmount = 0;

    /// <summary>
    /// The two flags say whether a lapsed or a purchased bundle is turned down; a missing row or
    /// product is refused in either case.
    /// </summary>
    public bool IsBundleCanShow(UserStoreProductBundle? bundle, bool withRemainTime, bool withPurchase)
    {
        if (bundle?.StoreProduct is not { } product
            || (withPurchase && bundle.Purchased)
            || (withRemainTime && bundle.RemainTime <= 0))
            return false;
        if (HasUnlockMapFinished(product))
            return true;
        // With the unlock map unfinished there is a second way in. Repeatable offers need only the
        // first map, while others must contain mythical stones and the player must be able to see
        // those.
        return IsRepeatableOffer(product)
            ? IsFinishedFirstMap()
            : GetStoreProductBundle(product.StoreProductId)?.MythicalAmount > 0 && CanShowMythical();
    }

    public void CheatNextStarterBundle()
    {
        if (GetAvailableUserStoreProductBundle() is not { } bundle)
            return;
        // Ending the time makes the next lookup move along the chain as if the offer had lapsed.
        bundle.RemainTime = 0;
        UserStoreProductBundleDao.Save(bundle);
        ActiveBundle = null;
    }

    private static UserStoreProductBundle Activate(UserStoreProductBundle bundle)
    {
        bundle.ActiveCountdown = true;
        return bundle;
    }

    private bool HasUnlockMapFinished(StoreProduct product) => product.UnlockMapId == 0 || IsFinishMap(product.UnlockMapId);

    private UserStoreProductBundle? CurrentSellerBundle()
    {
        var first = GetUserStoreProductBundle(FirstSellerBundle);
        // Without a row for the first bundle there is no chain, so null is returned here as well.
        if (first == null || IsBundleAvailable(first))
            return first;

        var chainGoesOn = UserStats.SellerBundleShow
            || GetUserWave(Common.FirstMapId, SellerChainWave)?.CompleteCount > 0
            || UserStats.EnabledGameSpeed;
        if (!chainGoesOn)
            return null;
        // The first bundle is no longer available at this point, so if it was not bought, its time
        // ran out.
        if (!first.Purchased)
            return GetUserStoreProductBundle(SellerBundleAfterRefusal);

        var second = GetUserStoreProductBundle(SellerBundleAfterPurchase);
        // The last bundle is returned unchecked; GetAvailableUserStoreProductBundle tests whatever
        // comes back.
        return second == null || IsBundleAvailable(second) ? second : GetUserStoreProductBundle(LastSellerBundle);
    }

    private UserStoreProductBundle? FindAndActivateBundle(IReadOnlyList<int> candidateIds, UserStoreProductBundle? cached)
    {
        // A cached bundle was activated when it was found, so it needs no second activation.
        if (IsBundleAvailable(cached))
            return cached;
        for (var i = 0; i < candidateIds.Count; i++)
        {
            if (GetUserStoreProductBundle(candidateIds[i]) is var bundle && IsBundleAvailable(bundle))
                return Activate(bundle);
        }

        return null;
    }
}
