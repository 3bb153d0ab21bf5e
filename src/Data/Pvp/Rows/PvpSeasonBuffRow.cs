namespace KRV.Models.DB;

/// <summary>A buff or nerf of one tower in one season.</summary>
[Table("pvp_season_buff")]
public class PvpSeasonBuffRow : IGameDataRow
{
    [Column("pvp_season_buff_id"), PrimaryKey, AutoIncrement] public int PvpSeasonBuffId { get; set; }
    [Column("tower_id")] public int TowerId { get; set; }
    [Column("season_id")] public int SeasonId { get; set; }
    [Column("buff_type")] public PvpSeasonBuffType BuffType { get; set; }
    [Column("buff_amount")] public float BuffAmount { get; set; }
}
