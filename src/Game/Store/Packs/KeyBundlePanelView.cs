/*
 * Offers the bundle for one kind of key and counts down to the free refill. Init looks up the
 * product for the key type, fills the dialog and watches for finished purchases; OnUpdate then
 * redraws the countdown about once a second. A tap buys only a product of type IAP, and the
 * pending block follows what the store reports.
 */
namespace KRV.Views;

/// <summary>The bundle of one kind of key for today, with the time until the keys are refilled for free.</summary>
public partial class KeyBundlePanelView : BasePanelView
{
    private const float RedrawSeconds = 1;

    private int _storeProductId;
    private StoreProduct? _storeProduct;
    private KeyType _kt;
    private long _lastReplenishCountDown;
    private float _detla;

    public KeyType KeyType => _kt;

    public void Init(KeyType keyType)
    {
        _kt = keyType;
        _storeProductId = UserService.GetKeyBundleStoreProductId(keyType);
        var record = UserService.GetUserStoreProductBundle(_storeProductId);
        var contents = UserService.GetStoreProductBundle(_storeProductId);
        _storeProduct = record?.StoreProduct;
        ImageKey.Sprite = ViewManager.DynamicAtlas.GetSprite(KeyFunction.GetKeyIconName(keyType));
        if (_storeProduct != null)
            BtnBuy.SetPrice(ViewManager.GetIapText(_storeProduct));
        // Missing bundle contents read as "x0".
        TextKeyAmount.Text = UserService.GetUIText("TextKeyAmount") + " x" + (contents?.GetKeyAmount(keyType) ?? 0);
        TextBundleName.Text = UserService.GetOtherText(OtherTextType.StoreProductName, _storeProductId);
        // The next line redraws at once, so the wait for the following redraw starts at a full
        // second.
        _detla = RedrawSeconds;
        OnUpdateReplenishCountDown();
        var user = UserService.UserData;
        Watch(user, () => user.TriggerPurchaseFinish, OnPurchaseFinish);
        OnPurchaseFinish();
    }

    /// <summary>The first redraw of a run, and the first after midnight, refill the keys of the day.</summary>
    public void OnUpdateReplenishCountDown()
    {
        var left = UserService.GetKeyRemainTime(_kt);
        // The time left falls until a refill, so a rise, say from 5 to 80000, marks a new day. The
        // stored value starts at 0, which makes the first positive reading count as a rise too.
        if (left > _lastReplenishCountDown)
            UserService.DailyCalcKey();
        _lastReplenishCountDown = left;
        TextKeyBundleReplenish.Text = Format("KeyReplenishCountDownText",
            UserService.GetUIText(KeyFunction.GetKeyText(_kt)), Converters.UnitTimerText(left, true, 2));
    }

    public void OnPurchaseFinish()
    {
        // With no product, or one of another purchase type, the button and the block stay as they
        // are.
        if (_storeProduct is { PurchaseType: PurchaseType.IAP })
            PendingOn(IapService.IsStoreProductPending(_storeProduct));
    }

    public void PendingOn(bool on) => (BtnBuy.Active, PendingBlock.Active) = (!on, on);

    public void OnBtnPriceClick()
    {
        SoundManager.PlayButtonGeneral();
        if (_storeProduct is not { PurchaseType: PurchaseType.IAP } product)
            return;
        PendingOn(true);
        Purchase(product);
    }

    public void OnPendingClick() => OnBtnPriceClick();

    protected override void OnUpdate()
    {
        _detla -= Clock.RealDeltaTime;
        if (_detla > 0)
            return;
        OnUpdateReplenishCountDown();
        // The wait restarts from a full second; time overshot in a long frame is dropped, not
        // carried over.
        _detla = RedrawSeconds;
    }
}
