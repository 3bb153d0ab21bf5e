/*
 * Reacts to the two callbacks that SetPurchaseAction registers with the store. A success is looked
 * up by its product id and goes to one of three handlers, tried in this order: user bundles,
 * products with a reaction of their own, and last the currencies. Between them they close the
 * panels that offered the product, refresh those that show what was bought and announce it; steps
 * that have to wait for the player are handed to the popup as its callback. A failure is logged,
 * tracked if the product is known, and shown with its reason.
 */
namespace KRV.Views;

// What the screens do once the store has granted a purchase, or failed it. The store has already paid out: this only tidies
// the screens that led to the purchase and tells the player what arrived.
public partial class HUDView
{
    /// <summary>
    /// Types announced in EarnPanelView under their own name and with an amount. Stone is not among
    /// them, because its panel is opened with the product's EventId instead of its type.
    /// </summary>
    private static readonly HashSet<string> CurrencyProducts =
    [
        ProductType.Orb, ProductType.Coin, ProductType.Gem, ProductType.EvoGem, ProductType.EvoGemFire, ProductType.EvoGemIce,
        ProductType.EvoGemLightning, ProductType.CommonStar, ProductType.RareStar, ProductType.EpicStar, ProductType.LegendaryStar,
        ProductType.UltraStar, ProductType.MythicalStar, ProductType.FishStone, ProductType.PowerStone, ProductType.MythicalStone,
        ProductType.SmithingStone, ProductType.RecycleToken, ProductType.WeaponCoin, ProductType.ArmorCoin, ProductType.CharmCoin,
    ];

    /// <summary>
    /// Set once the callbacks are registered, so that a repeated SetPurchaseAction does not make
    /// each purchase react twice.
    /// </summary>
    private bool _addedPurchaseAction;

    public void SetPurchaseAction()
    {
        // Without a store the flag stays false, so a later call can still register.
        if (_addedPurchaseAction || IapService is not { } store)
            return;
        _addedPurchaseAction = true;
        store.AddPurchaseSuccessAction(PurchaseSuccessAction);
        store.AddPurchaseFailAction(PurchaseFailAction);
    }

    public void PurchaseSuccessAction(string productId)
    {
        // Until the wave 3 lesson is finished a purchase gets no reaction here, neither a popup
        // nor tracking.
        if (UserService == null || !UserService.IsTutorialFinished(Tutorial.Wave3LikeBubble))
            return;
        if (IapService.GetPurchasedSp(productId) is not { } product)
        {
            Log.Warning($"purchase of an unknown product {productId}");
            return;
        }

        // Purchases made with cheats enabled are left out of the tracking.
        if (!KRVApplicationDetails.CurrentDetails.EnableCheat)
            TrackEventService.TrackEvent(TrackEventData.Create("iapBuySuccess").AddParam("productID", product.StoreProductId));
        // The order matters: a user bundle is caught before its type is looked at by the others,
        // and ReactToCurrency gets only what ReactToSpecialProduct answered with false.
        if (product.IsUserBundle())
            ReactToUserBundle(product);
        else if (!ReactToSpecialProduct(product))
            ReactToCurrency(product);
    }

    public void PurchaseFailAction(string productId, string reason)
    {
        Log.Info($"purchase fail reason: {reason}");
        // The id may be empty or unknown. Then there is nothing to track, but the popup below
        // still tells the player the reason.
        if (!string.IsNullOrEmpty(productId) && IapService.GetPurchasedSp(productId) is { } product)
        {
            // Among the products only an evolution has a loading text to take down here.
            if (product.ProductType == ProductType.Evolution)
                ViewManager.ShowLoadingText(false);
            TrackEventService.TrackEvent(TrackEventData.Create("iapBuyFail").AddParam("productID", product.StoreProductId));
        }

        Common.LogTowerId = 0;
        ViewManager.ShowPurchaseFailPopup(null, reason);
    }

