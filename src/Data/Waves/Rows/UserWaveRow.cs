/*
 * Stores progress for one combination of map, level and wave, which UserWaveGroup indexes by level
 * and then by wave.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserWave"/>.</summary>
[Table("user_wave")]
public class UserWaveRow : ObservableRecord, IDataAccessObject
{
    [Column("user_wave_id"), PrimaryKey, AutoIncrement] public int UserWaveId { get; set; }
    [Column("map_id"), Indexed] public int MapId { get; set; }
    [Column("wave"), Indexed] public int Wave { get; set; }
    [Column("complete_count")] public long CompleteCount { get; set => Set(ref field, value); }
    /// <summary>
    /// Set back to 0 together with the special enemy count by ResetCollectCount, while the
    /// completion count stays.
    /// </summary>
    [Column("hero_enemy_collect_count")] public int HeroEnemyCollectCount { get; set; }
    [Column("special_enemy_collect_count")] public int SpecialEnemyCollectCount { get; set; }
    [Column("level")] public int Level { get; set; }
}
