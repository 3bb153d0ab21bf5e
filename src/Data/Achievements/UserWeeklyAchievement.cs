namespace KRV.Business;

/// <summary>The player's progress on one task in one week.</summary>
public sealed class UserWeeklyAchievement : UserWeeklyAchievementRow
{
    /// <summary>Null when the game data no longer has the task.</summary>
    public WeeklyAchievement? WeeklyAchievement { get; set; }
}
