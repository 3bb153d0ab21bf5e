/*
 * Maps one day of the zodiac calendar: its season, planet, colour, moon phase and the planets in
 * retrograde.
 */
namespace KRV.Models.DB;

/// <summary>The sky of one day of a season. Consecutive days have consecutive ids.</summary>
[Table("zodiac_calendar")]
public class ZodiacCalendarRow : IGameDataRow
{
    /// <summary>
    /// Neighbouring days are one id apart, so the day after id 40 is id 41; a gap or a row out of
    /// order would break that step.
    /// </summary>
    [Column("zodiac_calendar_id"), PrimaryKey, AutoIncrement] public int ZodiacCalendarId { get; set; }
    [Column("season_id")] public int SeasonId { get; set; }
    /// <summary>
    /// There is no year column, so month and date alone name the day.
    /// </summary>
    [Column("month")] public int Month { get; set; }
    [Column("date")] public int Date { get; set; }
    [Column("daily_planet")] public ZodiacDailyPlanet DailyPlanet { get; set; }
    [Column("Color")] public ZodiacColor Color { get; set; }
    [Column("moon_phase")] public ZodiacMoonPhase MoonPhase { get; set; }
    /// <summary>
    /// Independent flags, so several planets can be retrograde on the same day, or none.
    /// </summary>
    [Column("mercury_retrograde")] public bool MercuryRetrograde { get; set; }
    [Column("saturn_retrograde")] public bool SaturnRetrograde { get; set; }
    [Column("neptune_retrograde")] public bool NeptuneRetrograde { get; set; }
    [Column("uranus_retrograde")] public bool UranusRetrograde { get; set; }
    [Column("jupiter_retrograde")] public bool JupiterRetrograde { get; set; }
    [Column("mars_retrograde")] public bool MarsRetrograde { get; set; }
    [Column("venus_retrograde")] public bool VenusRetrograde { get; set; }
}
