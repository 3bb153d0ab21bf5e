/*
 * Stores the count and claim for one weekly task, with Week telling apart rows for the same task.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserWeeklyAchievement"/>.</summary>
[Table("user_weekly_achievement")]
public class UserWeeklyAchievementRow : ObservableRecord, IDataAccessObject
{
    [Column("user_weekly_achievement_id"), PrimaryKey, AutoIncrement] public int UserWeeklyAchievementId { get; set; }
    [Column("weekly_achievement_id")] public int WeeklyAchievementId { get; set; }
    [Column("amount")] public long Amount { get; set => Set(ref field, value); }
    /// <summary>
    /// Raises no PropertyChanged, unlike Amount and Claimed, so a binding to it is not told of a
    /// change.
    /// </summary>
    [Column("week")] public int Week { get; set; }
    [Column("claimed")] public bool Claimed { get; set => Set(ref field, value); }
}
