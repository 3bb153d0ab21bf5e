namespace KRV.Views;

/// <summary>The super-mythical pack. It has no countdown and closes once bought.</summary>
public partial class SuperMythicalPackPanelView : OfferPanelView
{
    private OfferPicture _bg = null!;

    protected override bool PausesWhileShown => true;

    protected override bool ClosesWhenBought => true;

    public void Init(UserStoreProductBundle userStoreProductBundle)
    {
        var product = userStoreProductBundle.StoreProduct;
        var id = userStoreProductBundle.StoreProductId;
        TitleText.Text = ProductName(id);
        if (UserService.GetStoreProductBundle(id) is { } contents)
        {
            CoinText.Text = Short(BundleCoins(product, contents));
            MythicalText.Text = Short(contents.MythicalAmount);
        }

        BtnBuy.SetPrice(ViewManager.GetIapText(product));
        _bg.Show(AddressableManager, $"shop_{id}_bg");
        Offer(userStoreProductBundle);
        OnPurchasedChange();
        if (IsShowing)
            RefreshLanguage();
    }
}
