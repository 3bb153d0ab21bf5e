namespace KRV.Views;

/// <summary>
/// A row that sells a remove-ads product. A product that removes ads for some days is locked, showing the time left,
/// while such a purchase still runs, and a tap on the lock says what it gives. The popup that owns the row starts the
/// purchase when the row reports a tap.
/// </summary>
public partial class NoAdsElementView : BaseElementView
{
    private Action<NoAdsElementView>? _cb;
    private StoreProduct? _storeProduct;
    private long _lastUpdateTime;

    public StoreProduct? StoreProduct => _storeProduct;

    private bool IsLockedByDays =>
        _storeProduct?.ProductType == ProductType.NoAdWithDay && !UserService.IsFinishTimeout(UserTimeoutParameter.NoAdsXDayBundleKey);

    public void Init(int storeProductId, Action<NoAdsElementView>? cb)
    {
        (_cb, _storeProduct) = (cb, UserService.GetStoreProduct(storeProductId));
        if (_storeProduct is { } product)
        {
            ImageIcon.Sprite = ViewManager.DynamicAtlas.GetSprite(product.Icon);
            TextStoreProductName.Text = UserService.GetOtherText(OtherTextType.StoreProductName, storeProductId);
            TextStoreProductDetail.Text = UserService.GetOtherText(OtherTextType.StoreProductDetail, storeProductId);
            TextBuyIAP.Text = ViewManager.GetIapText(product);
            DiscountContainer.Active = product.BundleDiscount != "";
            TextDiscount.Text = Format("NoAdsDiscountText", product.BundleDiscount);
        }

        _lastUpdateTime = 0;
        PendingOn(false);
        RefreshLanguage();
    }

    public void PendingOn(bool on)
    {
        var locked = IsLockedByDays;
        (BtnBuy.Active, ImageLocked.Active) = (!locked, locked);
        if (locked)
            OnUpdateRemainTime(0);
        else
            (BtnBuy.Active, PendingBlock.Active) = (!on, on);
    }

    public void OnPurchaseFinish()
    {
        if (_storeProduct != null)
            PendingOn(IapService.IsStoreProductPending(_storeProduct));
    }

    public void OnUpdateRemainTime(long timeout)
    {
        var left = timeout != 0 ? timeout : UserService.TimeoutRemainTime(UserTimeoutParameter.NoAdsXDayBundleKey);
        TextRemainTime.Text = Converters.UnitTimerText(left, true, 3);
    }

    public void OnBtnClick()
    {
        SoundManager.PlayButtonGeneral();
        _cb?.Invoke(this);
    }

    public void OnPendingClick() => OnBtnClick();

    /// <summary>While its days run, the locked price tells the player what he already has.</summary>
    public void OnLockedClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.NoAdsPanelView.Shown();
    }

    protected override void OnUpdate()
    {
        if (_storeProduct?.ProductType != ProductType.NoAdWithDay || !ImageLocked.Active)
            return;
        var left = UserService.TimeoutRemainTime(UserTimeoutParameter.NoAdsXDayBundleKey);
        if (left == _lastUpdateTime)
            return;
        _lastUpdateTime = left;
        if (IsLockedByDays)
            OnUpdateRemainTime(left);
        else
            (BtnBuy.Active, ImageLocked.Active) = (true, false);
    }
}
