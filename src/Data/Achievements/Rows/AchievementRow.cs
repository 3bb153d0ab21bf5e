/*
 * Maps one row of the achievement table, which AchievementDao hands out as Achievement objects.
 */
namespace KRV.Models.DB;

/// <summary>A lifetime goal: what to count, how much, and its currency reward.</summary>
[Table("achievement")]
public class AchievementRow : IGameDataRow
{
    [Column("achievement_id"), PrimaryKey, AutoIncrement] public int AchievementId { get; set; }
    [Column("achievement_type")] public string AchievementType { get; set; } = "";
    /// <summary>
    /// Has the same width as the progress in UserAchievementRow.Amount, so the two compare without
    /// conversion.
    /// </summary>
    [Column("amount")] public long Amount { get; set; }
    [Column("reward_currency_type")] public string RewardCurrencyType { get; set; } = "";
    [Column("reward_currency_amount")] public int RewardCurrencyAmount { get; set; }
    [Column("icon")] public string Icon { get; set; } = "";
    [Column("order")] public int Order { get; set; }
}
