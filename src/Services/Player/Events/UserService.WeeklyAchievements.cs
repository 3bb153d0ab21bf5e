/*
 * Keeps the player's weekly goals: one row per goal and week, advanced by play and claimed once
 * full. InitUserWeeklyAchievement prepares the rows once the server's time is known,
 * UpdateWeeklyAchievementAmount advances them, and a claim pays and closes one. Progress and claim
 * marking share a lock, and both refresh the flag in UserData that tells whether a reward is
 * waiting.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    private int ServerWeek => ServerEventService?.WeeklyAchievementWeek ?? AchievementWeek.Unknown;

    public WeeklyAchievement? GetWeeklyAchievement(int weeklyAchievementId) =>
        WeeklyAchievementList.FindBy(goal => goal.Id, weeklyAchievementId);

    /// <summary>Creates this week's rows, and drops all others but last week's.</summary>
    public void InitUserWeeklyAchievement()
    {
        var week = ServerWeek;
        // Without a synced week nothing is created or dropped, since the clean-up below would
        // delete rows by a wrong week.
        if (ServerEventService is not { IsServerTimeSynced: true } || week == AchievementWeek.Unknown)
            return;

        foreach (var goal in WeeklyAchievementList)
        {
            // Skipping rows that exist makes repeated calls harmless and keeps their progress.
            if (UserWeeklyAchievementList.Exists(row => row.Week == week && row.WeeklyAchievementId == goal.Id))
                continue;
            var created = new UserWeeklyAchievement { WeeklyAchievementId = goal.Id, Week = week, WeeklyAchievement = goal };
            UserWeeklyAchievementDao.Create(created);
            UserWeeklyAchievementList.Add(created);
        }

        // FindAll copies the matches, so removing from the list inside the loop is allowed. In
        // week 10, rows of weeks 9 and 10 stay, while those of 8 and 11 go.
        foreach (var stale in UserWeeklyAchievementList.FindAll(row => row.Week < week - 1 || row.Week > week))
        {
            UserWeeklyAchievementList.Remove(stale);
            UserWeeklyAchievementDao.Remove(stale);
        }
    }

    public void UpdateWeeklyAchievementAmount(string weeklyAchievementType, long amount)
    {
        lock (weeklyAchievementLock)
        {
            // Without synced time, progress goes to the newest week that has rows, so play still
            // counts offline.
            var week = ServerEventService is { IsServerTimeSynced: true } ? ServerWeek : LatestStoredWeek();
            if (week < 0 || !CanShowMythical())
                return;

            for (var i = 0; i < UserWeeklyAchievementList.Count; i++)
            {
                if (UserWeeklyAchievementList[i] is { Claimed: false, WeeklyAchievement: { } goal } row
                    && row.Week == week && goal.AchievementType == weeklyAchievementType)
                    AdvanceWeeklyGoal(row, goal, amount);
            }
        }
    }

    public void UpdateHasWeeklyAchievementReward() =>
        UserData.HasWeeklyAchievementReward = UserWeeklyAchievementList.Exists(CanCollectUserWeeklyAchievementReward);

    /// <summary>
    /// A row without a design compares with null, which gives false, so it can't be collected.
    /// </summary>
    public bool CanCollectUserWeeklyAchievementReward(UserWeeklyAchievement row) =>
        row.Amount >= row.WeeklyAchievement?.Amount && row.Week == ServerWeek && !row.Claimed;

    /// <summary>Only marks the claim; the screen hands out the reward.</summary>
    public void CollectUserWeeklyAchievementReward(UserWeeklyAchievement row)
    {
        lock (weeklyAchievementLock)
        {
            row.Claimed = true;
            UserWeeklyAchievementDao.Save(row);
            UpdateHasWeeklyAchievementReward();
        }
    }

    /// <summary>Grants a weekly goal's reward and marks it claimed; both are on the disk when it returns.</summary>
    public bool ClaimWeeklyAchievementReward(UserWeeklyAchievement row)
    {
        if (!CanCollectUserWeeklyAchievementReward(row) || row.WeeklyAchievement is not { } goal)
            return false;
        EarnCurrency(goal.RewardCurrencyType, goal.RewardCurrencyAmount);
        // This has to follow the check at the top, which would refuse a row already marked as
        // claimed.
        CollectUserWeeklyAchievementReward(row);
        SaveProgress();
        return true;
    }

    public bool CanShowWeeklyAchievementTab() =>
        (UserData.SummonLevel >= GetConfigInt(GeneralConfigKey.UnlockMythicalAchievementTapBySummonLv) && IsFinishedFirstMap())
        || HaveMythical;

    private int LatestStoredWeek()
    {
        var latest = AchievementWeek.Unknown;
        foreach (var row in UserWeeklyAchievementList)
            latest = Math.Max(latest, row.Week);
        return latest;
    }

    private void AdvanceWeeklyGoal(UserWeeklyAchievement row, WeeklyAchievement goal, long amount)
    {
        // Bonus goals stand still while the player's record disables them.
        var isLocked = goal.DisplayType == WeeklyAchievementDisplayType.Bonus && UserData.DisableBonusWeeklyAchievement;
        if (isLocked || row.Amount >= goal.Amount)
            return;
        // Progress stops at the goal: 95 plus 10 towards 100 stores 100. Only a row that gets
        // there can change the reward flag, so the list is scanned just then.
        row.Amount = Math.Min(row.Amount + amount, goal.Amount);
        UserWeeklyAchievementDao.Save(row);
        if (row.Amount == goal.Amount)
            UpdateHasWeeklyAchievementReward();
    }
}
