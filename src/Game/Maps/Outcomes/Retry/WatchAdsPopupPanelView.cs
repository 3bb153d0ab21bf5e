/*
 * Collects one answer from the player and delivers it when the panel closes. InitInReward and
 * InitInRetry both run Init first, which stores the callback, resets the answer and prepares the
 * product rows, and then fill their own container. The watch button and SuccessPurchase each set
 * _cbIndex and call Close, which passes it to the callback.
 */
namespace KRV.Views;

/// <summary>
/// Asks whether to watch an ad, for a reward or for a retry, or to buy the product that removes ads, and tells its caller
/// which. No offer opens it at present: each plays its ad at once.
/// </summary>
public partial class WatchAdsPopupPanelView : BasePanelView
{
    private const int NoAdsProductId = 928;

    private Action<WatchAdsCallbackEnum>? _cb;
    /// <summary>
    /// The answer that Close reports, so it has to be set before Close is called. Left untouched,
    /// it says that the panel was closed without a choice.
    /// </summary>
    private WatchAdsCallbackEnum _cbIndex;

    public enum WatchAdsCallbackEnum
    {
        NormalClose = 0,
        ShowWatchAds = 1,
        FinishBuyIap = 2,
    }

    private List<int> _storeProductIdList => field ??= [NoAdsProductId];

    public void InitInReward(string rewardType, long rewardValue, Action<WatchAdsCallbackEnum>? cb)
    {
        // Must come first: it hides both containers, and would hide the currency again if it ran
        // after the next line.
        Init(cb);
        CurrencyContainer.Active = true;
        switch (rewardType)
        {
            // Buffs ignore rewardValue and read x1. The sprite name is built from the type in
            // lower case, so the atlas needs an entry of that form.
            case BonusType.DamageBuff or BonusType.EarnCoinBuff:
                ImageReward.Sprite = ViewManager.DynamicAtlas.GetSprite($"icon_{rewardType.ToLowerInvariant()}");
                TextReward.Text = "x1";
                break;
            case BonusType.Stone:
                // Without a current bonus, or when its event is not found, the picture is empty
                // while the amount still shows.
                ImageReward.Sprite = UserService.UserBonusman.Bonus is { } bonus && UserService.GetUserEvent(bonus.EventId) is { } live
                    ? ViewManager.DynamicAtlas.GetSprite(live.UltraStoneSpriteName)
                    : null;
                TextReward.Text = $"x{Converters.ShortenNumberText(rewardValue, 0)}";
                break;
            default:
                ImageReward.Sprite = ViewManager.GetCurrencySprite(rewardType);
                TextReward.Text = $"x{Converters.ShortenNumberText(rewardValue, 0)}";
                break;
        }

        RefreshLanguage();
    }

    public void InitInRetry(int retryWave, Action<WatchAdsCallbackEnum>? cb)
    {
        Init(cb);
        RetryContainer.Active = true;
        TextWave.Text = Format("WaveText", retryWave);
        RefreshLanguage();
    }

    public void OnBtnWatchAdsClick()
    {
        SoundManager.PlayButtonGeneral();
        _cbIndex = WatchAdsCallbackEnum.ShowWatchAds;
        Close();
    }

    public void OnWatchAdsPopupElementCB(NoAdsElementView elementView)
    {
        // A row with no product, or with one that is not bought through IAP, is ignored and gets
        // no pending mark.
        if (elementView.StoreProduct is not { PurchaseType: PurchaseType.IAP } product)
            return;
        elementView.PendingOn(true);
        Purchase(product);
    }

    public void SuccessPurchase()
    {
        _cbIndex = WatchAdsCallbackEnum.FinishBuyIap;
        Close();
    }

    public override void Close()
    {
        base.Close();
        // Taking the callback out of the field first means that a second Close reports nothing,
        // and that the callback may open this panel again with a new one.
        Interlocked.Exchange(ref _cb, null)?.Invoke(_cbIndex);
    }

    private void Init(Action<WatchAdsCallbackEnum>? cb)
    {
        (_cb, _cbIndex) = (cb, WatchAdsCallbackEnum.NormalClose);
        (CurrencyContainer.Active, RetryContainer.Active) = (false, false);
        foreach (var (index, row) in WatchAdsPopupElementViewList.Index())
        {
            // A row without a matching product id is hidden and not initialised. With one id, row
            // 0 is active and a row 1 would not be.
            row.Active = index < _storeProductIdList.Count;
            if (row.Active)
                row.Init(_storeProductIdList[index], OnWatchAdsPopupElementCB);
        }

        var data = UserService.UserData;
        Watch(data, () => data.TriggerPurchaseFinish, RefreshPending);
        // Runs once by hand so that the rows start in the right state, and later whenever the
        // watch reports a finished purchase.
        RefreshPending();
    }

    private void RefreshPending()
    {
        // Hidden rows are skipped, since Init gave them no product.
        foreach (var row in WatchAdsPopupElementViewList.Where(row => row.Active))
            row.OnPurchaseFinish();
    }
}
