/*
 * Shows the coins stored while the player was away and hands them out. Init must run first: it
 * takes UserData, watches the no-ads and double-coin flags and fills the texts. OnCollectClick
 * then gives GetOfflineCoin's amount, while OnVideox2Click waits for a reward that
 * HandleAdsWatched gives at twice that amount; both reset the vault and pass the sum to the earn
 * panel. While a countdown runs, OnUpdate refreshes the cover over the video button and removes it
 * at the end.
 */
using System.Globalization;

namespace KRV.Views;

/// <summary>
/// The vault of coins gathered while the player was away: collected as they are, or doubled for a video, which a
/// player without ads gets straight away.
/// </summary>
public partial class OfflineCoinPanelView : BasePausePanelView
{
    public const string IdleCoinBuff = "IdleCoinBuff";
    public const int OfflineCoinDoubleStoreProductId = 208;
    private const int AngelPack = 308;
    private const float SlideSeconds = 0.5f;
    private static readonly Color DoubledCoins = new(0.99215686f, 0.9254902f, 0.2f, 1);

    private readonly RewardedVideo video = new();
    private ValueTween? _removeBtnTween;
    private UserStoreProductBundle? _userStoreProductBundle;
    private bool _canPlayAds;
    private bool _hasCountDown;
    private int _maxLevel;
    private long _lastUpdate;

    public UserData UserData { get; private set; } = null!;

    public bool WatchingAds => video.IsWatching;

    public void Init()
    {
        // Paired with the Release in Close.
        ViewManager.DiscountPackAtlas.Init();
        (video.IsWatching, UserData, _canPlayAds) = (false, UserService.UserData, true);
        _hasCountDown = !UserService.IsFinishTimeout(UserTimeoutParameter.OfflineCoinTimeoutKey);
        Watch(UserData, () => UserData.NoAds, OnNoAdsChange);
        Watch(UserData, () => UserData.DoubleOfflineCoin, OnDoubleOfflineCoinChange);
        // Reads _canPlayAds and _hasCountDown, so both have to be set before this call.
        UpdateDisableBtn();
        var fill = HoursText(UserService.GetOfflineCoinCollectTime());
        TextCollectionTime.Text = Format("OfflineCollectionTimeText", fill, HoursText(CommonValue.MaxOfflineGameTimeStorable));
        _maxLevel = UserService.GetMaxLevelByUserWave();
        var ratio = GetWaveRatio(UserService.GetIdleCoinWaveMulti(_maxLevel));
        // From the configured top level on, the brackets hold the word for the maximum instead of
        // a level.
        var level = _maxLevel < (int)UserService.GetGeneralConfig("MaxWaveLevel")
            ? ViewManager.GetLevelText(_maxLevel)
            : UserService.GetUIText("MaxText");
        TextWaveRatio.Text = string.Format(CultureInfo.InvariantCulture, "{0}X ({1})", ratio, level);
        RefreshLanguage();
        // Both handlers are called directly as well, so the first display does not wait for a flag
        // to change.
        OnDoubleOfflineCoinChange();
        OnNoAdsChange();
        // OnNoAdsChange has just decided whether this button shows. A tween left from an earlier
        // opening is killed first, so that two never move the same button.
        if (RemoveAdsBtn.Active)
        {
            ResetRemoveBtnTween();
            _removeBtnTween = RemoveAdsBtn.SlideInX(RemoveAdsBtn.Width, SlideSeconds).Ease(Ease.OutBack).RealTime();
        }

        if (DoubleCoinContainer.Active && UserService.GetStoreProduct(OfflineCoinDoubleStoreProductId) is { } product)
            TextPrice.Text = ViewManager.GetIapText(product);
    }

    public float GetWaveRatio(float multiplier) => multiplier;

    /// <summary>The vault's coins, times the double-coin purchase and any extra share; a vault of one coin stays one.</summary>
    public long GetOfflineCoin()
    {
        var stored = UserData.OfflineCoin;
        var multiplier = (UserData.DoubleOfflineCoin ? 2 : 1) + UserData.ExtraOfflineTimeMultiplier;
        // The multiplier is 1 or 2 plus the extra share, and the cast drops any fraction: 3 stored
        // coins at 1.5 give 4.
        return stored <= 1 || multiplier <= 1 ? stored : (long)(multiplier * stored);
    }

    public void OnDoubleOfflineCoinChange()
    {
        DoubleCoinContainer.Active = false;
        CoinAmountText.Color = UserData.DoubleOfflineCoin ? DoubledCoins : Color.White;
        // Repeats the sum in GetOfflineCoin for the chip. Change both together, or the chip and
        // the amount will disagree.
        var multiplier = (UserData.DoubleOfflineCoin ? 2 : 1) + UserData.ExtraOfflineTimeMultiplier;
        TextDoubleRatio.Text = multiplier.ToString(CultureInfo.InvariantCulture) + "X";
        CoinAmountText.Text = Converters.ShortenNumberText(GetOfflineCoin(), 0);
    }

    public void OnNoAdsChange() => RemoveAdsBtn.Active = !UserService.NoAds;

