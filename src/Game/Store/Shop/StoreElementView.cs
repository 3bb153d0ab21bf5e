/*
 * Drives a shop row for one product through the ShopProductFace that Build creates. Init stores
 * the product, draws its picture and price, and goes on to Resubscribe, which draws the amount or
 * description and then the buy state. A click either starts a store purchase, with the pending
 * block put up at once, or spends a game currency. The other methods read StoreProduct, so Init
 * has to come first.
 */
namespace KRV.Views;

/// <summary>
/// A row of the shop for one product: an amount of a currency, or double speed. It buys from the store, or for a game
/// currency straight away.
/// </summary>
public class StoreElementView : BaseElementView, IStoreElementView
{
    /// <summary>
    /// Product types drawn as an icon with an amount. A type outside this set, other than
    /// GameSpeed, gets neither amount nor description from Resubscribe.
    /// </summary>
    private static readonly HashSet<string> CurrencyProducts =
    [
        CurrencyType.Orb, CurrencyType.FishStone, CurrencyType.Coin, CurrencyType.EvoGem, CurrencyType.WeaponCoin,
        CurrencyType.PowerStone, CurrencyType.MythicalStone, CurrencyType.SmithingStone, CurrencyType.CharmCoin,
        CurrencyType.ArmorCoin, CurrencyType.Gem,
    ];

    private long _totalAmount;

    public Widget RowObject => this;

    public StoreProduct StoreProduct { get; set; } = null!;

    public ShopProductFace Face { get; private set; } = null!;

    public void Init(StoreProduct storeProduct)
    {
        UpdateScrollRect();
        StoreProduct = storeProduct;
        Face.ShowPicture(ViewManager, storeProduct);
        Face.ShowPrice(ViewManager, storeProduct);
        Resubscribe();
    }

    public void Resubscribe()
    {
        // The shop calls this on later openings and after purchases; dropping the old watch first
        // keeps watches from piling up.
        ClearDisposables();
        var id = StoreProduct.StoreProductId;
        if (CurrencyProducts.Contains(StoreProduct.ProductType))
        {
            Face.StoreProductNameText.Text = UserService.GetOtherText(OtherTextType.StoreProductName, id);
            _totalAmount = (long)StoreProduct.Amount;
            Face.ShowAmount(StoreProduct.ProductType, _totalAmount);
        }
        else if (StoreProduct.ProductType == ProductType.GameSpeed)
        {
            (Face.CurrencyContainer.Active, Face.DescriptionContainer.Active) = (false, true);
            Face.StoreProductDescriptionText.Text = UserService.GetOtherText(OtherTextType.StoreProductDescription, id);
            var stats = UserService.UserStats;
            // The flag decides between the buy button and the owned chip, so an unlock made
            // elsewhere reaches this row too.
            WatchNow(stats, () => stats.EnabledGameSpeed, OnEnabledGameSpeedChanged);
        }

        UpdatePurchaseButton();
    }

    /// <summary>Only a store purchase can be pending; a row priced in a currency keeps its button.</summary>
    public void UpdatePurchaseButton()
    {
        if (!ShopProductFace.IsStorePurchase(StoreProduct))
            return;
        if (IapService.IsStoreProductPending(StoreProduct))
        {
            // Button, owned chip and pending block share one stack, so the chip has to go before
            // the block takes the place.
            Face.PurchasedBlock.Active = false;
            Face.PendingOn(true);
            return;
        }

        // PendingOn(false) would also bring the button back, but for double speed the unlocked
        // flag must choose between button and chip.
        Face.PendingBlock.Active = false;
        if (StoreProduct.ProductType == ProductType.GameSpeed)
            OnEnabledGameSpeedChanged();
        else
            Face.BuyButton.Active = true;
    }

    public void OnEnabledGameSpeedChanged()
    {
        var unlocked = UserService.UserStats.EnabledGameSpeed;
        (Face.BuyButton.Active, Face.PurchasedBlock.Active) = (!unlocked, unlocked);
    }

    public void OnBuyButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        if (ShopProductFace.IsStorePurchase(StoreProduct))
        {
            // The block replaces the button before the purchase starts. It comes down when
            // UpdatePurchaseButton next finds the product no longer pending.
            Face.PendingOn(true);
            Purchase(StoreProduct);
        }
        else if (!BuyWithCurrency(StoreProduct) && StoreProduct.PurchaseType == CurrencyType.Gem)
        {
            // Only gems can be topped up; the other currencies are earned in play.
            ViewManager.CurrencyStorePanelView.Shown().Init(CurrencyType.Gem, (long)StoreProduct.PurchaseCost, null);
        }
    }

    /// <summary>
    /// On a store product, a tap on the pending block runs the purchase path again.
    /// </summary>
    public void OnPendingClick() => OnBuyButtonClick();

    public override void RefreshLanguage()
    {
        base.RefreshLanguage();
        Face.StoreProductNameText.Text = UserService.GetOtherText(OtherTextType.StoreProductName, StoreProduct.StoreProductId);
        // ShowPrice makes this label active only for store purchases; a price in game currency is
        // a plain number and needs no new text.
        if (Face.BuyIAPText.Active)
            Face.BuyIAPText.Text = ViewManager.GetIapText(StoreProduct);
        Face.ShowFlagWords(StoreProduct);
    }

    protected override Node Build() => (Face = new ShopProductFace(OnBuyButtonClick, OnPendingClick)).Root;
}
