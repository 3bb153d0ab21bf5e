/*
 * Stores the player's level and unlock state for a skill.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserPlayerSkill"/>.</summary>
[Table("user_player_skill")]
public class UserPlayerSkillRow : ObservableRecord, IDataAccessObject
{
    [Column("user_player_skill_id"), PrimaryKey, AutoIncrement] public int UserPlayerSkillId { get; set; }
    [Column("player_skill_id"), Indexed] public int PlayerSkillId { get; set; }
    /// <summary>
    /// Written through Set of the base class, as is IsUnlocked; a plain setter would bypass it.
    /// </summary>
    [Column("level")] public int Level { get; set => Set(ref field, value); }
    [Column("is_unlocked")] public bool IsUnlocked { get; set => Set(ref field, value); }
}
