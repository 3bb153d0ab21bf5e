/*
 * Holds the current row of each offer and decides which buttons appear and which offer opens by
 * itself. AssignOffers fills the properties, and RevealOffers then judges those rows, so it has to
 * run second. The tests for a live offer are shared with the handlers that react to a purchase or
 * a timer. After a loss, PopUpLoseOffer picks at most one row and opens it through the same
 * handler as a press.
 */
namespace KRV.Views;

// The offers that the HUD holds, each null while there is none of its kind, and when they come forward.
public partial class HUDView
{
    private const int FirstMapId = 1;

    /// <summary>
    /// Set when the map's starter bundle is assigned and cleared when its finish time is reached.
    /// </summary>
    private bool _mapStarterBundleExist = false;

    public UserStoreProductBundle? UserStoreProductBundle { get; set; }
    public UserStoreProductBundle? NewStarterPackBundle { get; set; }
    public UserStoreProductBundle? HardCodeUserStoreProductBundle { get; set; }
    public UserStoreProductBundle? FirstTimeOrbUserStoreProductBundle { get; set; }
    public UserStoreProductBundle? AdsRewardUserStoreProductBundle { get; set; }
    public UserStoreProductBundle? MythicalPackUserStoreProductBundle { get; set; }
    public UserStoreProductBundle? ReturnPackUserStoreProductBundle { get; set; }
    public UserStoreProductBundle? PiratePackUserStoreProductBundle { get; set; }
    public UserStoreProductBundle? CoinPackUserStoreProductBundle { get; set; }
    public UserStoreProductBundle? MapUserStoreProductBundle { get; set; }
    public UserStoreProductBundle? MapUserStoreProductBundle2 { get; set; }

    private bool IsMythicalPackOn => _canShowMythical && IsLiveOffer(MythicalPackUserStoreProductBundle);

    /// <summary>
    /// Unlike the other packs this ignores the remaining time; the map type and the completed wave
    /// decide instead.
    /// </summary>
    private bool IsPiratePackOn => _map1Wave60Completed
        && PiratePackUserStoreProductBundle is { Purchased: false }
        && UserService.CurrentMapType == MapType.Pirate;

    /// <summary>
    /// Null counts as not live, so callers need no check of their own: 30 left and unbought is
    /// live, 0 left or bought is not.
    /// </summary>
    private static bool IsLiveOffer(UserStoreProductBundle? offer) => offer is { RemainTime: > 0, Purchased: false };

    /// <summary>
    /// The mark is saved before the panel opens, so the row already counts as shown whatever the
    /// player does there.
    /// </summary>
    private static void PopUp(UserStoreProductBundle offer, Action press)
    {
        offer.Popuped = true;
        UserStoreProductBundleDao.Save(offer);
        press();
    }

    /// <summary>
    /// Made transparent first, so that a button that qualifies appears from nothing.
    /// </summary>
    private static void RevealOffer(OfferButton button, bool qualifies) => button.Faded(0).Reveal(qualifies);

    /// <summary>
    /// The mythical pack and the map's offers are not assigned here; they have their own triggers.
    /// </summary>
    private void AssignOffers()
    {
        AssignStarterBundle();
        AssignNewStarterPackBundle();
        AssignHardCodeBundle();
        AssignPiratePackBundle();
        AssignCoinPackBundle();
        AssignFirstTimeOrbBundle();
        if (UserData.ReturnPackOn)
            AssignReturnPackBundle();
    }

    private void RevealOffers()
    {
        var isOver = IsTutorialOver;
        RevealOffer(BundleButton, isOver && IsLiveOffer(UserStoreProductBundle));
        // The server state is refreshed just when the starter bundle's button has come up, so this
        // must follow its reveal.
        if (BundleButton.Active)
            ServerEventService.RefreshFromServer(false);
        RevealOffer(NewStarterPackBundleButton, isOver && IsLiveOffer(NewStarterPackBundle));
        RevealOffer(HardCodeBundleButton, isOver && IsLiveOffer(HardCodeUserStoreProductBundle));
        RevealOffer(FirstTimeOrbBundleButton, isOver && IsLiveOffer(FirstTimeOrbUserStoreProductBundle));
        RevealOffer(AdsRewardBundleButton, isOver && IsLiveOffer(AdsRewardUserStoreProductBundle));
        RevealOffer(MythicalPackBundleButton, isOver && IsMythicalPackOn);
        RevealOffer(ReturnPackBundleButton, isOver && IsLiveOffer(ReturnPackUserStoreProductBundle));
        RevealOffer(PiratePackBundleButton, isOver && IsPiratePackOn);
        // This one and the map's starter bundle do not wait for the tutorial to end.
        RevealOffer(CoinPackBundleButton,
            CoinPackUserStoreProductBundle is { Purchased: false } && UserService.FulFillShowCoinPackCondition());
        RevealOffer(MapStarterBundleButton, _mapStarterBundleExist);
    }

    /// <summary>At most one offer opens by itself when the player comes back from a loss.</summary>
    private void PopUpLoseOffer()
    {
        // On the first map the loss count decides: at 1 the first bundle opens, at 2 nothing does,
        // and the second bundle does not open by itself. On other maps the first unshown bundle
        // opens, then the second on a later loss, then none.
        var isFirstMap = UserData.CurrentMapId == FirstMapId;
        if (MapUserStoreProductBundle is { } first)
        {
            // A map that has bundles offers only those, even when both have been shown.
            if (isFirstMap ? UserService.UserStats.LoseCountAfter40Wave == 1 : !first.Popuped)
                PopUp(first, OnMapBundleButtonClick);
            else if (!isFirstMap && MapUserStoreProductBundle2 is { Popuped: false } second)
                PopUp(second, OnMapBundle2ButtonClick);
        }
        else if (UserService.CurrentMapType == MapType.Pirate && PiratePackBundleButton.IsLive
            && PiratePackUserStoreProductBundle is { Purchased: false, Popuped: false } piratePack)
        {
            // Reached just when the map holds no first bundle, and once per row because PopUp
            // marks it.
            PopUp(piratePack, OnPiratePackBundleButtonClick);
        }
    }
}
