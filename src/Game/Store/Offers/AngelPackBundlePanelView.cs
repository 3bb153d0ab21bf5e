namespace KRV.Views;

/// <summary>The guardian's timed gift. Unlike the other timed offers it lets the battle run.</summary>
public partial class AngelPackBundlePanelView : OfferPanelView
{
    private OfferPicture _bg = null!;

    public override KeyedLabel RemainTimeText => RemainTime.Caption;

    public void Init(UserStoreProductBundle userStoreProductBundle)
    {
        var product = userStoreProductBundle.StoreProduct;
        var id = userStoreProductBundle.StoreProductId;
        BundleNameText.Text = ProductName(id);
        BundleInfoText.Text = UserService.GetOtherText(OtherTextType.StoreProductDescription, id);
        if (UserService.GetStoreProductBundle(id) is { } contents)
        {
            CoinText.Text = Coins(BundleCoins(product, contents));
            GemText.Text = Gems(contents.GemAmount);
        }

        BtnBuy.SetPrice(ViewManager.GetIapText(product));
        BundleValueText.Text = ViewManager.GetIapText(product, true);
        BundleDiscountText.Text = Format("StoreProductBundlePanelText2", product.BundleDiscount);
        _bg.Show(AddressableManager, $"shop_{id}_bg");
        Offer(userStoreProductBundle);
        OnRemainTimeChanged();
        if (IsShowing)
            RefreshLanguage();
    }
}
