/*
 * Ties store bundles to their HUD buttons, keeps their countdowns current and opens the matching
 * panel on a press. An Assign method looks a row up, stores it in its property and calls Bind,
 * which subscribes the purchase handler and, where one is given, the remaining-time handler. Those
 * handlers take no arguments and read the property, so it must be set before Bind runs. A row that
 * runs out or is bought either hides its button or has it assigned again. Presses go through
 * Press, which ignores them once the wave is lost.
 */
namespace KRV.Views;

// The timed store bundles of the right rail: which row each button stands for, its countdown and what a press opens.
public partial class HUDView
{
    /// <summary>
    /// Holds the subscriptions per button, so assigning a new row to a button replaces those of the
    /// row before.
    /// </summary>
    public OfferSubscriptions OfferSubscriptions { get; } = new();

    public void AssignStarterBundle()
    {
        UserStoreProductBundle = UserService.GetAvailableUserStoreProductBundle();
        Bind(BundleButton, UserStoreProductBundle, OnStoreProductBundlePurchasedChanged, OnStoreProductBundleRemainTimeChanged);
    }

    public void AssignNewStarterPackBundle()
    {
        NewStarterPackBundle = UserService.GetNewStarterPackUserStoreProductBundle();
        // The product names its own picture here. The null that a missing row yields does not
        // matter, as Bind returns before it looks at the icon.
        Bind(NewStarterPackBundleButton, NewStarterPackBundle, OnNewStarterPackBundlePurchasedChanged,
            OnNewStarterPackBundleRemainTimeChanged, NewStarterPackBundle?.StoreProduct.Icon);
    }

    public void AssignHardCodeBundle()
    {
        HardCodeUserStoreProductBundle = UserService.GetHardCodeUserStoreProductBundle();
        // Bind runs the time handler at once, so a row with no time left starts its renewal inside
        // this call.
        Bind(HardCodeBundleButton, HardCodeUserStoreProductBundle, OnHardCodeBundlePurchasedChanged,
            OnHardCodeBundleRemainTimeChanged);
    }

    public void AssignFirstTimeOrbBundle()
    {
        FirstTimeOrbUserStoreProductBundle = UserService.GetFirstTimeOrbPackUserStoreProductBundle();
        Bind(FirstTimeOrbBundleButton, FirstTimeOrbUserStoreProductBundle, OnFirstTimeOrbBundlePurchasedChanged,
            OnFirstTimeOrbBundleRemainTimeChanged);
    }

    /// <summary>Nothing in the battle screen offers this one; it shows when another screen assigns it.</summary>
    public void AssignAdsRewardBundle()
    {
        AdsRewardUserStoreProductBundle = UserService.GetAvailableAdsRewardBundle();
        Bind(AdsRewardBundleButton, AdsRewardUserStoreProductBundle, OnAdsRewardBundlePurchasedChanged,
            OnAdsRewardBundleRemainTimeChanged);
    }

    public void AssignMythicalPackBundle()
    {
        MythicalPackUserStoreProductBundle = UserService.GetMythicalPackUserStoreProductBundle();
        // Visibility is settled here because this also runs outside the general reveal, from the
        // event switch and after the pirate pack is bought. Without a row the button keeps its
        // state.
        if (Bind(MythicalPackBundleButton, MythicalPackUserStoreProductBundle, OnMythicalPackBundlePurchasedChanged,
                OnMythicalPackBundleRemainTimeChanged))
            MythicalPackBundleButton.SetShown(IsMythicalPackOn);
    }

    public void AssignReturnPackBundle()
    {
        if (!UserData.ReturnPackOn)
            return;
        ReturnPackUserStoreProductBundle = UserService.GetReturnPackUserStoreProductBundle();
        // A null icon leaves the button with the picture it was built with.
        if (Bind(ReturnPackBundleButton, ReturnPackUserStoreProductBundle, OnReturnPackBundlePurchasedChanged,
                OnReturnPackBundleRemainTimeChanged, icon: null))
            ReturnPackBundleButton.SetShown(IsLiveOffer(ReturnPackUserStoreProductBundle));
    }

