/*
 * Carries the map_level columns that GameTable copies into MapLevel records.
 */
namespace KRV.Models.DB;

/// <summary>One level of a template map: its enemy level, wave template and rewards.</summary>
[Table("map_level")]
public class MapLevelRow : IGameDataRow
{
    [Column("map_level_id"), PrimaryKey, AutoIncrement] public int MapLevelId { get; set; }
    [Column("map_id"), Indexed] public int MapId { get; set; }
    /// <summary>
    /// MapLevelGroup uses this as its key, so of two rows with the same map and level only the one
    /// added last is found.
    /// </summary>
    [Column("level")] public int Level { get; set; }
    [Column("enemy_level")] public int EnemyLevel { get; set; }
    [Column("wave_config_template_id")] public int WaveConfigTemplateId { get; set; }
    /// <summary>
    /// A NULL in the table leaves the empty text in the record, because GameTable skips null values
    /// when it copies.
    /// </summary>
    [Column("first_time_reward_currency_type")] public string FirstTimeRewardCurrencyType { get; set; } = "";
    [Column("first_time_reward_currency_value")] public long FirstTimeRewardCurrencyValue { get; set; }
    [Column("level_complete_reward_currency_type")] public string LevelCompleteRewardCurrencyType { get; set; } = "";
    [Column("level_complete_reward_currency_value")] public long LevelCompleteRewardCurrencyValue { get; set; }
}
