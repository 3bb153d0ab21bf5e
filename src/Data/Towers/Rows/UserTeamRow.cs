/*
 * Stores which tower stands in which slot of a team; its setters are plain and do not go through
 * Set.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserTeam"/>.</summary>
[Table("user_team")]
public class UserTeamRow : ObservableRecord, IDataAccessObject
{
    [Column("user_team_id"), PrimaryKey, AutoIncrement] public int UserTeamId { get; set; }
    [Column("team")] public int Team { get; set; }
    [Column("slot")] public int Slot { get; set; }
    [Column("tower_id")] public int TowerId { get; set; }
}