    public void AssignPiratePackBundle()
    {
        PiratePackUserStoreProductBundle = UserService.GetPiratePackUserStoreProductBundle();
        // No time handler: this pack shows no countdown and does not hide when time runs out.
        Bind(PiratePackBundleButton, PiratePackUserStoreProductBundle, OnPiratePackBundlePurchasedChanged, onRemainTime: null);
    }

    public void OnStoreProductBundleRemainTimeChanged()
    {
        if (UserStoreProductBundle is not { } offer)
            return;
        // A daily bundle hides its timer but still leaves the rail when its time reaches zero.
        if (offer.StoreProduct.ProductType == ProductType.DailyConsumeBundle)
            BundleButton.HideTimeLeft();
        else
            BundleButton.ShowTimeLeft(offer.RemainTime);
        if (offer.RemainTime <= 0)
            BundleButton.SetShown(false);
    }

    public void OnStoreProductBundlePurchasedChanged()
    {
        if (UserStoreProductBundle is not { Purchased: true })
            return;
        BundleButton.SetShown(false);
        // The coin pack's visibility is worked out again after this purchase, provided a pack has
        // been assigned.
        if (CoinPackUserStoreProductBundle != null)
            OnUpdateCoinPack();
    }

    public void OnNewStarterPackBundleRemainTimeChanged() => CountDown(NewStarterPackBundleButton, NewStarterPackBundle);

    /// <summary>
    /// The row passed in is the bought one; assigning then puts its successor in the property,
    /// which the update reads to show or hide the button.
    /// </summary>
    public void OnNewStarterPackBundlePurchasedChanged() =>
        ReplaceWhenBought(NewStarterPackBundle, AssignNewStarterPackBundle, OnUpdateNewStarterPackBundle);

    /// <summary>
    /// Runs on each change of the remaining time, and at zero looks for a following row instead of
    /// just hiding the button.
    /// </summary>
    public void OnHardCodeBundleRemainTimeChanged() =>
        RenewWhenRunOut(HardCodeBundleButton, HardCodeUserStoreProductBundle, RenewHardCodeBundle);

    public void OnHardCodeBundlePurchasedChanged() =>
        ReplaceWhenBought(HardCodeUserStoreProductBundle, AssignHardCodeBundle, OnUpdateHardCodeBundle);

    public void OnFirstTimeOrbBundleRemainTimeChanged() =>
        RenewWhenRunOut(FirstTimeOrbBundleButton, FirstTimeOrbUserStoreProductBundle, RenewFirstTimeOrbBundle);

    public void OnFirstTimeOrbBundlePurchasedChanged() =>
        ReplaceWhenBought(FirstTimeOrbUserStoreProductBundle, AssignFirstTimeOrbBundle, OnUpdateFirstTimeOrbBundle);

    public void OnAdsRewardBundleRemainTimeChanged() => CountDown(AdsRewardBundleButton, AdsRewardUserStoreProductBundle);

    public void OnAdsRewardBundlePurchasedChanged() => HideWhenBought(AdsRewardBundleButton, AdsRewardUserStoreProductBundle);

    public void OnMythicalPackBundleRemainTimeChanged() =>
        CountDown(MythicalPackBundleButton, MythicalPackUserStoreProductBundle);

    public void OnMythicalPackBundlePurchasedChanged() =>
        HideWhenBought(MythicalPackBundleButton, MythicalPackUserStoreProductBundle);

    public void OnReturnPackBundleRemainTimeChanged() => CountDown(ReturnPackBundleButton, ReturnPackUserStoreProductBundle);

    public void OnReturnPackBundlePurchasedChanged() => HideWhenBought(ReturnPackBundleButton, ReturnPackUserStoreProductBundle);

    public void OnPiratePackBundlePurchasedChanged()
    {
        // Other changes of the flag stop here, so the mythical pack is assigned just after a real
        // purchase.
        if (!HideWhenBought(PiratePackBundleButton, PiratePackUserStoreProductBundle))
            return;
        AssignMythicalPackBundle();
    }

