/*
 * Shows what a zodiac run gained and carries the amounts on to the lobby. Init(bool) stores the
 * outcome, and the parameterless Init works out the waves held, the reward row and the day's buff.
 * The scene is opened without the base Init, so _currentMap is not set here.
 */
namespace KRV.Views;

/// <summary>The result of a zodiac run, won or lost: the season experience and stardust of the waves held.</summary>
public partial class FinishZodiacMapPanelView : FinishMapPanelView
{
    private bool _win;
    /// <summary>
    /// Kept for the continue handler, which passes them to the lobby. They go back to 0 whenever
    /// the plate is hidden, so that an earlier run's gains are not passed on.
    /// </summary>
    private int _expGain, _shopCoinGain;

    public override string BgSpriteKey => "win_zodiac_bg";

    public void Init(bool win)
    {
        _win = win;
        Init();
    }

    public override void Init()
    {
        (_shopCoinGain, _expGain) = (0, 0);
        OpenScene();
        var data = UserService.UserData;
        TextTitle.Text = Format("WaveCompleteText", data.CurrentWave);
        RewardContainer.Active = false;
        // A win at wave 8 counts 8 waves and a loss there 7; a loss on wave 1 gives 0 and leaves
        // the plate hidden.
        var rewardWave = data.CurrentWave - 1 + (_win ? 1 : 0);
        if (rewardWave >= 1 && UserService.GetZodiacBattleReward(rewardWave) is { } reward)
        {
            // The day has a single buff, so at most one of the two gains is doubled; with no
            // active calendar neither is.
            var buff = UserService.GetActiveZodiacCalendar()?.ZodiacDailyBuff;
            _expGain = reward.ExpGain * (buff == ZodiacDailyBuff.HigherExpRate ? 2 : 1);
            _shopCoinGain = reward.ShopCoin * (buff == ZodiacDailyBuff.DoubleShopCoin ? 2 : 1);
            TextExp.Text = $"+{_expGain}";
            TextShopCoin.Text = $"+{_shopCoinGain}";
            RewardContainer.Active = true;
        }

        RefreshLanguage();
    }

    public void ShowNoReward()
    {
        RewardContainer.Active = false;
        (_expGain, _shopCoinGain) = (0, 0);
    }

    public void OnZodiacContinueClick()
    {
        SoundManager.PlayButtonGeneral();
        if (ZodiacService.GetNowServerTime() > 0 && ZodiacService.GetCurrentZodiacSeason() != null)
            ViewManager.ZodiacLobbyPanelView.Shown().Init(true, _expGain, _shopCoinGain);
        else
            ViewManager.SelectMap2PanelView.Shown().Init(false);
    }
}
