/*
 * Looks up the coins for the current map and wave, shows them, and pays them after a video. Init
 * does the lookup and, with no reward, closes at once; otherwise it fills the label and starts the
 * glitter. From there the video button leads through HandleAdsWatched to the earn panel, and
 * closing leads through HandleClose to the figure's end animation. Both routes finish by handing
 * over _cb.
 */
namespace KRV.Views;

/// <summary>
/// The coins that a video before a time warp would pay. The warp does not offer it while the option is off, so only the
/// gallery opens it.
/// </summary>
public partial class TimewarpAdsRewardPanelView : BasePanelView
{
    private const float ClosingSeconds = 0.15f;

    private readonly RewardedVideo video = new();
    private Action? _cb;
    private TimeWarpVideoCoin? _twvc;

    public long rewardCoin { get; private set; }

    /// <summary>
    /// Closing by button works only in this state; while the figure plays anything else, the
    /// request is dropped.
    /// </summary>
    private bool IsExplaining => DialogAnimator.CurrentAnimation == DialogAnimationType.Explain;

    public void Init(Action? cb)
    {
        (_cb, video.IsWatching) = (cb, false);
        var data = UserService.UserData;
        _twvc = UserService.GetTimeWarpVideoCoin(data.CurrentMapId, data.CurrentWave);
        if (_twvc == null)
        {
            // No reward is set for this wave, so there is nothing to offer.
            CloseAndCallBack(false, ref _cb);
            return;
        }

        // The choice between the two amounts is made once and kept, so the label and the later
        // payout agree.
        rewardCoin = Common.SpecialHandleForJPYAndTWD(UserService, IapService) ? _twvc.Coin2 : _twvc.Coin;
        RewardText.Text = $"{Converters.ShortenNumberText(rewardCoin, 0)} {UserService.GetUIText("CoinsText")}";
        RefreshLanguage();
        WatchNow(data, () => data.NoAds, () => RemoveAdsBtn.Active = false);
        GlitterAnimation.StartAnimation();
    }

    public void OnVideoButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        WatchForReward("TimeWarp", CurrencyType.Coin, video, HandleAdsWatched, notWatched: HandleClose);
    }

    public void OnNoAdsBtnClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.NoAdsBundlePanelView.Shown().Init();
    }

    public override void OnCloseButtonClick()
    {
        if (IsExplaining)
            HandleClose();
    }

    public void HandleAdsWatched()
    {
        if (!TakeVideoReward(video))
            return;
        // This panel stays open under the earn panel and closes only in that panel's callback.
        ViewManager.EarnPanelView.Shown().Init(CurrencyType.Coin, rewardCoin, needResumeGame: false, () =>
        {
            Close();
            DialogAnimator.StopAnimation();
            // The field is emptied before the call, so the callback runs once at most, and a new
            // one set by reopening the panel is not wiped.
            Interlocked.Exchange(ref _cb, null)?.Invoke();
        });
    }

    public void HandleClose()
    {
        // Tested here again because a video that was not watched calls this method directly.
        if (!IsExplaining)
            return;
        SoundManager.PlayButtonClose();
        ClearDisposables();
        DialogAnimator.StopAnimation();
        DialogAnimator.PlayAnimation(DialogAnimationType.ExplainEnd, loop: false);
        DialogAnimator.AppendAnimation(DialogAnimationType.None, loop: true);
        DialogAnimator.ScaleTo(1, ClosingSeconds).RealTime().OnComplete(() => CloseAndCallBack(false, ref _cb));
    }

    public override void Close()
    {
        base.Close();
        GlitterAnimation.StopAnimation();
    }
}
