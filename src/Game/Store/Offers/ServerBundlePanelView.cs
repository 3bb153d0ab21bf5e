/*
 * Shows an offer only while the server's active list has an entry for its product, and that entry,
 * not the player's record, sets the end time. Init finds the entry, picks one of the two bottoms,
 * draws the contents and starts the sale. OnUpdate then redraws the countdown, which closes the
 * popup at zero. Close stores the toggle's choice before the base class runs the opener's
 * callback.
 */
namespace KRV.Views;

/// <summary>
/// An offer that the backend schedules, with the time left until it ends. Opened at start-up it carries a toggle to
/// leave the offer alone for the rest of the server day.
/// </summary>
public partial class ServerBundlePanelView : OfferPanelView
{
    /// <summary>
    /// DrawContents shows this product's mythical stones even to a player for whom CanShowMythical
    /// is false.
    /// </summary>
    public const int LanternNightGift = 910;
    private const float RedrawSeconds = 0.4f;
    private static readonly Color Teal = Color.FromBytes(108, 200, 206), Amber = Color.FromBytes(249, 162, 88);

    private OfferPicture _bg = null!;
    private ServerIapInfo? _serverIapInfo;
    private float _deltaTime;

    protected override bool PausesWhileShown => true;

    public virtual void Init(UserStoreProductBundle userStoreProductBundle, Action? cb, bool showDontShow)
    {
        (_deltaTime, _serverIapInfo) = (0, null);
        // The callback is held before the search, because the early Close below must still run it.
        HoldOpener(cb);
        _serverIapInfo = ServerIapService?.GetActiveIapList()?.Find(info => info.StoreProductId == userStoreProductBundle.StoreProductId);
        if (_serverIapInfo == null)
        {
            Close();
            return;
        }

        (NormalBg.Active, Bottom.Active) = (!showDontShow, !showDontShow);
        (DontShowBg.Active, BottomDontShow.Active) = (showDontShow, showDontShow);
        // Cleared on each opening, since Close would otherwise act on a tick left from the last
        // one.
        DontShowToggle.IsOn = false;
        DrawContents(userStoreProductBundle.StoreProduct);
        // Offer draws the pending state at once through PendingOn, which looks at the active
        // bottom, so the bottoms must be chosen first.
        Offer(userStoreProductBundle);
        OnRemainTimeChanged();
        // The countdown above may already have closed the popup.
        if (IsShowing)
            RefreshLanguage();
    }

    /// <summary>
    /// Switches only the buttons of the bottom in use; the other pair is left as it is.
    /// </summary>
    public override void PendingOn(bool on)
    {
        if (Bottom.Active)
            (BtnBuy.Active, PendingBlock.Active) = (!on, on);
        else if (BottomDontShow.Active)
            (BtnDontShowBuy.Active, DontShowPendingBlock.Active) = (!on, on);
    }

    /// <summary>The offer ends by the server's clock; while that is unknown it shows the whole end time and stays.</summary>
    public override void OnRemainTimeChanged()
    {
        if (_serverIapInfo is not { } offer)
            return;
        var now = ServerIapService.GetNowServerTime();
        var left = offer.EndTime - now;
        RemainTimeText.Text = Format("StoreProductBundlePanelText1", Converters.UnitTimerText(left, true, 2));
        if (left <= 0)
            Close();
    }

    public override void Close()
    {
        // Only a shown offer can be put away for the day.
        if (_serverIapInfo != null && BottomDontShow.Active && DontShowToggle.IsOn)
            ServerIapService.SetDontShowToday(_serverIapInfo);
        base.Close();
    }

    protected override void OnUpdate()
    {
        // Frame times add up until they reach the limit: with frames of 0.15 seconds the sum goes
        // 0.15, 0.30, 0.45, so the third frame redraws and the count restarts from zero.
        _deltaTime += Clock.RealDeltaTime;
        if (_deltaTime < RedrawSeconds)
            return;
        _deltaTime = 0;
        OnRemainTimeChanged();
    }

    /// <summary>
    /// Needs _serverIapInfo to be set, which Init ensures by returning early without it.
    /// </summary>
    private void DrawContents(StoreProduct product)
    {
        var id = product.StoreProductId;
        if (UserService.GetStoreProductBundle(id) is { } contents)
        {
            // The coin amount that grows with the player wins when it is above zero, else the
            // bundle's fixed amount is shown.
            CoinText.Text = Short(BundleCoins(product, contents));
            (OrbText.Text, MythicalStoneText.Text, GemText.Text) =
                (Short(contents.OrbAmount), Short(contents.MythicalAmount), Short(contents.GemAmount));
        }

        TitleText.Text = ProductName(id);
        PurchaseOnePerDayPackText.Active = _serverIapInfo!.ResetState == ResetState.ResetPerDay;
        var price = ViewManager.GetIapText(product);
        var value = ViewManager.GetIapText(product, true);
        var discount = "-" + product.BundleDiscount;
        (BuyButtonText.Text, DontShowBuyButtonText.Text) = (price, price);
        (BundleValueText.Text, DontShowBundleValueText.Text) = (value, value);
        (BundleDiscountText.Text, DontShowBundleDiscountText.Text) = (discount, discount);
        _bg.Show(AddressableManager, $"shop_{id}_bg");
        // Light ray colours by product: 903 has all three teal, 904 and 909 all white, and any
        // other, such as 910, amber for coins and orbs with white for mythical stones.
        var (warm, mythical) = id switch
        {
            903 => (Teal, Teal),
            904 or 909 => (Color.White, Color.White),
            _ => (Amber, Color.White),
        };
        (ImageCoinRotateBG.Color, ImageOrbRotateBG.Color, ImageMythicalRotateBG.Color) = (warm, warm, mythical);

        // Before mythical stones are known, the everyday offers give gems instead.
        var mythicalShown = product.ProductType != ProductType.ServerConsumeBundle || id == LanternNightGift
            || UserService.CanShowMythical();
        (MythicalContainer.Active, GemContainer.Active) = (mythicalShown, !mythicalShown);
    }
}
