/*
 * Stores one tower of a team, where rows with the same TestTeamId belong together.
 */
namespace KRV.Models.DB;

/// <summary>One tower of a prepared team.</summary>
[Table("test_simulator_team")]
public class TestSimulatorTeamRow : IGameDataRow
{
    /// <summary>
    /// Is 0 on members read through TestSimulatorTeamDao, which clears it, so tell them apart by
    /// TestTeamId and Slot.
    /// </summary>
    [Column("test_simulator_team_id"), PrimaryKey, AutoIncrement] public int TestSimulatorTeamId { get; set; }
    [Column("test_team_id")] public int TestTeamId { get; set; }
    [Column("slot")] public int Slot { get; set; }
    [Column("tower_id")] public int TowerId { get; set; }
    [Column("tower_level")] public int TowerLevel { get; set; }
    [Column("tower_ascension")] public int TowerAscension { get; set; }
    [Column("test_charm_id")] public int TestCharmId { get; set; }
    [Column("upgradable")] public bool Upgradable { get; set; }
}
