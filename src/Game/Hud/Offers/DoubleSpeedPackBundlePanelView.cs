/*
 * Sells permanent double speed and, in one of its two layouts, also lends it for an ad. Init finds
 * the product, chooses the bottom and then sets the purchase state and texts, both of which depend
 * on which bottom is active. Buying switches the active bottom to its pending block, and
 * OnPurchaseFinish sets it again from what the store reports.
 */
namespace KRV.Views;

/// <summary>The offer of double speed for good, with coins and gems besides; one of its bottoms also lends it for an ad.</summary>
public partial class DoubleSpeedPackBundlePanelView : DoubleSpeedAdPanelView
{
    private const string AdsBackground = "shop_201_video_bg";

    /// <summary>
    /// Looked up on the first Init that finds a product and kept for later ones; null means nothing
    /// to sell, and the buy and text code skips it.
    /// </summary>
    private StoreProduct? sp;

    protected override string Placement => "DoubleSpeed";

    /// <summary>
    /// The countdown widget sits in the ad bottom, so it counts just while that bottom is the one
    /// in use.
    /// </summary>
    protected override bool IsCountingDown => BottomHasAds.Active && CountDownBg.Active;

    public void Init(bool noAdsBtn)
    {
        Video.IsWatching = false;
        sp ??= UserService.GetSellerStoreProduct();
        if (sp == null)
        {
            Log.Info("no seller bundle");
            Close();
            return;
        }

        AddressableManager.GetData<Sprite>(AdsBackground, sprite => ImageAdsBg.Sprite = sprite);
        CheckResetDoubleSpeedAdsLimit();
        BottomNoAds.Active = noAdsBtn;
        BottomHasAds.Active = !noAdsBtn;
        UpdateFreeButton();
        // Must follow the choice of bottom, because PendingOn changes whichever bottom is active.
        OnPurchaseFinish();
        var data = UserService.UserData;
        Watch(data, () => data.TriggerPurchaseFinish, OnPurchaseFinish);
        RefreshLanguage();
    }

    public override void RefreshLanguage()
    {
        base.RefreshLanguage();
        if (sp != null)
        {
            BundleNameText.Text = UserService.GetOtherText(OtherTextType.StoreProductName, sp.StoreProductId);
            BuyAmount1Text.Text = BuyAmount2Text.Text = ViewManager.GetIapText(sp);
            if (UserService.GetStoreProductBundle(sp.StoreProductId) is { } contents)
            {
                CoinAmountText.Text = $"{Converters.ShortenNumberText(contents.CoinAmount, 0)} {UserService.GetUIText("CoinsText")}";
                GemAmountText.Text = $"{Converters.ShortenNumberText(contents.GemAmount, 0)} {UserService.GetUIText("GemsText")}";
            }
        }

        // The video is offered only by the bottom that has its button.
        DoubleSpeedForText.Text = BottomHasAds.Active
            ? Format("DoubleSpeedForText", (int)UserService.GetGeneralConfig(GeneralConfigKey.FreeAdsGainDoubleSpeedInMins))
            : UserService.GetUIText("DoubleSpeedForGoodText");
    }

    /// <summary>Silent: the store's own prompt follows.</summary>
    public void OnBuyButtonClick()
    {
        if (sp == null)
            return;
        // The block replaces the buy button before the store is called, so a second tap cannot
        // land on the button itself.
        PendingOn(true);
        Purchase(sp);
    }

    /// <summary>A purchase that the store left pending is started again.</summary>
    public void OnPendingClick() => OnBuyButtonClick();

    public void OnPurchaseFinish()
    {
        if (sp != null)
            PendingOn(IapService?.IsStoreProductPending(sp) ?? false);
    }

    public void PendingOn(bool on)
    {
        if (BottomNoAds.Active)
            (BtnNoAdsBuy.Active, NoAdsPendingBlock.Active) = (!on, on);
        else if (BottomHasAds.Active)
            (BtnHasAdsBuy.Active, HasAdsPendingBlock.Active) = (!on, on);
    }

    public override void Close()
    {
        base.Close();
        // The picture is released just when one is set, so closing twice, or closing from Init
        // before it was requested, releases nothing.
        if (ImageAdsBg.Sprite == null)
            return;
        ImageAdsBg.Sprite = null;
        AddressableManager.Release(AdsBackground);
    }
}
