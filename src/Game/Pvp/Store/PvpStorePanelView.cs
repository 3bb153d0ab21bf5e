/*
 * Runs the league's shop page. Init takes the season, decides between shop and end note, fills the
 * rows and plays the entry; it must come first, as the handlers read the season it stores. A row's
 * click leads through OnElementClickCB to the confirmation, whose callback is Buy. A re-roll
 * replaces the slots and redraws the same rows. OnUpdate keeps the countdown, and Close ends both
 * animations.
 */
namespace KRV.Views;

/// <summary>
/// The league's shop: eight slots for league coins, each sold once per roll, and a re-roll for mythical stones whose price
/// rises with each re-roll of the day. The slots are rolled by the league; this page shows them and sells them.
/// </summary>
public partial class PvpStorePanelView : BasePanelView
{
    private const float EntrySeconds = 0.2f;
    private const float PopSeconds = 0.3f;
    private const float ListDrop = 100;

    private UserPvpSeason? _season;
    private UserPvpSeasonPlayer? _self;
    private Sequence? _entry;
    private Sequence? _reroll;
    /// <summary>
    /// The server time last drawn by the countdown; Init sets it to zero so that the next update
    /// draws afresh.
    /// </summary>
    private long _lastClock;

    public List<PvpStoreElementView> ElementList { get; } = [];

    public void Init(UserPvpSeason? season)
    {
        (_season, _self) = (season, UserService.UserPvpSelfPlayer);
        var now = ServerPvpService.GetNowServerTime();
        // The end moment still counts as running: with SeasonEnd at 1000, the shop shows at 1000
        // and the note at 1001. A missing season shows the note too.
        var runs = season != null && season.SeasonEnd >= now;
        (Content.Active, TextSaleCountdown.Active, TextSeasonEnded.Active) = (runs, runs, !runs);
        TextSeasonEndedWords.Key = LeagueLayout.SeasonEndedKey(now);
        if (runs)
        {
            var tier = _self.LeagueTier;
            ImageTrophy.Sprite = LeagueLayout.TrophySprite(ViewManager, tier, season);
            ImageTierBanner.Sprite = ViewManager.DynamicAtlas.GetSprite(CommonUIFunction.GetPvpShopBannerName(tier));
            TextTierName.Key = CommonUIFunction.GetPvpTierUITextKey(tier);
            UpdateElementView();
        }

        RefreshRefreshStoreAmount();
        RefreshLanguage();
        (BtnRefresh.Active, ScrollView.Active) = (false, false);
        _lastClock = 0;
        if (season != null)
            PlayEntry();
    }

    /// <summary>
    /// Fits the rows to the slots by index. Rows are added when short but not removed: after eight
    /// slots, a list of six leaves rows 6 and 7 with a null slot, which hides them.
    /// </summary>
    public void UpdateElementView()
    {
        var slots = UserService.UserPvpStoreProductList;
        while (ElementList.Count < slots.Count)
            ElementList.Add(Grid.Add(new PvpStoreElementView().With(row => row.LocalScale = Vector2.One)));
        foreach (var (index, row) in ElementList.Index())
        {
            var slot = index < slots.Count ? slots[index] : null;
            row.Init(slot, slot == null ? null : OnElementClickCB);
        }
    }

    public void RefreshRefreshStoreAmount()
    {
        if (_season != null)
            BtnRefresh.SetPrice(UserService.GetPvpRefreshCurrencyType(), UserService.GetPvpRefreshCurrencyAmount(_season));
    }

    public void OnElementClickCB(PvpStoreElementView row)
    {
        // The slot is captured here, so the purchase concerns what the player was shown, whatever
        // the row holds by then.
        if (row.UserPvpStoreProduct is not { Purchased: false } slot)
            return;
        ViewManager.PvpStoreConfirmPanelView.Shown().Init(slot, () => Buy(row, slot));
    }

