namespace KRV.Models.DB;

/// <summary>The coins of the time-warp video offer at one wave of a map.</summary>
[Table("time_warp_video_coin")]
public class TimeWarpVideoCoinRow : IGameDataRow
{
    [Column("time_warp_video_coin_id"), PrimaryKey, AutoIncrement] public int TimeWarpVideoCoinId { get; set; }
    [Column("map_id")] public int MapId { get; set; }
    [Column("wave")] public int Wave { get; set; }
    [Column("coin")] public long Coin { get; set; }
    [Column("coin_2")] public long Coin2 { get; set; }
}