    /// <summary>
    /// The panels that offer bundles are closed before the popup comes, so that it does not appear
    /// over an offer already bought. Panels that stay open are brought up to date by product type
    /// instead.
    /// </summary>
    private void ReactToUserBundle(StoreProduct product)
    {
        CloseIfOpen(ViewManager.StoreProductBundlePanelView);
        CloseIfOpen(ViewManager.MapBundlePanelView);
        CloseIfOpen(ViewManager.NewStarterPackPanelView);
        // Stays false for the bundle types listed below. Any other type falls to the default case
        // and leads to edit mode after the popup, if AfterBundleAlert finds a tower to assign.
        var wantsEditMode = false;
        switch (product.ProductType)
        {
            case ProductType.WeeklyBundle or ProductType.MonthlyBundle:
                // At most one of the two is refreshed; the summoning pack goes first if both are
                // showing.
                if (ViewManager.IsShowing<SummoningPackPanelView>())
                    ViewManager.SummoningPackPanelView.ResetUI();
                else if (ViewManager.IsShowing<OfflineCoinPanelView>())
                    ViewManager.OfflineCoinPanelView.OnUpdateLimitedCoinContainer();
                break;
            case ProductType.ServerConsumeBundle:
                CloseIfOpen(ViewManager.ServerBundlePanelView);
                break;
            case ProductType.ConsumeBundle or ProductType.DailyConsumeBundle:
                if (ViewManager.IsShowing<LimitedCoinPackPanelView>())
                    ViewManager.LimitedCoinPackPanelView.ResetUI();
                break;
            default:
                wantsEditMode = true;
                break;
        }

        // The rest waits in the callback, so that edit mode does not open together with the popup.
        ViewManager.ShowPurchaseSuccessPopUp(product.StoreProductId, () => AfterBundleAlert(product, wantsEditMode));
    }

    private void AfterBundleAlert(StoreProduct product, bool wantsEditMode)
    {
        // A player who is in the store or at the summon panel is left there instead of being taken
        // to edit mode.
        if (wantsEditMode && UserService.CanAssignUserTower() && !ViewManager.IsShowing<StorePanelView>()
            && !ViewManager.IsShowing<TowerGachaPanelView>())
            ViewManager.MainMenuView.OnOpenEditButtonClick();
        if (product.ProductType == ProductType.MapBundle)
            OnUpdateMapBundle();
        if (ViewManager.IsShowing<TowerGachaPanelView>())
            ViewManager.TowerGachaPanelView.OnUpdateOneTimePack();
        if (product.IsKey())
            RefreshKeyCounts();
    }

    /// <summary>The hub's cards and the three challenge panels that show how many keys are left.</summary>
    private void RefreshKeyCounts()
    {
        // The hub is updated whether it is showing or not, the challenge panels only while they
        // are open.
        ViewManager.SelectMap2PanelView.AdvUpdateDisplay();
        CloseIfOpen(ViewManager.KeyBundlePanelView);
        if (ViewManager.IsShowing<SweepChallengePanelView>())
            ViewManager.SweepChallengePanelView.UpdateKeyCount();
        if (ViewManager.IsShowing<SweepChallengeConfirmPanelView>())
            ViewManager.SweepChallengeConfirmPanelView.UpdateKeyText();
        if (ViewManager.IsShowing<ChallengeChooseDifficultPanelView>())
            ViewManager.ChallengeChooseDifficultPanelView.UpdateKeyText();
    }

