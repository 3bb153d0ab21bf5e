/*
 * Counts game events in UserStats and passes some of them on to TapjoyService. TapjoyTrackEvent
 * does both under one lock, then saves. LogBundle works apart from it: it spells out which starter
 * packs are bought and sends that text, leaving the first part to LogOpeningOnce, which sends it a
 * single time. Once UsedCheat is set, both stop reporting, though the counting goes on.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    private const string SocialEventCategory = "Facebook";
    private const string BundleEventCategory = "IapPack";

    // The packs of the starter chain.
    private const int FirstPackId = 301;
    private const int LastPackId = 303;
    private const int PackWithSpeedId = 305;
    private const int PackWithoutSpeedId = 306;
    private const int FollowUpPackId = 309;

    public void TapjoyTrackEvent(string tapjoyEvent, int value = 0, int value2 = 0, string? type = null)
    {
        // Counting and saving share the lock, so two threads calling this cannot lose an increment
        // between its read and its write.
        lock (statisticsLock)
        {
            CountEvent(tapjoyEvent, value);
            if (!UserStats.UsedCheat)
                ForwardEvent(tapjoyEvent, value, value2, type);
            SaveUserStats();
        }
    }

    /// <summary>Reports the player's way through the starter packs, a letter and a bought flag for each.</summary>
    public void LogBundle(int storeProductId)
    {
        if (UserStats.UsedCheat)
            return;

        var eventName = TapjoyEvent.GetIapBundleEventName(storeProductId);
        var hasSpeed = UserStats.EnabledGameSpeed;
        // With the first pack bought and no game speed, this is "A1B0".
        var opening = $"{Step('A', FirstPackId)}B{(hasSpeed ? 1 : 0)}";
        if (storeProductId is FirstPackId or StoreProduct.SellerBundlePack)
        {
            // The first pack is reported only when bought, the seller pack only when game speed is
            // on.
            if (storeProductId == FirstPackId ? IsBought(FirstPackId) : hasSpeed)
                TapjoyService.TrackEvent(eventName);
            LogOpeningOnce(opening);
            return;
        }

        // Players without the first pack pass through one of two other packs, chosen by game
        // speed. With speed on, pack 305 bought and 309 not, a call for 309 sends "A0B1D1C0".
        var detour = IsBought(FirstPackId) ? "" : hasSpeed ? Step('D', PackWithSpeedId) : Step('E', PackWithoutSpeedId);
        var rest = storeProductId switch
        {
            PackWithSpeedId => Step('D', PackWithSpeedId),
            PackWithoutSpeedId => Step('E', PackWithoutSpeedId),
            FollowUpPackId => detour + Step('C', FollowUpPackId),
            LastPackId => detour + Step('C', FollowUpPackId) + Step('F', LastPackId),
            _ => null,
        };
        // A product id outside the chain leaves rest null and sends nothing.
        if (rest != null)
            TapjoyService.TrackEventDetail(BundleEventCategory, eventName, opening + rest);

        // A pack without a row counts as not bought.
        bool IsBought(int productId) => GetUserStoreProductBundle(productId) is { Purchased: true };

        string Step(char letter, int productId) => $"{letter}{(IsBought(productId) ? 1 : 0)}";
    }

    private void LogOpeningOnce(string opening)
    {
        // Waits until the first pack is settled, either bought or out of time; a missing row is
        // neither. It also needs the seller bundle shown or game speed on.
        if (GetUserStoreProductBundle(FirstPackId) is not ({ Purchased: true } or { RemainTime: <= 0 })
            || UserStats is { LogIapAB: true } or { SellerBundleShow: false, EnabledGameSpeed: false })
            return;

        // Set before the event goes out, so the check above stops every later call.
        UserStats.LogIapAB = true;
        SaveUserStats();
        TapjoyService.TrackEventDetail(BundleEventCategory, TapjoyEvent.IapPackAB, opening);
    }

    private void CountEvent(string tapjoyEvent, int value)
    {
        switch (tapjoyEvent)
        {
            case TapjoyEvent.OrbGachaCount:
                UserStats.OrbGachaCount += value;
                break;
            case TapjoyEvent.OrbGachaRareCount:
                UserStats.OrbGachaRareCount += value;
                break;
            case TapjoyEvent.GemGachaEpicCount:
                UserStats.GemGachaEpicCount += value;
                break;
            case TapjoyEvent.MythicalStoneGachaMythicalCount:
                UserStats.MythicalStoneGachaMythicalCount += value;
                break;
            case TapjoyEvent.LoseWave:
                // The passed value plays no part here: one loss adds at most 1 to each counter. A
                // loss after wave 19 but before wave 39 is cleared adds 1 and 0.
                UserStats.LoseCountAfter20Wave += HasReachedOnFirstMap(20) ? 1 : 0;
                UserStats.LoseCountAfter40Wave += HasReachedOnFirstMap(40) ? 1 : 0;
                break;
        }

        // Wave 20 counts as reached once wave 19 is cleared at level 0. A finished first map
        // counts for both limits.
        bool HasReachedOnFirstMap(int wave) => IsWaveCleared(Common.FirstMapId, wave - 1, 0) || IsFinishedFirstMap();
    }

    /// <summary>
    /// Events without a case here, such as the gacha counts, stay in the local statistics.
    /// </summary>
    private void ForwardEvent(string tapjoyEvent, int value, int value2, string? type)
    {
        switch (tapjoyEvent)
        {
            case TapjoyEvent.HighestWaveCompleted or TapjoyEvent.RetryWave or TapjoyEvent.LoseWave:
            case TapjoyEvent.VideoRetryShow or TapjoyEvent.VideoRetryPlay:
                TapjoyService.TrackEvent(tapjoyEvent, value, value2);
                break;
            case TapjoyEvent.FacebookLoginSuccess or TapjoyEvent.FacebookLoginFail:
                TapjoyService.TrackEventDetail(SocialEventCategory, tapjoyEvent, type, 1);
                break;
            case TapjoyEvent.VideoBonusShow or TapjoyEvent.VideoBonusPlay:
                // The type becomes part of the event name; a null type adds nothing.
                TapjoyService.TrackEvent(tapjoyEvent + type);
                break;
        }
    }
}
