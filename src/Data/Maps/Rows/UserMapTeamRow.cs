/*
 * Links a tower group to a slot of a map's team; the generated key lets one map have several rows.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserMapTeam"/>.</summary>
[Table("user_map_team")]
public class UserMapTeamRow : ObservableRecord, IDataAccessObject
{
    [Column("user_map_team_id"), PrimaryKey, AutoIncrement] public int UserMapTeamId { get; set; }
    [Column("map_id")] public int MapId { get; set; }
    [Column("slot")] public int Slot { get; set; }
    [Column("tower_group_id")] public int TowerGroupId { get; set; }
}