    /// <summary>False for a product that is paid out as a currency.</summary>
    private bool ReactToSpecialProduct(StoreProduct product)
    {
        // Each handled type returns true, even where no popup is shown. A type added here no
        // longer reaches ReactToCurrency, so it needs its own announcement and has to close its
        // own panels.
        var id = product.StoreProductId;
        switch (product.ProductType)
        {
            case ProductType.Evolution:
                // No popup from here: the evolve panel is told of the success and carries on with
                // it.
                ViewManager.EvolvePanelView.OnEvolution(true, id);
                return true;
            case ProductType.DoubleOfflineCoin or ProductType.DoubleGemAchievement:
                ViewManager.ShowPurchaseSuccessPopUp(id, null);
                return true;
            case ProductType.SellerBundle:
                // What follows the popup depends on where the pack was on offer: an open double
                // speed panel is closed, and otherwise the salesman is sent away.
                ViewManager.ShowPurchaseSuccessPopUp(id, () =>
                {
                    if (ViewManager.IsShowing<DoubleSpeedPackBundlePanelView>())
                        ViewManager.DoubleSpeedPackBundlePanelView.Close();
                    else
                        UserService.UpdateSalesmanAction(NpcActionType.Leave);
                });
                return true;
            case ProductType.AdsRewardBundle:
                CloseIfOpen(ViewManager.AdsRewardBundlePanelView);
                ViewManager.ShowPurchaseSuccessPopUp(id, null);
                return true;
            case ProductType.WeeklyAchBonus:
                CloseIfOpen(ViewManager.WeeklyAchievementUnlockBundleView);
                ViewManager.ShowPurchaseSuccessPopUp(id, null);
                return true;
            case ProductType.PackageBundle or ProductType.PopupBundle:
                ViewManager.ShowPurchaseSuccessPopUp(id, null);
                CloseIfOpen(ViewManager.UltraStoneBundlePanelView);
                return true;
            case ProductType.NoAds or ProductType.NoAdWithDay:
                ViewManager.ShowPurchaseSuccessPopUp(id, AfterNoAdsAlert);
                return true;
            case ProductType.PvpVip:
                CloseOrAnnounce(ViewManager.PvpVipBundlePanelView, id);
                return true;
            case ProductType.ZodiacGoldPass:
                CloseOrAnnounce(ViewManager.ZodiacPackPanelView, id);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Runs as the popup's callback. Either the bundle panel is closed or the ad popup is told of
    /// the purchase, not both; the offline coin panel is refreshed regardless of which it was.
    /// </summary>
    private void AfterNoAdsAlert()
    {
        if (ViewManager.IsShowing<NoAdsBundlePanelView>())
            ViewManager.NoAdsBundlePanelView.Close();
        else if (ViewManager.IsShowing<WatchAdsPopupPanelView>())
            ViewManager.WatchAdsPopupPanelView.SuccessPurchase();
        if (ViewManager.IsShowing<OfflineCoinPanelView>())
            ViewManager.OfflineCoinPanelView.OnNoAdsChange();
        OnUpdateNoAdsContainer();
    }

    /// <summary>
    /// A type that none of the three branches knows is not announced, but the currency store still
    /// closes.
    /// </summary>
    private void ReactToCurrency(StoreProduct product)
    {
        if (CurrencyProducts.Contains(product.ProductType))
            ShowBoughtCurrency(product);
        else if (product.ProductType == ProductType.Stone)
            ViewManager.EarnPanelView.Shown().Init(product.EventId, (int)product.Amount, false, null, displayOnly: true);
        else if (product.ProductType == ProductType.GameSpeed)
            ViewManager.ShowPurchaseSuccessPopUp(product.StoreProductId, null);

        CloseIfOpen(ViewManager.CurrencyStorePanelView);
        // Only the one product set in the config as the map's starter bundle goes on from here:
        // its offer is closed and its contents are assigned.
        if (product.StoreProductId != UserService.GetConfigInt(GeneralConfigKey.MapStarterBundle))
            return;
        CloseIfOpen(ViewManager.NewStarterPackPanelView);
        AssignMapStarterBundle();
    }

    /// <summary>A discount pack pays its own value, twice on its first purchase.</summary>
    private void ShowBoughtCurrency(StoreProduct product)
    {
        // For a product of 300 whose discount pack is worth 500, the first purchase shows 1000 and
        // the second 500. BoughtCount must already include this purchase, since 1 stands for the
        // first. If the pack's own data is missing, the product's 300 is the base and is still
        // doubled the first time.
        var amount = (long)product.Amount;
        if (UserService.GetUserDiscountPackByStoreProductId(product.StoreProductId) is { } discount)
        {
            if (discount.DiscountPack != null)
                amount = UserService.GetDiscountPackValue(discount.DiscountPackId);
            CloseIfOpen(ViewManager.DiscountPackPanelView);
            if (discount.BoughtCount == 1)
                amount *= 2;
        }

        ViewManager.EarnPanelView.Shown().Init(product.ProductType, amount, false, null, forDisplayOnly: true);
        if (product.ProductType == ProductType.RecycleToken)
            CloseIfOpen(ViewManager.PvpRecycleBundlePanelView);
    }

    /// <summary>
    /// With its own panel open, closing that is the whole answer to the purchase; the popup is for
    /// one that ends while the panel is not showing.
    /// </summary>
    private void CloseOrAnnounce(BasePanelView panel, int storeProductId)
    {
        if (panel.IsShowing)
            panel.Close();
        else
            ViewManager.ShowPurchaseSuccessPopUp(storeProductId, null);
    }

    /// <summary>
    /// For panels that may or may not have led to the purchase: one that is not showing is left
    /// alone.
    /// </summary>
    private static void CloseIfOpen(BasePanelView panel)
    {
        if (panel.IsShowing)
            panel.Close();
    }
}
