/*
 * Maps one row of the weekly_achievement table, which WeeklyAchievementDao hands out as
 * WeeklyAchievement objects. UnlockType selects the condition, and the two unlock values sit
 * beside it as plain numbers.
 */
namespace KRV.Models.DB;

/// <summary>One task of the week with its goal, reward and unlock condition.</summary>
[Table("weekly_achievement")]
public class WeeklyAchievementRow : IGameDataRow
{
    /// <summary>
    /// Not auto-incremented, unlike the achievement table's key, so the data must supply it;
    /// UserWeeklyAchievementRow.WeeklyAchievementId refers to it.
    /// </summary>
    [Column("id"), PrimaryKey] public int Id { get; set; }
    [Column("achievement_type")] public string AchievementType { get; set; } = "";
    [Column("amount")] public int Amount { get; set; }
    [Column("reward_currency_type")] public string RewardCurrencyType { get; set; } = "";
    [Column("reward_currency_amount")] public int RewardCurrencyAmount { get; set; }
    [Column("icon")] public string Icon { get; set; } = "";
    [Column("display_type")] public string DisplayType { get; set; } = "";
    [Column("unlock_type")] public WeeklyAchievementUnlockTypeEnum UnlockType { get; set; }
    [Column("unlock_value")] public int UnlockValue { get; set; }
    [Column("unlock_value_2")] public int UnlockValue2 { get; set; }
    [Column("order")] public int Order { get; set; }
    [Column("display_disable")] public bool DisplayDisable { get; set; }
}
