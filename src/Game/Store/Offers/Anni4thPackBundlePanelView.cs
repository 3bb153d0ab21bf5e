namespace KRV.Views;

/// <summary>The timed mythical pack, and the pack that welcomes a player back.</summary>
public partial class Anni4thPackBundlePanelView : OfferPanelView
{
    private OfferPicture _bg = null!;

    public override KeyedLabel RemainTimeText => RemainTime.Caption;

    protected override bool PausesWhileShown => true;

    public void Init(UserStoreProductBundle userStoreProductBundle)
    {
        var product = userStoreProductBundle.StoreProduct;
        var id = userStoreProductBundle.StoreProductId;
        TitleText.Text = ProductName(id);
        if (UserService.GetStoreProductBundle(id) is { } contents)
        {
            CoinText.Text = Short(BundleCoins(product, contents));
            OrbText.Text = Short(contents.OrbAmount);
            MythicalText.Text = Short(contents.MythicalAmount);
        }

        BtnBuy.SetPrice(ViewManager.GetIapText(product));
        BundleValueText.Text = ViewManager.GetIapText(product, true);
        BundleDiscountText.Text = "-" + product.BundleDiscount;
        _bg.Show(AddressableManager, $"shop_{id}_bg");
        Offer(userStoreProductBundle);
        OnRemainTimeChanged();
        if (IsShowing)
            RefreshLanguage();
    }
}
