/*
 * Fills the result panel of a map that is scored by damage. The base Init opens the scene and sets
 * _currentMap, so it runs first; the total damage and the map's level type then give both the rank
 * and the reward row. The ranking handler opens the leaderboard at once for a player who is logged
 * in and offers the login first to one who is not.
 */
namespace KRV.Views;

/// <summary>A finished element map: the damage dealt, the rank it earns and the rank's reward.</summary>
public partial class FinishElementMapPanelView : FinishMapPanelView
{
    private const int NormalBoard = 1, HardBoard = 2;

    public override string AnimatorKey => ResultFigures.ElementSuccess;

    public override void Init()
    {
        base.Init();
        var (map, damage) = (_currentMap.Map, UserService.UserData.TotalDamage);
        DamageText.Text = $"{UserService.GetUIText("DamageText")}: {Converters.ShortDamageNumber(damage)}";
        RankText.Text = $"{UserService.GetUIText("RankText")} {UserService.GetRank(map.MapLevelType, damage)}";

        // Without a row the previous run's reward would still be shown.
        var reward = UserService.GetRankReward(map.MapLevelType, damage);
        RankRewardContainer.Active = reward != null;
        if (reward != null)
        {
            ImageCurrencyIcon.Sprite = ViewManager.GetCurrencySprite(reward.RewardCurrencyType);
            RewardValueText.Text = $"+{reward.RewardValue}";
        }

        BtnRanking.Active = false;
    }

    public void OnBtnSelectMapClick() => GoToCurrentAdventureMap();

    public void OnBtnRankingClick()
    {
        SoundManager.PlayButtonGeneral();
        var map = _currentMap.Map;
        if (FacebookService.IsLoggedIn)
        {
            ViewManager.LeaderboardPanelView.Shown().Init(map);
            return;
        }

        // The callback reads the login state again, so no score is sent when the prompt ends
        // without a login. A Hard map's score goes to board 2, that of other levels to board 1.
        ViewManager.ShowFBLogin(false, () =>
        {
            if (FacebookService.IsLoggedIn && map.MapType == MapType.Element)
                FacebookService.SubmitScore(map.MapLevelType == MapLevelType.Hard ? HardBoard : NormalBoard,
                    UserService.UserData.TotalDamage, null);
        });
    }
}
