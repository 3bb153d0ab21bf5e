namespace KRV.Views;

/// <summary>The timed offer that doubles every reward for a video.</summary>
public partial class AdsRewardBundlePanelView : OfferPanelView
{
    public const string BgKey = "starter_pack";

    private OfferPicture _bg = null!;
    private OfferPicture _productPicture = null!;

    public override KeyedLabel RemainTimeText => RemainTime.Caption;

    protected override bool PausesWhileShown => true;

    public void Init(UserStoreProductBundle userStoreProductBundle)
    {
        var product = userStoreProductBundle.StoreProduct;
        var id = userStoreProductBundle.StoreProductId;
        BundleNameText.Text = ProductName(id);
        DescriptionText.Text = UserService.GetOtherText(OtherTextType.StoreProductDescription, id);
        if (UserService.GetStoreProductBundle(id) is { } contents)
        {
            // The coins of this offer never grow with the player.
            CoinText.Text = Coins(contents.CoinAmount);
            GemText.Text = Gems(contents.GemAmount);
        }

        _bg.Show(AddressableManager, BgKey);
        _productPicture.Show(AddressableManager, $"starter_pack_{id}");
        BtnBuy.SetPrice(ViewManager.GetIapText(product));
        BundleValueText.Text = ViewManager.GetIapText(product, true);
        BundleDiscountText.Text = Format("StoreProductBundlePanelText2", product.BundleDiscount);
        Offer(userStoreProductBundle);
        OnRemainTimeChanged();
        if (IsShowing)
            RefreshLanguage();
    }
}
