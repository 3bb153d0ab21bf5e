/*
 * Shows one no-ads product and reports taps on it. Init looks the product up, fills the row and
 * sets the pending state; the row buys nothing itself, but hands itself to the callback, whose
 * owner reads storeProduct from it. OnPurchaseFinish can be called again later to refresh the
 * state.
 */
namespace KRV.Views;

/// <summary>A row that sells a no-ads product, with its pending marker while the store is busy with it.</summary>
public class NoAdsElementView : BaseElementView
{
    private Action<NoAdsElementView>? _cb;

    public StoreProduct? storeProduct { get; private set; }

    public Image ImageIcon { get; } = Icon(size: 88);

    public KeyedLabel NameText { get; } = Heading();

    public KeyedLabel DetailText { get; } = Note();

    public PriceButton BtnBuy { get; private set; } = null!;

    public Box PendingContainer { get; } = PendingBlock();

    public void Init(int storeProductId, Action<NoAdsElementView>? cb)
    {
        (storeProduct, _cb) = (UserService.GetStoreProduct(storeProductId), cb);
        // An unknown id leaves the earlier picture, texts and price in place, while the callback
        // is already replaced.
        if (storeProduct == null)
            return;
        ImageIcon.Sprite = Assets.Sprite(storeProduct.Icon);
        NameText.Text = UserService.GetOtherText(OtherTextType.StoreProductName, storeProductId);
        DetailText.Text = UserService.GetOtherText(OtherTextType.StoreProductDetail, storeProductId);
        BtnBuy.SetPrice(ViewManager.GetIapText(storeProduct));
        OnPurchaseFinish();
    }

    /// <summary>
    /// Button and marker share one place in the stack, so exactly one of them is active.
    /// </summary>
    public void PendingOn(bool on) => (BtnBuy.Active, PendingContainer.Active) = (!on, on);

    public void OnPurchaseFinish()
    {
        if (storeProduct != null)
            PendingOn(IapService.IsStoreProductPending(storeProduct));
    }

    public void OnBuyButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        _cb?.Invoke(this);
    }

    protected override Node Build() => Card(InfoRow(ImageIcon, NameText, DetailText,
        Stack(BtnBuy = Button.Price(null, OnBuyButtonClick).Small(), PendingContainer).Width(180)));
}