    public void OnUpdateNewStarterPackBundle() => NewStarterPackBundleButton.SetShown(IsLiveOffer(NewStarterPackBundle));

    public void OnUpdateHardCodeBundle() => HardCodeBundleButton.SetShown(IsLiveOffer(HardCodeUserStoreProductBundle));

    public void OnUpdateFirstTimeOrbBundle() => FirstTimeOrbBundleButton.SetShown(IsLiveOffer(FirstTimeOrbUserStoreProductBundle));

    public void OnMythicalEventOnChanged()
    {
        // Switching the event on looks the row up afresh; switching it off hides the button but
        // keeps the row and its subscriptions.
        if (ServerEventService.MythicalEventOn)
            AssignMythicalPackBundle();
        else
            MythicalPackBundleButton.SetShown(false);
    }

    public void OnBundleButtonClick() => Press(BundleButton, UserStoreProductBundle, offer =>
    {
        if (offer.StoreProduct.IsUsingNewStarterPanel())
            ViewManager.NewStarterPackPanelView.Shown().Init(offer);
        else
            OpenBundlePanel(offer);
    });

    public void OnNewStarterPackBundleButtonClick() => Press(NewStarterPackBundleButton, NewStarterPackBundle, offer =>
    {
        // The same slot can hold an ad-reward product, which has a panel of its own, so the
        // product type decides and not the button.
        if (offer.StoreProduct.ProductType == ProductType.AdsRewardBundle)
            ViewManager.AdsRewardBundlePanelView.Shown().Init(offer);
        else
            ViewManager.NewStarterPackPanelView.Shown().Init(offer);
    });

    public void OnHardCodeBundleButtonClick() => Press(HardCodeBundleButton, HardCodeUserStoreProductBundle, OpenBundlePanel);

    public void OnFirstTimeOrbBundleButtonClick() => Press(FirstTimeOrbBundleButton, FirstTimeOrbUserStoreProductBundle,
        offer => ViewManager.NewStarterPackPanelView.Shown().Init(offer));

    public void OnAdsRewardBundleButtonClick() => Press(AdsRewardBundleButton, AdsRewardUserStoreProductBundle,
        offer => ViewManager.AdsRewardBundlePanelView.Shown().Init(offer));

    public void OnMythicalPackBundleButtonClick()
    {
        // The flag is tested again at the press, since the button's visibility alone does not
        // settle whether the pack may open.
        if (_canShowMythical)
            Press(MythicalPackBundleButton, MythicalPackUserStoreProductBundle, offer => ViewManager.Anni4thPackBundlePanelView.Shown().Init(offer));
    }

    public void OnReturnPackBundleButtonClick() => Press(ReturnPackBundleButton, ReturnPackUserStoreProductBundle,
        offer => ViewManager.Anni4thPackBundlePanelView.Shown().Init(offer));

    public void OnPiratePackBundleButtonClick()
    {
        if (_map1Wave60Completed)
            Press(PiratePackBundleButton, PiratePackUserStoreProductBundle, offer => ViewManager.PirateBundlePanelView.Shown().Init(offer));
    }

    /// <summary>
    /// Can hide a button but not show one: with 5 left the text is updated, with 0 the button goes
    /// too. A button hidden for another reason therefore stays hidden while its row ticks.
    /// </summary>
    private static void CountDown(OfferButton button, UserStoreProductBundle? offer)
    {
        if (offer == null)
            return;
        button.ShowTimeLeft(offer.RemainTime);
        if (offer.RemainTime <= 0)
            button.SetShown(false);
    }

    // When such an offer runs out or is bought, its button is assigned afresh: to the offer that follows it, or to none. The
    // countdown ticks every second, so each renewal is made once rather than as a new delegate on every tick.
    private Action RenewHardCodeBundle => field ??= () =>
    {
        // Assign first: the update judges the row in the property, and in the other order it would
        // judge the one that has just run out.
        AssignHardCodeBundle();
        OnUpdateHardCodeBundle();
    };

    private Action RenewFirstTimeOrbBundle => field ??= () =>
    {
        AssignFirstTimeOrbBundle();
        OnUpdateFirstTimeOrbBundle();
    };

