/*
 * Stores the player's count for the achievement that AchievementId points to.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserAchievement"/>.</summary>
[Table("user_achievement")]
public class UserAchievementRow : ObservableRecord, IDataAccessObject
{
    [Column("user_achievement_id"), PrimaryKey, AutoIncrement] public int UserAchievementId { get; set; }
    [Column("achievement_id")] public int AchievementId { get; set; }
    /// <summary>
    /// Set announces only a changed value: storing 5 over 5 raises no event.
    /// </summary>
    [Column("amount")] public long Amount { get; set => Set(ref field, value); }
}
