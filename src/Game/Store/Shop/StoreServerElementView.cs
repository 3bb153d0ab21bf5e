/*
 * Fills one shop banner from a product and follows the player's bundle for it, so that a purchase
 * takes the banner away. The owner passes its callback to Init and the product to
 * AssignStoreProduct. When the bundle's Purchased value changes, OnPurchaseChange releases the
 * picture, hides the row and runs the callback.
 */
namespace KRV.Views;

/// <summary>The shop's banner for the scheduled offer that it chose. It hides itself once that offer is bought.</summary>
public partial class StoreServerElementView : BaseElementView, IStoreElementView
{
    private Action? _purchaseSuccessCB;
    private UserStoreProductBundle? _uspb;
    private string _lastImgPath = "";

    public Widget RowObject => this;

    public StoreProduct StoreProduct { get; set; } = null!;

    public UserStoreProductBundle? UserStoreProductBundle => _uspb;

    public void Init(Action? cb)
    {
        _purchaseSuccessCB = cb;
        UpdateScrollRect();
    }

    public void AssignStoreProduct(StoreProduct storeProduct)
    {
        // Drops the watch on the bundle assigned before, so repeated assignments do not pile up
        // subscriptions.
        ClearDisposables();
        StoreProduct = storeProduct;
        var key = $"shop_frame_{storeProduct.StoreProductId}";
        // The picture is requested only for a new key or an empty image. RemoveSprite empties the
        // image, so the same product loads its picture again afterwards.
        if (ImageBg.Sprite == null || key != _lastImgPath)
        {
            AddressableManager.GetData<Sprite>(key, sprite => ImageBg.Sprite = sprite);
            _lastImgPath = key;
        }

        _uspb = UserService.GetUserStoreProductBundle(storeProduct.StoreProductId);
        DiscountText?.Text = Format("StoreProductBundlePanelText2", _uspb?.StoreProduct.BundleDiscount ?? storeProduct.BundleDiscount);
        TitleText.Text = UserService.GetOtherText(OtherTextType.StoreProductName, storeProduct.StoreProductId);
        ImageCurrencyIcon?.Sprite = ViewManager.DynamicAtlas.GetSprite(
            UserService.CanShowMythical() ? "shop_frame_icon_mythical" : "shop_frame_icon_gem");
        if (_uspb is { } bundle)
            Watch(bundle, () => bundle.Purchased, OnPurchaseChange);
    }

    public void OnPurchaseChange()
    {
        if (_uspb is not { Purchased: true })
            return;
        RemoveSprite();
        Active = false;
        _purchaseSuccessCB?.Invoke();
    }

    public void RemoveSprite()
    {
        if (ImageBg.Sprite is not { } sprite)
            return;
        // The image lets go of the sprite before it is released, and a second call then returns
        // early instead of releasing it twice.
        ImageBg.Sprite = null;
        AddressableManager.Release(sprite.Name);
    }

    /// <summary>Drops the subscriptions only; the shop hands the row its product again.</summary>
    public void Resubscribe() => ClearDisposables();

    public virtual void OnButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        if (_uspb != null)
            ViewManager.ServerBundlePanelView.Shown().Init(_uspb, null, showDontShow: false);
    }
}
