/*
 * Sells a store product through the platform's purchase flow. Init fetches the product, shows
 * whether its purchase is pending and subscribes to purchase and visitor changes; RefreshLanguage
 * fills in the texts. It never calls BeginOffer, so the base countdown stays at zero and does not
 * send the salesman away. The dialog closes once his action becomes Leave or LeaveSadly.
 */
namespace KRV.Views;

/// <summary>The salesman offers his bundle from the store, and waits for an answer however long it takes.</summary>
public partial class SalesmanBundlePanelView : VisitorPanelView
{
    private readonly List<Tween> _rotateTweenList = [];
    private StoreProduct? _sp;

    public UserSalesman UserSalesman => UserService.UserSalesman;

    protected override string ActionType => UserSalesman.ActionType;

    public void Init()
    {
        // Ends tweens left from an earlier Init, so that the rays don't get a second set.
        StopAnimation();
        _sp = UserService.GetSellerStoreProduct();
        _rotateTweenList.AddRange(RotateBgs.Select(Spin.Start));
        // Sets the buttons for the current state at once, since the subscription below is there
        // for later changes.
        OnPurchaseFinish();
        AddDisposable(UserService.UserData.Subscribe(() => UserService.UserData.TriggerPurchaseFinish, OnPurchaseFinish));
        AddDisposable(UserSalesman.Subscribe(() => UserSalesman.ActionType, OnActionTypeChanged));
        RefreshLanguage();
    }

    public void StopAnimation() => Spin.StopAll(_rotateTweenList);

    public void OnPurchaseFinish()
    {
        if (_sp != null)
            PendingOn(IapService.IsStoreProductPending(_sp));
    }

    /// <summary>
    /// Exactly one of the two buttons is active after this call.
    /// </summary>
    public void PendingOn(bool on) => (BtnBuy.Active, PendingBlock.Active) = (!on, on);

    public override void RefreshLanguage()
    {
        base.RefreshLanguage();
        // There is nothing to name or price before Init has found a product, so the texts stay as
        // they are.
        if (_sp == null)
            return;
        BundleNameText.Text = UserService.GetOtherText(OtherTextType.StoreProductName, _sp.StoreProductId);
        BtnBuy.SetPrice(ViewManager.GetIapText(_sp));
        if (UserService.GetStoreProductBundle(_sp.StoreProductId) is { } bundle)
        {
            CoinAmountText.Text = $"{bundle.CoinAmount} {UserService.GetUIText("CoinsText")}";
            GemAmountText.Text = $"{bundle.GemAmount} {UserService.GetUIText("GemsText")}";
        }

        DialogText.Text = UserService.GetOtherText(OtherTextType.StoreProductDescription, _sp.StoreProductId);
    }

    public void OnBuyButtonClick()
    {
        if (!IsExplaining || _sp == null)
            return;
        SoundManager.PlayButtonGeneral();
        // Blocks the buy button before the purchase starts; OnPurchaseFinish later sets it by what
        // the store reports.
        PendingOn(true);
        Purchase(_sp);
    }

    /// <summary>
    /// A tap on the pending button starts the purchase again, under the same checks as the first.
    /// </summary>
    public void OnPendingClick() => OnBuyButtonClick();

    public void OnRejectButtonClick()
    {
        if (!IsExplaining)
            return;
        if (_sp != null)
            UserService.LogBundle(_sp.StoreProductId);
        TurnDown();
    }

    public override void Close()
    {
        StopAnimation();
        base.Close();
        UserService.EnableSellerBundleShow();
    }

    protected override void LeaveSadly() => UserService.UpdateSalesmanAction(NpcActionType.LeaveSadly);

    protected override void OnClosing()
    {
        // This dialog leaves the tower buttons alone and closes without a sound.
    }
}
