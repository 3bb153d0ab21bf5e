/*
 * Keeps one row per timeout name, since the key is primary; GetBonusmanKey builds a separate name
 * per bonus type.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserTimeoutParameter"/>.</summary>
[Table("user_timeout_parameter")]
public class UserTimeoutParameterRow : IDataAccessObject
{
    [Column("key"), PrimaryKey] public string Key { get; set; } = "";
    [Column("next_timeout_time")] public long NextTimeoutTime { get; set; }
}
