/*
 * Shows the outcome of a league run. Init(bool) stores whether it was won and calls the
 * parameterless Init, which reads that flag, hides the rewards and shows them again only if a
 * reward row exists for the waves held. It opens the scene itself and skips the base Init, so
 * _currentMap is not set here, and the continue handler does without it.
 */
namespace KRV.Views;

/// <summary>The result of a league run, won or lost: the trophies and shop coins of the waves held, and the league badge.</summary>
public partial class FinishPvpMapPanelView : FinishMapPanelView
{
    private bool _win;

    public override string BgSpriteKey => "win_bg_pvp";

    public void Init(bool win)
    {
        _win = win;
        Init();
    }

    public override void Init()
    {
        OpenScene();
        ShowNoReward();
        TitleText.Key = _win ? "FinishPvpWinTitleText" : "FinishPvpLoseTitleText";
        var data = UserService.UserData;
        // The current wave counts only if it was won: at wave 12 a win gives 12 and a loss 11. A
        // loss on wave 1 gives 0, which has no reward.
        var rewardWave = data.CurrentWave - 1 + (_win ? 1 : 0);
        if (rewardWave >= 1 && UserService.GetPvpTrophyReward(rewardWave) is { } reward)
        {
            // The doubling applies to the shop coins alone: a payout of 30 shows as +60, while the
            // trophies stay as they are.
            var shopCoins = (long)reward.BonusCoinPayout * (data.UserPvpVipOn ? 2 : 1);
            TextScore.Text = $"+{reward.TrophyPayout}";
            TextPvpShopCoin.Text = $"+{shopCoins}";
            (PvpShopCoinContainer.Active, ScoreContainer.Active, RewardContainer.Active) = (true, true, true);
        }

        var tier = UserService.UserPvpSelfPlayer.LeagueTier;
        // Without an active season the badge for the same tier comes from the default icons.
        var icon = UserService.GetActiveUserPvpSeason()?.PvpSeason is { } season
            ? season.GetIcon(tier)
            : PvpSeason.GetDefaultIcon(tier);
        ImageTrophyIcon.Sprite = ViewManager.PvpBadgeAtlas.GetSprite(icon);
        RefreshLanguage();
    }

    public void ShowNoReward() =>
        (ScoreContainer.Active, PvpUpgradeCoinContainer.Active, PvpShopCoinContainer.Active, RewardContainer.Active) =
        (false, false, false, false);

    public void OnPvpContinueClick()
    {
        SoundManager.PlayButtonGeneral();
        if (ServerPvpService.GetNowServerTime() > 0)
            ViewManager.PvpLobbyPanelView.Shown().Init(true, false);
        else
            ViewManager.SelectMap2PanelView.Shown().Init(false);
    }
}
