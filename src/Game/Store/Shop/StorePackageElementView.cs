/*
 * Draws and sells a hamper in the shop. Init stores the product, fills the currency cells from the
 * bundle's contents, and then sets the buy state and the texts. Later the shop calls Resubscribe
 * to choose again between button and pending block, and RefreshLanguage for name and price. The
 * cells are filled only in Init.
 */
using System.Globalization;

namespace KRV.Views;

/// <summary>A row of the shop for a hamper: a few currencies together, bought from the store.</summary>
public partial class StorePackageElementView : BaseElementView, IStoreElementView
{
    /// <summary>
    /// Must keep the order of the stars array in Init, since one index picks from both; otherwise
    /// an amount would appear beside another star's picture.
    /// </summary>
    private static readonly string[] StarKinds = [CurrencyType.LegendaryStar, CurrencyType.UltraStar, CurrencyType.MythicalStar];

    public Widget RowObject => this;

    public StoreProduct StoreProduct { get; set; } = null!;

    public void Init(StoreProduct storeProduct)
    {
        UpdateScrollRect();
        StoreProduct = storeProduct;
        if (UserService.GetStoreProductBundle(storeProduct.StoreProductId) is { } contents)
        {
            Show(GemContainer, GemText, contents.GemAmount);
            Show(CoinContainer, CoinText, contents.CoinAmount);
            Show(OrbContainer, OrbText, contents.OrbAmount);
            Show(MythicalContainer, MythicalText, contents.MythicalAmount);
            Show(CharmContainer, CharmText, contents.SmithingStoneAmount);

            // One kind of star is shown: the first that the hamper holds.
            long[] stars = [contents.LegendaryStar, contents.UltraStar, contents.MythicalStar];
            // Gives -1 when no amount is above zero, which hides the cell. Amounts of 0, 5 and 2
            // give index 1: the text 5 with the ultra star's picture.
            var first = Array.FindIndex(stars, amount => amount > 0);
            StarContainer.Active = first >= 0;
            if (first >= 0)
            {
                StarText.Text = stars[first].ToString(CultureInfo.InvariantCulture);
                ImageStar.Sprite = ViewManager.GetCurrencySprite(StarKinds[first]);
            }
        }

        Resubscribe();
        RefreshLanguage();
    }

    public void Resubscribe()
    {
        ClearDisposables();
        UpdatePurchaseButton();
    }

    public void UpdatePurchaseButton()
    {
        if (StoreProduct.PurchaseType != PurchaseType.IAP)
            return;
        // One answer sets both, so exactly one of the button and the block is active.
        var pending = IapService.IsStoreProductPending(StoreProduct);
        (BuyButton.Active, PendingBlock.Active) = (!pending, pending);
    }

    public override void RefreshLanguage()
    {
        base.RefreshLanguage();
        StoreProductNameText.Text = UserService.GetOtherText(OtherTextType.StoreProductName, StoreProduct.StoreProductId);
        BuyIAPText.Text = ViewManager.GetIapText(StoreProduct);
    }

    public void OnBuyButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        if (StoreProduct.PurchaseType != PurchaseType.IAP)
            return;
        (BuyButton.Active, PendingBlock.Active) = (false, true);
        // The block is already up at this point and stays until UpdatePurchaseButton asks the
        // service again.
        Purchase(StoreProduct);
    }

    public void OnPendingClick() => OnBuyButtonClick();

    /// <summary>
    /// Hides the cell at zero or below. The text is written either way, so a hidden cell keeps no
    /// old amount.
    /// </summary>
    private static void Show(Widget container, KeyedLabel text, long amount)
    {
        container.Active = amount > 0;
        text.Text = amount.ToString(CultureInfo.InvariantCulture);
    }
}