    public void ResetRemoveBtnTween()
    {
        _removeBtnTween?.Kill();
        _removeBtnTween = null;
    }

    public void UpdateDisableBtn()
    {
        DisabledButton.Active = !_canPlayAds || _hasCountDown;
        // The zero makes OnUpdateTimeoutText look up the remaining time itself.
        if (_hasCountDown)
            OnUpdateTimeoutText(0);
    }

    public void OnUpdateTimeoutText(long timeout)
    {
        if (!_hasCountDown)
            return;
        var left = timeout != 0 ? timeout : UserService.TimeoutRemainTime(UserTimeoutParameter.OfflineCoinTimeoutKey);
        TimeoutText.Text = Converters.UnitTimerText(left, true, 3);
    }

    /// <summary>Hides the weekly coin packs; it picks the one that would be offered once the guardian's gift is over.</summary>
    public void OnUpdateLimitedCoinContainer()
    {
        _userStoreProductBundle = null;
        // Without an angel bundle no pack is picked. One that is bought or has run out of time
        // lets the search go on.
        if (UserService.GetUserStoreProductBundle(AngelPack) is { } angel && (angel.Purchased || angel.RemainTime <= 0))
        {
            // Takes the first unbought pack in the order of WeeklyCoinPack; ids for which the
            // player has no bundle fail the pattern and are passed over.
            _userStoreProductBundle = StoreProduct.WeeklyCoinPack.Select(UserService.GetUserStoreProductBundle)
                .FirstOrDefault(bundle => bundle is { Purchased: false });
        }

        LimitedCoinContainer.Active = false;
    }

    public void OnBtnLimitedCoinBuyClick()
    {
        SoundManager.PlayButtonGeneral();
        if (_userStoreProductBundle != null)
            Purchase(_userStoreProductBundle.StoreProduct);
    }

    public void OnBtnBuyDoubleCoinClick()
    {
        SoundManager.PlayButtonGeneral();
        if (UserService.GetStoreProduct(OfflineCoinDoubleStoreProductId) is { } product)
            Purchase(product);
    }

    public void OnCollectClick()
    {
        SoundManager.PlayButtonGeneral();
        // Has to be read before the reset, because GetOfflineCoin works from the coins still in
        // the vault.
        var amount = GetOfflineCoin();
        UserService.ResetOfflineVaultCoin();
        Close();
        ShowCoins(amount);
    }

    /// <summary>Doubles the vault for a video; a player without ads is paid at once.</summary>
    public void OnVideox2Click()
    {
        SoundManager.PlayButtonGeneral();
        // Tracks a play only for a player who has ads and is not already watching, so clicks
        // during a video are not counted again.
        if (!UserService.NoAds && !WatchingAds)
            UserService.TapjoyTrackEvent("VideoBonusPlay_", 1, 0, "Other");
        WatchForReward(IdleCoinBuff, IdleCoinBuff, video, HandleAdsWatched);
    }

    public void HandleAdsWatched()
    {
        // Without a reward to take, the panel stays open and the vault keeps its coins.
        if (!TakeVideoReward(video))
            return;
        Close();
        var amount = GetOfflineCoin();
        UserService.ResetOfflineVaultCoin();
        // Comes on top of the multiplier in GetOfflineCoin: 1000 stored coins with the double-coin
        // purchase and no extra share are 2000 there and 4000 here.
        ShowCoins(amount * 2);
    }

    public void OnNoAdsBtnClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.NoAdsBundlePanelView.Init();
        ViewManager.NoAdsBundlePanelView.Show();
    }

    public override void RefreshLanguage()
    {
        base.RefreshLanguage();
        // UserData is null until Init has run, and a language refresh before that has no amount to
        // show.
        if (UserData != null)
            CoinAmountText.Text = Converters.ShortenNumberText(GetOfflineCoin(), 0);
    }

    public override void Close()
    {
        ResetRemoveBtnTween();
        ViewManager?.DiscountPackAtlas.Release();
        base.Close();
    }

    protected override void OnUpdate()
    {
        if (!_hasCountDown)
            return;
        var left = UserService.TimeoutRemainTime(UserTimeoutParameter.OfflineCoinTimeoutKey);
        // Rewrites the text only when the remaining time has changed, not on each update.
        if (left == _lastUpdate)
            return;
        _lastUpdate = left;
        // Zero still counts as running; only a negative value ends the countdown.
        if (left >= 0)
        {
            OnUpdateTimeoutText(left);
            return;
        }

        (_lastUpdate, _hasCountDown) = (0, false);
        // With _hasCountDown now false, this uncovers the video button as long as _canPlayAds
        // holds, and later updates return at once.
        UpdateDisableBtn();
    }

    private static string HoursText(int seconds) => Converters.UnitTimerTextByHour(seconds, false, 1);

    private void ShowCoins(long amount)
    {
        ViewManager.EarnPanelView.Show();
        ViewManager.EarnPanelView.Init(CurrencyType.Coin, amount, needResumeGame: true, null);
    }
}
