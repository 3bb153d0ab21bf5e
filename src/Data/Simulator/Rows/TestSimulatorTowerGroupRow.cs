namespace KRV.Models.DB;

/// <summary>One member of a list of towers to try.</summary>
[Table("test_simulator_tower_group")]
public class TestSimulatorTowerGroupRow : IGameDataRow
{
    [Column("test_simulator_tower_group_id"), PrimaryKey, AutoIncrement] public int TestSimulatorTowerGroupId { get; set; }
    [Column("tower_group")] public int TowerGroup { get; set; }
    [Column("tower_id")] public int TowerId { get; set; }
}
