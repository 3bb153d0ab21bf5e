/*
 * Fills two button slots with the current map's bundles and runs the countdown of a starter bundle
 * whose finish time lies in the map's record. The slots do not use Bind, so
 * OnMapBundleRemainTimeChanged and OnUpdateMapBundle have to be called to keep them current. The
 * starter bundle instead compares a clock with the finish time, and one flag says whether it is
 * still running.
 */
namespace KRV.Views;

// The two bundles of the current map, and the starter bundle that the map's own record times.
public partial class HUDView
{
    /// <summary>
    /// The last clock value drawn, which lets repeated calls within the same tick return early.
    /// </summary>
    private long _lastMapStarterServerTime;


    /// <summary>The store's clock, or the device's while the store has not heard from the server.</summary>
    private long MapStarterClock => ServerIapService?.GetNowServerTime() is > 0 and var time ? time : Common.GetCurrentUtcTime();

    public void AssignMapBundle()
    {
        var offers = UserService.GetMapUserStoreProductBundle(0);
        if (offers.Count == 0)
        {
            // Both rows are cleared together; the buttons change when OnUpdateMapBundle next runs.
            MapUserStoreProductBundle = MapUserStoreProductBundle2 = null;
            return;
        }

        MapUserStoreProductBundle = FillSlot(MapBundleButton, MapUserStoreProductBundle, offers[0]);
        // A map with a single bundle yields null here, which empties the second slot.
        MapUserStoreProductBundle2 = FillSlot(MapBundle2Button, MapUserStoreProductBundle2, offers.ElementAtOrDefault(1));
        OnMapBundleRemainTimeChanged();
    }

    public void OnMapBundleRemainTimeChanged()
    {
        var expired = false;
        foreach (var (button, offer) in MapSlots)
        {
            if (offer == null)
                continue;
            button.ShowTimeLeft(offer.RemainTime);
            // One expired slot is enough to check both again, but the check waits until both times
            // are drawn.
            expired |= offer.RemainTime <= 0;
        }

        if (expired)
            OnUpdateMapBundle();
    }

    public void OnUpdateMapBundle()
    {
        foreach (var (button, offer) in MapSlots)
            button.SetShown(IsLiveOffer(offer));
    }

    public void OnMapBundleButtonClick() => Press(MapBundleButton, MapUserStoreProductBundle, OpenMapBundle);

    public void OnMapBundle2ButtonClick() => Press(MapBundle2Button, MapUserStoreProductBundle2, OpenMapBundle);

    public void AssignMapStarterBundle()
    {
        var finish = UserService.GetUserMap(UserData.CurrentMapId)?.MapBundleFinishTime ?? 0;
        // A missing map or a finish time of 0 means no bundle, and so does a finish time that has
        // been reached.
        _mapStarterBundleExist = finish > 0 && MapStarterClock < finish;
        // Forgets the drawn time, so the call below writes even if the clock has not moved since
        // the previous map.
        _lastMapStarterServerTime = 0;
        MapStarterBundleButton.SetShown(_mapStarterBundleExist);
        OnMapStarterPackBundleRemainTimeChanged();
    }

    /// <summary>Runs every frame, and writes only when the clock has moved on.</summary>
    public void OnMapStarterPackBundleRemainTimeChanged()
    {
        if (!_mapStarterBundleExist || UserService.GetUserMap(UserData.CurrentMapId) is not { } map)
            return;
        var now = MapStarterClock;
        if (now == _lastMapStarterServerTime)
            return;
        _lastMapStarterServerTime = now;
        // With a finish time of 1000, a clock at 940 shows 60 left, and at 1000 the bundle is
        // over.
        if (now < map.MapBundleFinishTime)
        {
            MapStarterBundleButton.ShowTimeLeft(map.MapBundleFinishTime - now);
            return;
        }

        // Clearing the flag makes later frames return at the first test, until the bundle is
        // assigned again.
        _mapStarterBundleExist = false;
        MapStarterBundleButton.SetShown(false);
    }

    public void OnMapStarterBundleButtonClick()
    {
        if (IsWaveLost)
            return;
        var product = UserService.GetStoreProduct(UserService.GetConfigInt(GeneralConfigKey.MapStarterBundle));
        // Without a configured product the press does nothing, and the halo goes on.
        if (product == null)
            return;
        SoundManager.PlayButtonGeneral();
        ViewManager.NewStarterPackPanelView.Shown().Init(product);
        MapStarterBundleButton.StopHalo();
    }

    /// <summary>
    /// Built anew on each read, so it pairs the buttons with the rows held at that moment.
    /// </summary>
    private IEnumerable<(OfferButton Button, UserStoreProductBundle? Offer)> MapSlots =>
        [(MapBundleButton, MapUserStoreProductBundle), (MapBundle2Button, MapUserStoreProductBundle2)];

    /// <summary>A slot keeps the row it holds, and otherwise takes the item when it can still be bought.</summary>
    private UserStoreProductBundle? FillSlot(OfferButton button, UserStoreProductBundle? held, UserStoreProductBundle? item)
    {
        // The same row is kept even when it has run out, with its icon untouched; hiding it is
        // left to OnUpdateMapBundle.
        if (held != null && held == item)
            return held;
        // An item that is bought or out of time empties the slot, even if the slot held another
        // row.
        if (!IsLiveOffer(item))
            return null;
        button.SetIcon(StarterPackIcon(item!));
        return item;
    }

    private void OpenMapBundle(UserStoreProductBundle offer) => ViewManager.MapBundlePanelView.Shown().Init(offer);
}
