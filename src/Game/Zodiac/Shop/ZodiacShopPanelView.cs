/*
 * Runs the shop from opening to closing: Init binds slots, prices and labels, and Close releases
 * the slots, stops the animations and runs the caller's callback. A purchase takes two steps:
 * OnBtnBuyCB stores the tapped slot in SelectedElementView and opens the dialog, then
 * OnBtnConfirmPurchaseClick checks that slot again before Buy charges for it. OnBtnRefreshClick
 * pays for a new draw and has UpdateNormalItemList bind the result. While the panel shows,
 * OnUpdate keeps the countdowns current.
 */
namespace KRV.Views;

/// <summary>
/// Sells the season's goods for stardust: special slots stocked once a season, and normal slots that are drawn anew
/// each server day or for a price in gems. Each slot sells once.
/// </summary>
public partial class ZodiacShopPanelView : BasePanelView
{
    private UserZodiacSeason uzs = null!;
    private int refreshGem;
    private string dailyRefreshStr = "";
    /// <summary>
    /// The two end times are compared with the server's time, and lastServerTime is the one last
    /// drawn, which lets UpdateTimer skip repeated frames.
    /// </summary>
    private long endTime, todayEndTime, lastServerTime;
    private Sequence? refreshAnimation;
    private Action? cb;

    /// <summary>
    /// The confirm handler buys from this slot, not from the copy in the dialog. HideConfirmation
    /// clears it.
    /// </summary>
    public ZodiacShopItemElementView? SelectedElementView { get; private set; }

    public void Init(UserZodiacSeason season, long endTime, long todayEndTime, Action? callback)
    {
        (uzs, this.endTime, this.todayEndTime, cb) = (season, endTime, todayEndTime, callback);
        var special = UserService.UserZodiacSpecialItemList;
        for (var i = 0; i < Math.Min(special.Count, SpecialItemList.Count); i++)
            SpecialItemList[i].Init(special[i], OnBtnBuyCB, subscribe: true);

        var user = UserService.UserData;
        WatchNow(user, () => user.UserGem, () => TextGem.Text = Converters.ShortenNumberText(user.UserGem, 0));
        WatchNow(user, () => user.UserZodiacShopCoin,
            () => TextStardust.Text = Converters.ShortenNumberText(user.UserZodiacShopCoin, 0));
        TextTitle.Text = UserService.GetOtherText(OtherTextType.ZodiacSeasonName, season.SeasonId);
        refreshGem = UserService.GetConfigInt(GeneralConfigKey.ZodiacRefreshStoreBaseAmount);
        // The shown price and the later charge both come from refreshGem, so they agree until the
        // next Init.
        BtnRefresh.SetPrice(CurrencyType.Gem, refreshGem);
        dailyRefreshStr = UserService.GetUIText("DailyShopRefreshInText");

        HideConfirmation();
        // Zero forces the next call to draw even if the server time equals the one drawn at the
        // last opening. dailyRefreshStr has to be set before that call, which puts it in the text.
        lastServerTime = 0;
        UpdateTimer();
        UpdateNormalItemList();
        GlitterAnimation.Get<GlitterAnimation>()!.StartAnimation();
        RefreshLanguage();
    }

    /// <summary>
    /// Redraws the normal slots, as after the midnight draw. A confirmation still open would now sell another item at
    /// another price, so it closes.
    /// </summary>
    public void UpdateNormalItemList()
    {
        // A special slot is untouched by the draw, so its confirmation may stay open.
        if (SelectedElementView != null && NormalItemList.Contains(SelectedElementView))
            HideConfirmation();
        var normal = UserService.UserZodiacNormalItemList;
        for (var i = 0; i < Math.Min(normal.Count, NormalItemList.Count); i++)
        {
            // Slots are bound again while the panel is open, so the previous binding is released
            // first; otherwise subscriptions would pile up with each draw.
            NormalItemList[i].ClearDisposables();
            NormalItemList[i].Init(normal[i], OnBtnBuyCB, subscribe: true);
        }
    }

    public void OnBtnBuyCB(ZodiacShopItemElementView cell)
    {
        // The pattern also fails on null, so a slot without an item ignores the tap just as a sold
        // one does.
        if (cell.UserZodiacShopItem is not { Purchased: false } item)
            return;
        SelectedElementView = cell;
        ConfirmPurchasePanel.Active = ConfirmPurchasePanelBlocker.Active = true;
        ConfirmPurchasePanel.Get<UIAnimation>()?.Play(null);
        ConfirmPurchaseElementView.ClearDisposables();
        // The dialog's cell is only a picture of the item: it gets no buy callback and no
        // subscription.
        ConfirmPurchaseElementView.Init(item, null, subscribe: false);
    }

