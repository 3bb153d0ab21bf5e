/*
 * Maps a season to its map and to one icon column per tier, from which PvpSeason.GetIcon chooses.
 */
namespace KRV.Models.DB;

/// <summary>A league season: its map and tier icons.</summary>
[Table("pvp_season")]
public class PvpSeasonRow : IGameDataRow
{
    [Column("season_id"), PrimaryKey] public int SeasonId { get; set; }
    [Column("map_id")] public int MapId { get; set; }
    /// <summary>
    /// Also the icon for None and undefined tiers, so a blank value here shows up beyond the bronze
    /// tier.
    /// </summary>
    [Column("bronze_icon")] public string BronzeIcon { get; set; } = "";
    [Column("silver_icon")] public string SilverIcon { get; set; } = "";
    [Column("gold_icon")] public string GoldIcon { get; set; } = "";
    [Column("platinum_icon")] public string PlatinumIcon { get; set; } = "";
    [Column("mythical_icon")] public string MythicalIcon { get; set; } = "";
    [Column("badge_box_cover")] public string BadgeBoxCover { get; set; } = "";
}
