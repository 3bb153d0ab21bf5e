/*
 * Stores what a skill costs and does at one level, in a row of its own for each level.
 */
namespace KRV.Models.DB;

/// <summary>The strength and price of one level of a player skill.</summary>
[Table("player_skill_upgrade")]
public class PlayerSkillUpgradeRow : IGameDataRow
{
    [Column("player_skill_upgrade_id"), PrimaryKey, AutoIncrement] public int PlayerSkillUpgradeId { get; set; }
    /// <summary>
    /// Repeats across the levels of a skill, so a row is found by this id together with Level. Each
    /// of the two columns has its index.
    /// </summary>
    [Column("player_skill_id"), Indexed] public int PlayerSkillId { get; set; }
    [Column("level"), Indexed] public int Level { get; set; }
    [Column("upgrade_currency_type")] public string UpgradeCurrencyType { get; set; } = "";
    [Column("upgrade_currency_amount")] public long UpgradeCurrencyAmount { get; set; }
    [Column("amount")] public float Amount { get; set; }
    [Column("radius")] public float Radius { get; set; }
    [Column("duration")] public float Duration { get; set; }
    [Column("cooldown_time")] public int CooldownTime { get; set; }
}
