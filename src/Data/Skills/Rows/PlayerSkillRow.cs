/*
 * Holds the stored part of a skill; PlayerSkill uses its id, type and disabled flag to decide
 * whether the panel shows it.
 */
namespace KRV.Models.DB;

/// <summary>A skill that the player casts or keeps switched on.</summary>
[Table("player_skill")]
public class PlayerSkillRow : IGameDataRow
{
    [Column("player_skill_id"), PrimaryKey, AutoIncrement] public int PlayerSkillId { get; set; }
    [Column("order")] public int Order { get; set; }
    [Column("icon")] public string Icon { get; set; } = "";
    /// <summary>
    /// Compared as exact text with the constants of the PlayerSkillType class.
    /// </summary>
    [Column("player_skill_type")] public string PlayerSkillType { get; set; } = "";
    [Column("unlock_wave")] public int UnlockWave { get; set; }
    [Column("disabled")] public bool Disabled { get; set; }
}
