namespace KRV.Views;

/// <summary>
/// A popup that sells a store product: the purchase cycle, its pictures, the countdown of a timed offer, and how it ends.
/// The buy button turns into the pending block while the store is busy with the product, and back on the next
/// purchase trigger unless the store still holds the purchase. <see cref="Close"/> may come at any time: from inside
/// <c>Init</c>, twice, or on a popup that was never opened.
/// </summary>
public abstract partial class OfferPanelView : BasePanelView
{
    private Action? _cb;
    private bool _needResumeGame;

    // Filled while the tree is built, which is before this class's field initialisers run.
    private List<OfferPicture> Pictures => field ??= [];

    /// <summary>The shown offer record, where the popup is built from one.</summary>
    public UserStoreProductBundle? UserStoreProductBundle { get; private set; }

    /// <summary>What the buy button buys.</summary>
    public StoreProduct? StoreProduct { get; private set; }

    public PriceButton BtnBuy { get; protected set; } = null!;

    public Button PendingBlock { get; protected set; } = null!;

    /// <summary>The time left of a timed offer, or null on a popup without one.</summary>
    public virtual KeyedLabel? RemainTimeText => null;

    /// <summary>Pausing popups hold the battle for as long as they are shown.</summary>
    protected virtual bool PausesWhileShown => false;

    /// <summary>Popups that close when their record is used up.</summary>
    protected virtual bool ClosesWhenBought => false;

    public override void Show(bool resetSkill = true)
    {
        base.Show(resetSkill);
        if (PausesWhileShown)
            ViewManager?.PauseGame();
    }

    public void OnBuyButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        if (StoreProduct is not { } product)
            return;
        PendingOn(true);
        Purchase(product);
    }

    public void OnPendingClick() => OnBuyButtonClick();

    public virtual void OnPurchaseFinish()
    {
        if (StoreProduct != null)
            PendingOn(IapService.IsStoreProductPending(StoreProduct));
    }

    public virtual void PendingOn(bool on) => (BtnBuy.Active, PendingBlock.Active) = (!on, on);

    /// <summary>Writes the time left and closes at zero. The game tick announces the record's time every second.</summary>
    public virtual void OnRemainTimeChanged()
    {
        if (UserStoreProductBundle is not { } bundle)
            return;
        RemainTimeText?.Text = Format("StoreProductBundlePanelText1", Converters.UnitTimerText(bundle.RemainTime, true, 2));
        if (bundle.RemainTime <= 0)
            Close();
    }

    public void OnPurchasedChange()
    {
        if (UserStoreProductBundle is { Purchased: true })
            Close();
    }

    public override void Close()
    {
        var wasShowing = IsShowing;
        foreach (var picture in Pictures)
            picture.Release(AddressableManager);
        foreach (var glitter in FindAll<GlitterAnimation>(includeInactive: true))
            glitter.StopAnimation();
        base.Close();
        if (wasShowing && (PausesWhileShown || _needResumeGame))
            ViewManager?.CheckResumeGame();
        _needResumeGame = false;
        Interlocked.Exchange(ref _cb, null)?.Invoke();
    }

    /// <summary>Keeps the opener's callback, to run once after closing, and pauses when the opener asks.</summary>
    protected void HoldOpener(Action? cb, bool needResumeGame = false)
    {
        (_cb, _needResumeGame) = (cb, needResumeGame);
        if (needResumeGame)
            ViewManager.PauseGame();
    }

    /// <summary>Sells the record's product, and follows the record's time and purchases as the popup's kind asks.</summary>
    protected void Offer(UserStoreProductBundle bundle)
    {
        UserStoreProductBundle = bundle;
        Offer(bundle.StoreProduct);
        if (RemainTimeText != null)
            Watch(bundle, () => bundle.RemainTime, OnRemainTimeChanged);
        if (ClosesWhenBought)
            Watch(bundle, () => bundle.Purchased, OnPurchasedChange);
    }

    /// <summary>Sells a product: draws the pending state once and on every purchase trigger.</summary>
    protected void Offer(StoreProduct? product)
    {
        StoreProduct = product;
        var user = UserService.UserData;
        WatchNow(user, () => user.TriggerPurchaseFinish, OnPurchaseFinish);
    }

    /// <summary>
    /// Sells the record's product and draws the popup's state once, so that an offer already over closes the popup here.
    /// </summary>
    protected void Sell(UserStoreProductBundle bundle)
    {
        Offer(bundle);
        if (RemainTimeText != null)
            OnRemainTimeChanged();
        if (ClosesWhenBought)
            OnPurchasedChange();
        if (IsShowing)
            RefreshLanguage();
    }

    /// <summary>Follows the player's record of the product where there is one, else sells the product alone.</summary>
    protected void SellProductOrRecord(StoreProduct product)
    {
        if (UserService.GetUserStoreProductBundle(product.StoreProductId) is { } bundle)
        {
            Sell(bundle);
            return;
        }

        Offer(product);
        RefreshLanguage();
    }

    /// <summary>The price on the buy button, and what the offer is worth where the popup says so.</summary>
    protected void ShowPrice(StoreProduct product, KeyedLabel? worth = null)
    {
        BtnBuy.SetPrice(ViewManager.GetIapText(product));
        worth?.Text = ViewManager.GetIapText(product, true);
    }

    protected string DiscountText(StoreProduct product) => Format("StoreProductBundlePanelText2", product.BundleDiscount);

    /// <summary>An image whose picture comes by key, released when the popup closes.</summary>
    protected OfferPicture Picture(Image image)
    {
        var picture = new OfferPicture(image);
        Pictures.Add(picture);
        return picture;
    }

    /// <summary>Writes the product's name on the title, and returns what the product holds where it is a bundle.</summary>
    protected StoreProductBundle? NameAndContents(int storeProductId, KeyedLabel title)
    {
        title.Text = ProductName(storeProductId);
        return UserService.GetStoreProductBundle(storeProductId);
    }

    protected string ProductName(int storeProductId) => UserService.GetOtherText(OtherTextType.StoreProductName, storeProductId);

    protected static string Short(long amount) => Converters.ShortenNumberText(amount, 0);

    protected string Coins(long amount) => $"{Short(amount)} {UserService.GetUIText("CoinsText")}";

    protected string Gems(long amount) => $"{Short(amount)} {UserService.GetUIText("GemsText")}";

    /// <summary>The coins of a bundle: the amount that grows with the player where the product has one.</summary>
    protected long BundleCoins(StoreProduct product, StoreProductBundle contents) =>
        UserService.GetSuitableDynamicCoin(product.DynamicCoinRefId) is > 0 and var grown ? grown : contents.CoinAmount;
}
