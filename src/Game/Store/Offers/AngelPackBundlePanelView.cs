namespace KRV.Views;

/// <summary>The guardian's timed gift. Unlike the other timed offers it lets the battle run.</summary>
public partial class AngelPackBundlePanelView : TimedBundlePanelView
{
    private OfferPicture _bg = null!;

    public void Init(UserStoreProductBundle userStoreProductBundle)
    {
        BundleInfoText.Text = UserService.GetOtherText(OtherTextType.StoreProductDescription, userStoreProductBundle.StoreProductId);
        DrawBundle(userStoreProductBundle);
    }

    protected override void ShowPictures(int storeProductId) => _bg.Show(AddressableManager, $"shop_{storeProductId}_bg");
}
