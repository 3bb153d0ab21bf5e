/*
 * Puts achievements, the zodiac season, the league score and the skill tree into a chosen state.
 * Handlers that edit a record directly change the object held by the services and then save it
 * through its Dao, so both steps are needed for memory and storage to agree. The zodiac handlers
 * go through WithZodiacSeason, which skips the change when there is no current season. The league
 * day handlers likewise do nothing while ServerPvpService is null.
 */
namespace KRV.Views;

// Developer actions on the achievements, the zodiac season, the league and the skill tree.
public partial class SettingPanelView
{
    private const int LeagueScoreStep = 1000;

    public void OnResetWeeklyAchievementButtonClick() => Give(() =>
    {
        foreach (var achievement in UserService.UserWeeklyAchievementList)
        {
            (achievement.Amount, achievement.Claimed) = (0, false);
            UserWeeklyAchievementDao.Save(achievement);
        }
    });

    /// <summary>
    /// The same count goes to the plain and the weekly achievement, which are kept apart and need
    /// separate updates.
    /// </summary>
    public void OnCheatAddWatchAdsAchievement(int count)
    {
        UserService.UpdateAchievementAmount(AchievementType.WatchVideo, count);
        UserService.UpdateWeeklyAchievementAmount(WeeklyAchievementType.WatchVideo, count);
    }

    public void OnCheatNextZodiacSeasonLevel() => WithZodiacSeason(season =>
    {
        // A level with no further experience to earn is not raised. Otherwise level 4 with 30
        // experience becomes level 5 with 0.
        if (season.NextExp <= 0)
            return;
        (season.Level, season.Exp) = (season.Level + 1, 0);
        UserZodiacSeasonDao.Save(season);
    });

    public void OnCheatResetZodiacSeasonLevelAndReward() => WithZodiacSeason(season =>
    {
        (season.Level, season.PreExp, season.Exp, season.PreLevel) = (1, 0, 0, 1);
        UserZodiacSeasonDao.Save(season);
        var rewards = UserService.GetUserZodiacSeasonRewardGroup(season.SeasonId);
        // OfType drops the ids for which no reward record comes back, so only existing records are
        // cleared and saved.
        foreach (var reward in rewards.OrderedIdList.Select(rewards.GetUserZodiacSeasonReward).OfType<UserZodiacSeasonReward>())
        {
            (reward.RewardClaimed, reward.BattlePassRewardClaimed) = (false, false);
            UserZodiacSeasonRewardDao.Save(reward);
        }
    });

    /// <summary>
    /// Clears only the pass; the claimed marks of its rewards stay until
    /// OnCheatResetZodiacSeasonLevelAndReward clears them.
    /// </summary>
    public void OnCheatResetZodiacGoldPass() => WithZodiacSeason(season =>
    {
        season.GoldPassOn = false;
        UserZodiacSeasonDao.Save(season);
    });

    public void OnCheatResetFreeZodiac() => WithZodiacSeason(season =>
    {
        season.ResetDaily();
        UserZodiacSeasonDao.Save(season);
    });

    public void OnCheatResetZodiacShop() => WithZodiacSeason(season =>
    {
        UserService.ResetZodiacShopItem(season, ZodiacShopItemType.Normal);
        UserService.ResetZodiacShopItem(season, ZodiacShopItemType.Special);
    });

    public void OnCheatPvpAddScore() => OnCheatModifyPvpScore(LeagueScoreStep);

    /// <summary>
    /// The amount is added to the score, so a negative one lowers it: 2500 with -1000 gives 1500.
    /// </summary>
    public void OnCheatModifyPvpScore(int amount)
    {
        var self = UserService.UserPvpSelfPlayer;
        self.SeasonScore += amount;
        UserPvpSeasonPlayerDao.Save(self);
    }

    public void OnCheatPvpAddDay() => ServerPvpService?.AddCheatDay();

    public void OnCheatPvpSubDay(int days) => ServerPvpService?.SubCheatDay(days);

    public void OnCheatResetPvpDay() => ServerPvpService?.ResetCheatDay();

    public void OnCheatResetPvpVip()
    {
        (UserService.UserData.UserPvpVipEnd, UserService.UserData.UserPvpVipOn) = (0, false);
        UserDataDao.Save(UserService.UserData);
    }

    public void OnCheatShowSkillTreePanel() => ViewManager.SkillTreePanelView.Shown().Init();

    public void OnCheatResetSkillTree() => UserService.OnCheatResetSkillTree();

    private void WithZodiacSeason(Action<UserZodiacSeason> change)
    {
        if (ZodiacService?.GetCurrentZodiacSeason() is { } season)
            change(season);
    }
}