    /// <summary>
    /// Like CountDown, except that running out calls the renewal, which decides whether the button
    /// stays.
    /// </summary>
    private static void RenewWhenRunOut(OfferButton button, UserStoreProductBundle? offer, Action renew)
    {
        if (offer == null)
            return;
        button.ShowTimeLeft(offer.RemainTime);
        if (offer.RemainTime <= 0)
            renew();
    }

    /// <summary>
    /// Does nothing for a missing or unbought row. The order matters, as the update reads the
    /// property that the assignment fills.
    /// </summary>
    private static void ReplaceWhenBought(UserStoreProductBundle? offer, Action assign, Action update)
    {
        if (offer is not { Purchased: true })
            return;
        assign();
        update();
    }

    /// <summary>
    /// Returns true just when the row is bought, so that a caller can chain a follow-up to the
    /// purchase.
    /// </summary>
    private static bool HideWhenBought(OfferButton button, UserStoreProductBundle? offer)
    {
        if (offer is not { Purchased: true })
            return false;
        button.SetShown(false);
        return true;
    }

    /// <summary>The common start of an assignment. False when there is no such offer, and the button keeps its state.</summary>
    /// <param name="icon">The picture's name, the product's own when left out, or none (the button keeps its own) when null.</param>
    private bool Bind(OfferButton button, UserStoreProductBundle? offer, Action onPurchased, Action? onRemainTime,
        string? icon = "")
    {
        if (offer == null)
        {
            // Replacing with nothing drops the old row's subscriptions, so its changes no longer
            // reach this button.
            OfferSubscriptions.Replace(button);
            return false;
        }

        // Three cases: a name is used as it stands, an empty string derives two names from the
        // product id (id 7 gives icon_starter_pack_7 and starter_pack_7), and null skips both
        // branches.
        if (icon?.Length > 0)
            button.SetIcon(icon);
        else if (icon != null)
            button.SetIcon(StarterPackIcon(offer), StorePicture(offer));

        // Watches the flag without running the handler here, so a row that is already bought is
        // left to the visibility checks.
        var purchased = offer.Subscribe(() => offer.Purchased, onPurchased);
        if (onRemainTime == null)
        {
            OfferSubscriptions.Replace(button, purchased);
            return true;
        }

        // Must come before the handler below. That handler may renew the offer and bind this same
        // button again; replacing afterwards would overwrite the new row's subscriptions with
        // those of the old one.
        OfferSubscriptions.Replace(button, purchased, offer.Subscribe(() => offer.RemainTime, onRemainTime));
        // Draws the time now, so the button does not keep the previous row's text until the next
        // change.
        onRemainTime();
        return true;
    }

    private static string StarterPackIcon(UserStoreProductBundle offer) => $"icon_starter_pack_{offer.StoreProductId}";

    // The gift that the store panel shows for the same product.
    private static string StorePicture(UserStoreProductBundle offer) => $"starter_pack_{offer.StoreProductId}";

    private void OpenBundlePanel(UserStoreProductBundle offer)
    {
        // One product has a panel of its own; other bundles share the general one.
        if (offer.StoreProductId == StoreProduct.AngelsPack)
            ViewManager.AngelPackBundlePanelView.Shown().Init(offer);
        else
            ViewManager.StoreProductBundlePanelView.Shown().Init(offer);
    }

    /// <summary>
    /// The row is read when the button is pressed, so after a renewal the press opens the current
    /// one. Without a row, or after a lost wave, nothing happens, not even the sound.
    /// </summary>
    private void Press(OfferButton button, UserStoreProductBundle? offer, Action<UserStoreProductBundle> open)
    {
        if (IsWaveLost || offer == null)
            return;
        SoundManager.PlayButtonGeneral();
        open(offer);
        // The halo stops once the offer has been opened, whether or not the player buys.
        button.StopHalo();
    }

    protected override void Dispose(bool disposing)
    {
        // The subscriptions end before the base class is disposed, so row changes do not reach
        // buttons that are being torn down.
        if (disposing)
            OfferSubscriptions.Dispose();
        base.Dispose(disposing);
    }
}
