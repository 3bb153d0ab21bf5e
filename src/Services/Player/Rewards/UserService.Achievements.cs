/*
 * Counts progress towards repeatable goals and pays for those reached. InitUserAchievement makes
 * the progress rows, UpdateAchievementAmount raises them, and ClaimAchievementReward pays and
 * starts the count again. Counting and resetting share achievementLock, so neither can overwrite
 * the other's change. HasAchievementReward is worked out afresh whenever a goal is reached or
 * collected.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public Achievement? GetAchievement(int achievementId) => AchievementList.FindBy(each => each.AchievementId, achievementId);

    public void InitUserAchievement()
    {
        foreach (var achievement in AchievementList)
        {
            // Existing progress is kept, so a repeated call adds only rows for new achievements.
            if (UserAchievementList.FindBy(each => each.AchievementId, achievement.AchievementId) != null)
                continue;

            var progress = new UserAchievement { AchievementId = achievement.AchievementId, Achievement = achievement };
            UserAchievementDao.Create(progress);
            UserAchievementList.Add(progress);
        }
    }

    /// <summary>An achievement that has reached its target counts no further until its reward is collected.</summary>
    public void UpdateAchievementAmount(string achievementType, long amount)
    {
        lock (achievementLock)
        {
            foreach (var progress in UserAchievementList)
            {
                if (progress.Achievement?.AchievementType != achievementType || CanCollectUserAchievementReward(progress))
                    continue;

                // Capped at the target: 8 of 10 plus 5 gives 10, and the other 3 are lost.
                progress.Amount = Math.Min(progress.Amount + amount, progress.Achievement.Amount);
                UserAchievementDao.Save(progress);
                // Goals already reached were skipped above, so this holds only on the update that
                // reaches the target.
                if (CanCollectUserAchievementReward(progress))
                    UpdateHasAchievementReward();
            }
        }
    }

    public void UpdateHasAchievementReward() =>
        UserData.HasAchievementReward = UserAchievementList.Exists(CanCollectUserAchievementReward);

    /// <summary>
    /// Without a design the comparison is with null and gives false, so such a row is never
    /// collectable.
    /// </summary>
    public bool CanCollectUserAchievementReward(UserAchievement achievement) =>
        achievement.Amount >= achievement.Achievement?.Amount;

    /// <summary>Starts the count again. The screen grants the reward.</summary>
    public void CollectUserAchievementReward(UserAchievement achievement)
    {
        lock (achievementLock)
        {
            achievement.Amount = 0;
            UserAchievementDao.Save(achievement);
            UpdateHasAchievementReward();
        }
    }

    /// <summary>Pays a reached goal's reward and starts its count again; returns what it paid.</summary>
    public long ClaimAchievementReward(UserAchievement achievement)
    {
        // Also stops a second claim, because collecting sets the count to 0. It ensures too that
        // the design used below is not null.
        if (!CanCollectUserAchievementReward(achievement))
            return 0;
        var amount = AchievementRewardAmount(achievement);
        EarnCurrency(achievement.Achievement.RewardCurrencyType, amount);
        CollectUserAchievementReward(achievement);
        // Saved once after both steps, so that the payment and the reset are committed together.
        SaveProgress();
        return amount;
    }

    public long AchievementRewardAmount(UserAchievement achievement) =>
        achievement.Achievement.RewardCurrencyAmount * (UserData.DoubleGemAchievement ? 2L : 1L);

    /// <summary>Pays the gems of one of the day's achievement videos and counts it.</summary>
    public void EarnAchievementVideoReward(long gems, long watchedAt)
    {
        // The count and the time are saved with the statistics before the gems are paid.
        UserStats.DailyAdsAchievementCount++;
        UserStats.LastWatchVideoTime = watchedAt;
        SaveUserStats();
        EarnCurrency(CurrencyType.Gem, gems);
        SaveProgress();
    }
}
