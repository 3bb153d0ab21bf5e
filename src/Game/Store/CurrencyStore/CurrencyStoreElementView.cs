/*
 * Draws one product row and starts its purchase. Init stores the product, fills the Face that
 * Build made, and sets the pending marker. A tap then takes one of two ways, chosen by
 * ShopProductFace.IsStorePurchase: a store purchase raises the marker and calls Purchase, and
 * anything else goes to BuyWithCurrency. OnPurchaseFinish asks IapService again and brings the
 * marker into line, so the panel can call it on its rows at any time.
 */
namespace KRV.Views;

/// <summary>A product of the not-enough-currency store, bought from the store or for another currency.</summary>
public class CurrencyStoreElementView : BaseUIView
{
    private const float StoneIconX = 23, WideStoneIconX = 38;

    /// <summary>
    /// Types whose row takes a catalogue name and a plain amount. UltraStone is left out because
    /// ShowEventStones draws it with the running event's icon.
    /// </summary>
    private static readonly HashSet<string> CurrencyProducts =
    [
        CurrencyType.Orb, CurrencyType.Coin, CurrencyType.Gem, CurrencyType.FishStone, CurrencyType.PowerStone,
        CurrencyType.MythicalStone, CurrencyType.SmithingStone, CurrencyType.CharmCoin, CurrencyType.ArmorCoin,
        CurrencyType.WeaponCoin, CurrencyType.EvoGem, CurrencyType.EvoGemIce, CurrencyType.EvoGemFire,
        CurrencyType.EvoGemLightning, CurrencyType.CommonStar, CurrencyType.RareStar, CurrencyType.EpicStar,
        CurrencyType.LegendaryStar, CurrencyType.UltraStar, CurrencyType.MythicalStar,
    ];

    public StoreProduct? StoreProduct { get; private set; }

    /// <summary>
    /// Null until Build has run, so Init, PendingOn and the click handlers need a built row.
    /// </summary>
    public ShopProductFace Face { get; private set; } = null!;

    /// <param name="showBestvalue">Marks the largest offer; the row looks the same either way.</param>
    public void Init(StoreProduct storeProduct, bool showBestvalue)
    {
        StoreProduct = storeProduct;
        Face.ShowPicture(ViewManager, storeProduct);
        // Hidden first, because only the UltraStone branch turns it on again.
        Face.StoneIcon.Active = false;
        if (CurrencyProducts.Contains(storeProduct.ProductType))
        {
            Face.StoreProductNameText.Text = UserService.GetOtherText(OtherTextType.StoreProductName, storeProduct.StoreProductId);
            Face.ShowAmount(storeProduct.ProductType, (long)storeProduct.Amount);
        }
        else if (storeProduct.ProductType == CurrencyType.UltraStone)
        {
            ShowEventStones(storeProduct);
        }

        // Clears the marker for products paid in another currency, since the check below asks
        // IapService about store purchases only.
        PendingOn(false);
        Face.ShowPrice(ViewManager, storeProduct);
        if (ShopProductFace.IsStorePurchase(storeProduct))
            OnPurchaseFinish();
        RefreshLanguage();
    }

    public void PendingOn(bool on) => Face.PendingOn(on);

    public void OnPurchaseFinish()
    {
        if (StoreProduct != null)
            PendingOn(IapService.IsStoreProductPending(StoreProduct));
    }

    public void OnBuyButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // Before Init there is no product, so a tap makes its sound and ends here.
        if (StoreProduct is not { } product)
            return;
        if (ShopProductFace.IsStorePurchase(product))
        {
            // Raised before Purchase so the row already shows as busy when the request starts;
            // OnPurchaseFinish later sets it from IapService.
            PendingOn(true);
            Purchase(product);
        }
        else
        {
            // Short of the price, the tap does nothing: this store never opens itself again.
            BuyWithCurrency(product);
        }
    }

    public void OnPendingClick() => OnBuyButtonClick();

    public override void RefreshLanguage()
    {
        if (StoreProduct != null)
            Face.BuyIAPText.Text = ViewManager.GetIapText(StoreProduct);
        base.RefreshLanguage();
    }

    protected override Node Build() => (Face = new ShopProductFace(OnBuyButtonClick, OnPendingClick)).Root;

    // The stones go to the running event, so the product is told which one before it can be bought.
    private void ShowEventStones(StoreProduct product)
    {
        var eventId = ServerEventService.EventId;
        var icon = ViewManager.DynamicAtlas.GetSprite(UserService.GetUserEvent(eventId)?.UltraStoneSpriteName);
        Face.StoreProductNameText.Text = UserService.GetOtherText(OtherTextType.StoreProductName, product.StoreProductId);
        Face.ShowAmount(CurrencyType.UltraStone, (long)product.Amount);
        Face.CurrencyIcon.Sprite = icon;
        // Written on the product object passed to Init, not on a copy, so the later purchase
        // carries the event whose icon is shown.
        product.EventId = eventId;
        (Face.StoneIcon.Active, Face.StoneIcon.Sprite) = (true, icon);
        // Products 1001 and 1002 put the icon at x 38, any other at x 23; the position is
        // otherwise kept.
        var x = product.StoreProductId is 1001 or 1002 ? WideStoneIconX : StoneIconX;
        Face.StoneIcon.AnchoredPosition = Face.StoneIcon.AnchoredPosition.WithX(x);
    }
}
