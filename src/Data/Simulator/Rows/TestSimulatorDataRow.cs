/*
 * Holds one simulator step as it is stored, with the test type still as text. TestSimulatorData
 * derives from it and hides that text behind an enum, which TestSimulatorDataDao fills in after
 * the read.
 */
namespace KRV.Models.DB;

/// <summary>One step of a simulator test group: the map, waves, team and settings.</summary>
[Table("test_simulator_data")]
public class TestSimulatorDataRow : IGameDataRow
{
    [Column("test_simulator_data_id"), PrimaryKey, AutoIncrement] public int TestSimulatorDataId { get; set; }
    [Column("test_group")] public int TestGroup { get; set; }
    [Column("map_id")] public int MapId { get; set; }
    [Column("start_wave")] public int StartWave { get; set; }
    [Column("stop_wave")] public int StopWave { get; set; }
    [Column("attempts")] public int Attempts { get; set; }
    [Column("test_team_id")] public int TestTeamId { get; set; }
    [Column("override_slot")] public int OverrideSlot { get; set; }
    [Column("collection_bonus")] public int CollectionBonus { get; set; }
    [Column("default_tower_group")] public int DefaultTowerGroup { get; set; }
    /// <summary>
    /// Must parse as a TestTypeEnum: "Retry" and "3" both give Retry, but "retry" throws, since the
    /// name is matched with its case. The empty default throws too.
    /// </summary>
    [Column("test_type")] public string TestType { get; set; } = "";
    [Column("leveling_increment_level")] public int LevelingIncrementLevel { get; set; }
    [Column("retry_coin_gain")] public int RetryCoinGain { get; set; }
    [Column("retry_orb_gain")] public int RetryOrbGain { get; set; }
    [Column("retry_gem_gain")] public int RetryGemGain { get; set; }
    [Column("retry_charm_gain")] public int RetryCharmGain { get; set; }
}