    public void OnBtnConfirmPurchaseClick()
    {
        SoundManager.PlayButtonGeneral();
        // Checked anew because the slot's state may have changed since the dialog opened; a sold
        // or missing item closes it without a charge.
        if (SelectedElementView?.UserZodiacShopItem is not { Purchased: false } item)
        {
            HideConfirmation();
            return;
        }

        if (UserService.CanSpendCurrency(CurrencyType.ZodiacShopCoin, item.StardustCost))
            Buy(item);
        else
            ViewManager.NotEnoughStardustPanelView.Shown().Init(
                UserService.GetUIText("NotEnoughStardustText"), UserService.GetUIText("GetStardustText"), false, null);
        HideConfirmation();
    }

    public void OnBtnCloseConfirmPurchaseClick()
    {
        SoundManager.PlayButtonGeneral();
        HideConfirmation();
    }

    public void OnBtnRefreshClick()
    {
        SoundManager.PlayButtonGeneral();
        if (!UserService.CanSpendCurrency(CurrencyType.Gem, refreshGem))
        {
            ViewManager.CurrencyStorePanelView.Shown().Init(CurrencyType.Gem, refreshGem, null);
            return;
        }

        UserService.SpendCurrency(CurrencyType.Gem, refreshGem);
        UserService.ResetZodiacShopItem(uzs, ZodiacShopItemType.Normal);
        UpdateNormalItemList();
        // Ends a running animation before a new one starts, so that two sequences never scale the
        // same cells.
        StopRefreshAnimation();
        refreshAnimation = Tweens.Sequence();
        foreach (var cell in NormalItemList)
            refreshAnimation.Join(cell.ScaleTo(1, 0.3f).From(0).Ease(Ease.InOutBounce));
        // Forgetting the finished sequence keeps StopRefreshAnimation from killing it later.
        refreshAnimation.OnComplete(() => refreshAnimation = null).RealTime().Play();
    }

    public override void Close()
    {
        foreach (var cell in SpecialItemList.Concat(NormalItemList))
            cell.ClearDisposables();
        GlitterAnimation.Get<GlitterAnimation>()!.StopAnimation();
        StopRefreshAnimation();
        base.Close();
        // The callback is taken out of the field before it runs, so a second Close, even one made
        // from within the callback, cannot run it twice.
        Interlocked.Exchange(ref cb, null)?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (IsShowing)
            UpdateTimer();
    }

    /// <summary>
    /// Stardust is paid and the slot marked sold before anything is handed out; all of it is on the disk before the reward shows.
    /// </summary>
    private void Buy(UserZodiacShopItem item)
    {
        UserService.SpendCurrency(CurrencyType.ZodiacShopCoin, item.StardustCost);
        item.Purchased = true;
        UserZodiacShopItemDao.Save(item);
        if (item.IsCharm())
        {
            // Any charm type other than MythicalCharm is granted as a legendary one. A null result
            // shows no detail panel, but the purchase stands.
            var charm = item.ItemType == UserZodiacShopItem.MythicalCharm
                ? UserService.GainMythicalCharm(item.Amount)
                : UserService.GainCharmByMainEffect(CharmRarity.Legendary, CharmTypeEnum.Charm, item.Amount);
            UserService.SaveProgress();
            if (charm != null)
                ViewManager.CharmSmallDetailPanelView.Shown().Init(charm, _ => { });
            return;
        }

        ViewManager.EarnPanelView.Shown().Init(item.ItemType, item.Amount, needResumeGame: false, () => { });
    }

    private void HideConfirmation()
    {
        SelectedElementView = null;
        ConfirmPurchasePanel.Active = ConfirmPurchasePanelBlocker.Active = false;
    }

    /// <summary>
    /// Killing a sequence midway leaves cells at whatever scale they had reached, so each is set
    /// back to full size.
    /// </summary>
    private void StopRefreshAnimation()
    {
        refreshAnimation?.Kill();
        refreshAnimation = null;
        foreach (var cell in NormalItemList)
            cell.LocalScale = Vector2.One;
    }

    private void UpdateTimer()
    {
        var now = ZodiacService.GetNowServerTime();
        // After the season's end the texts keep their last values, so no negative time is shown.
        // With endTime 1000 and now 940, the season text is made from 60.
        if (now >= endTime || now == lastServerTime)
            return;
        lastServerTime = now;
        TextRemainTime.Text = Converters.UnitTimerText((int)(endTime - now), true, 2);
        if (now < todayEndTime)
            TextDailyRefreshIn.Text =
                $"{dailyRefreshStr} <color=#FCA2FF>{Converters.UnitTimerText((int)(todayEndTime - now), true, 3)}</color>";
    }
}
