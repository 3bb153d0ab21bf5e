namespace KRV.Views;

/// <summary>The timed offer that doubles every reward for a video.</summary>
public partial class AdsRewardBundlePanelView : TimedBundlePanelView
{
    public const string BgKey = "starter_pack";

    private OfferPicture _bg = null!;
    private OfferPicture _productPicture = null!;

    protected override bool PausesWhileShown => true;

    public void Init(UserStoreProductBundle userStoreProductBundle)
    {
        DescriptionText.Text = UserService.GetOtherText(OtherTextType.StoreProductDescription, userStoreProductBundle.StoreProductId);
        DrawBundle(userStoreProductBundle);
    }

    // The coins of this offer never grow with the player.
    protected override long CoinsOf(StoreProduct product, StoreProductBundle contents) => contents.CoinAmount;

    protected override void ShowPictures(int storeProductId)
    {
        _bg.Show(AddressableManager, BgKey);
        _productPicture.Show(AddressableManager, $"starter_pack_{storeProductId}");
    }
}
