/*
 * Draws the pirate pack from the player's offer record, then lets the base class sell it and watch
 * for its purchase.
 */
namespace KRV.Views;

/// <summary>The pirate pack of sardines for the sea chart. It closes once bought.</summary>
public partial class PirateBundlePanelView : OfferPanelView
{
    public const string BottomSpriteKey = "event_4_bg";

    private OfferPicture _bottom = null!;

    protected override bool PausesWhileShown => true;

    protected override bool ClosesWhenBought => true;

    public void Init(UserStoreProductBundle userStoreProductBundle)
    {
        var product = userStoreProductBundle.StoreProduct;
        TitleText.Text = ProductName(product.StoreProductId);
        _bottom.Show(AddressableManager, BottomSpriteKey);
        BtnBuy.SetPrice(ViewManager.GetIapText(product));
        // A product without a bundle shows "x0".
        FishStoneValueText.Text = "x" + (UserService.GetStoreProductBundle(product.StoreProductId)?.FishStoneAmount ?? 0);
        Glitter.StartAnimation();
        Offer(userStoreProductBundle);
        // Checks once by hand, so that a record already bought closes the popup, and the texts are
        // then left alone.
        OnPurchasedChange();
        if (IsShowing)
            RefreshLanguage();
    }
}
