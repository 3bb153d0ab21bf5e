namespace KRV.Models.DB;

/// <summary>A weighted hour of the day from which an opponent plays.</summary>
[Table("opponent_play_time")]
public class OpponentPlayTimeRow : IGameDataRow
{
    [Column("opponent_play_time_id"), PrimaryKey, AutoIncrement] public int OpponentPlayTimeId { get; set; }
    [Column("delta_time")] public int DeltaTime { get; set; }
    [Column("distribution")] public int Distribution { get; set; }
}