    public void OnBtnRefreshClick()
    {
        SoundManager.PlayButtonGeneral();
        // Without a season, or when the price can't be met, the click stops here and the slots
        // stay as they are.
        if (_season is not { } season
            || !UserService.CanSpendCurrency(UserService.GetPvpRefreshCurrencyType(), UserService.GetPvpRefreshCurrencyAmount(season)))
            return;
        UserService.RefreshPvpStoreByCurrency(season);
        UpdateElementView();
        RefreshRefreshStoreAmount();
        // Must come before the new sequence is built, because it stops the old one and sets each
        // row to full size; run later, it would undo the zero scale set below.
        ResetRefreshAnimation();

        // Inserting each pop at time 0 makes the rows grow together instead of one after another.
        // Special items are left out and keep their size.
        var pops = Tweens.Sequence();
        foreach (var row in ElementList.Where(row => row.Active && row.UserPvpStoreProduct is { IsSpecialItem: false }))
        {
            row.LocalScale = Vector2.Zero;
            pops.Insert(0, row.ScaleTo(1, PopSeconds).Ease(Ease.InOutBounce));
        }

        _reroll = pops.RealTime().OnComplete(() => _reroll = null);
    }

    public void ResetRefreshAnimation()
    {
        // A killed sequence leaves its rows at whatever scale they had reached, so they are all
        // put back to one.
        _reroll?.Kill();
        _reroll = null;
        foreach (var row in ElementList)
            row.LocalScale = Vector2.One;
    }

    public void UpdateLeagueTimer()
    {
        if (!TextSaleCountdown.Active || _season is not { } season)
            return;
        var now = ServerPvpService.GetNowServerTime();
        // The text is rebuilt only when the server clock has moved, not on each frame.
        if (now == _lastClock)
            return;
        _lastClock = now;
        var remaining = season.GetLeagueRemainTime(now);
        // At zero or below, the last text stays.
        if (remaining > 0)
            TextSaleCountdown.Caption.Text = Converters.UnitTimerText(remaining, true, 2);
    }

    public override void Close()
    {
        // Jumps the entry to its end, so that the banner and list are not left part way for the
        // next opening.
        _entry?.Kill(complete: true);
        _entry = null;
        ResetRefreshAnimation();
        base.Close();
    }

    protected override void OnUpdate() => UpdateLeagueTimer();

    /// <summary>Pays, marks and saves the slot before the popup grants it, so that the slot can never be had twice.</summary>
    private void Buy(PvpStoreElementView row, UserPvpStoreProduct slot)
    {
        // Checked again because this runs from the confirmation, some time after the row's own
        // check.
        if (slot.Purchased)
            return;
        // Too few coins opens the notice and returns before anything has been spent, marked or
        // saved.
        if (!UserService.CanSpendCurrency(CurrencyType.PvpShopCoin, slot.TrophyCoinCost))
        {
            ViewManager.NotEnoughLeagueCoinsPanelView.Shown().Init(
                Format("NotEnoughText", UserService.GetUIText("PvpShopCoinText")), false, null);
            return;
        }

        UserService.SpendCurrency(CurrencyType.PvpShopCoin, slot.TrophyCoinCost);
        slot.Purchased = true;
        UserPvpStoreProductDao.Save(slot);
        row.UpdatePurchaseState();
        if (_season is { } season && slot.IsSpecialItem)
        {
            // The season also records the purchase of a special item, apart from the slot's own
            // sold mark.
            season.BoughtMythicalStar = true;
            UserPvpSeasonDao.Save(season);
        }

        ViewManager.EarnPanelView.Shown().Init(slot.Currency, slot.Amount, false);
        if (_season is { } current && _self is { } self)
        {
            // Only the event depends on season and player; without either, the sale still stands.
            TrackEventService.TrackEvent(TrackEventData.CreateBasePvpTrackData(
                    "pvpBuyItem", current.SeasonId, current.CurrentLeague, current.PvpKey, (int)self.LeagueTier)
                .AddParam("currencyType", slot.Currency)
                .AddParam("amount", slot.Amount));
        }
    }

    private void PlayEntry()
    {
        _entry?.Kill(complete: true);
        // Init hides the button and list; the callback between the two slides brings them back, so
        // the list appears only once the banner is in place.
        _entry = Tweens.Sequence()
            .Append(BannerContainer.SlideInX(-BannerContainer.Size.X, EntrySeconds).Ease(Ease.OutBack))
            .AppendCallback(() => (BtnRefresh.Active, ScrollView.Active) = (true, true))
            .Append(ScrollView.SlideInY(-ListDrop, EntrySeconds).Ease(Ease.OutBack))
            .RealTime()
            .OnComplete(() => _entry = null);
    }
}
