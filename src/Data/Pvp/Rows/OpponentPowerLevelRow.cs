namespace KRV.Models.DB;

/// <summary>The waves that an opponent of one power type reaches.</summary>
[Table("opponent_power_level")]
public class OpponentPowerLevelRow : IGameDataRow
{
    [Column("power_type"), PrimaryKey] public int PowerType { get; set; }
    [Column("min_trophy_wave")] public int MinTrophyWave { get; set; }
    [Column("max_trophy_wave")] public int MaxTrophyWave { get; set; }
}
