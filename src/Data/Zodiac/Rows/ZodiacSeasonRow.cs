/*
 * Maps one season to its calendar span, sign, tower and map.
 */
namespace KRV.Models.DB;

/// <summary>A zodiac season: its days, sign, tower and map.</summary>
[Table("zodiac_season")]
public class ZodiacSeasonRow : IGameDataRow
{
    [Column("season_id"), PrimaryKey] public int SeasonId { get; set; }
    /// <summary>
    /// No year is kept, so a season from month 12 to month 1 has a start above its end, and a plain
    /// range check would not cover it.
    /// </summary>
    [Column("start_month")] public int StartMonth { get; set; }
    [Column("start_date")] public int StartDate { get; set; }
    [Column("end_month")] public int EndMonth { get; set; }
    [Column("end_date")] public int EndDate { get; set; }
    [Column("ref_tower_id")] public int RefTowerId { get; set; }
    [Column("zodiac_sign")] public ZodiacSign ZodiacSign { get; set; }
    [Column("map_id")] public int MapId { get; set; }
    [Column("element")] public string Element { get; set; } = "";
}
