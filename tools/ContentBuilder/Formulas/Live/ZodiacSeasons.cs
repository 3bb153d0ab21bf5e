/*
 * Lays out the zodiac year from the "zodiac_seasons" seeds. Apply walks a single date through the
 * year, adding a sky row for each day until the next season begins, and then hands the last day to
 * AddSeason for the season row, its event and its texts. The seeds must stand in calendar order,
 * because each season ends where the following seed starts and the last one wraps round to the
 * first.
 */
namespace Velgrith.ContentBuilder;

/// <summary>The twelve seasons, the events that announce them, and the sky of every day of the year.</summary>
public sealed class ZodiacSeasons : IFormula
{
    /// <summary>
    /// The sign's number is added to each base, so sign 3 has event 403, map 3003 and tower 4003.
    /// The event ids share a table with other events and must not meet theirs.
    /// </summary>
    private const int EventIdBase = 400;
    private const int MapIdBase = 3000;
    private const int TowerIdBase = 4000;

    /// <summary>The zodiac year that starts in this one holds a 29 February.</summary>
    private const int Year = 2023;

    /// <summary>Thirteen moons of about 28 days fill the year.</summary>
    private const double DaysPerPhase = 366.0 / 13 / 4;

    public int Order => 3;

    public void Apply(GameContent content)
    {
        var seeds = content.Seeds<SeasonSeed>("zodiac_seasons");
        // To take in 29 February 2024, the first season has to start on 1 March or later.
        var firstDay = new DateOnly(Year, seeds[0].Month, seeds[0].Day);
        var day = firstDay;
        foreach (var (index, seed) in seeds.Index())
        {
            var next = seeds[(index + 1) % seeds.Count];
            // The date carries over from season to season, which leaves no gap or overlap. The
            // loop stops only on an exact match of month and day, so each seed needs a date that
            // exists.
            for (; (day.Month, day.Day) != (next.Month, next.Day); day = day.AddDays(1))
                content.Add(CreateSky(seed.Id, day, day.DayNumber - firstDay.DayNumber), seed);
            // The loop stops on the next season's first day, so the season ends one day earlier.
            AddSeason(content, seed, lastDay: day.AddDays(-1));
        }
    }

    private static void AddSeason(GameContent content, SeasonSeed seed, DateOnly lastDay)
    {
        var towerId = TowerIdBase + seed.Id;
        var season = new ZodiacSeasonRow
        {
            SeasonId = seed.Id,
            ZodiacSign = seed.Sign,
            StartMonth = seed.Month,
            StartDate = seed.Day,
            EndMonth = lastDay.Month,
            EndDate = lastDay.Day,
            RefTowerId = towerId,
            MapId = MapIdBase + seed.Id,
            Element = content.Rows<TowerRow>().Find(tower => tower.TowerId == towerId)?.Element ?? "",
        };
        content.Add(season, seed);
        content.Add(new EventRow { EventId = EventIdBase + seed.Id, EventType = EventType.Zodiac, EventValue = seed.Id }, seed);

        // Capricornus takes its text from a constant, while other signs use the name of their enum
        // member.
        var signName = seed.Sign == ZodiacSign.Capricornus ? ZodiacString.Capricornus : seed.Sign.ToString();
        content.AddText($"{OtherTextType.ZodiacName}.{seed.Id}", signName, seed);
        content.AddText($"{OtherTextType.ZodiacSeasonName}.{seed.Id}", seed.Name, seed);
    }

    /// <summary>
    /// The number counts days from 0 at the start of the first season. A phase lasts about 7.04
    /// days, so day 7 is still new moon, day 8 begins the next phase and day 29 is new moon again.
    /// Planet and phase are reached by adding to the first member, which requires seven and four
    /// consecutive values.
    /// </summary>
    private static ZodiacCalendarRow CreateSky(int seasonId, DateOnly day, int number) => new()
    {
        SeasonId = seasonId,
        Month = day.Month,
        Date = day.Day,
        DailyPlanet = ZodiacDailyPlanet.Jupiter + number % 7,
        Color = number % 2 == 0 ? ZodiacColor.Silver : ZodiacColor.Gold,
        MoonPhase = ZodiacMoonPhase.NewMoon + (int)(number / DaysPerPhase) % 4,
    };

    private sealed class SeasonSeed
    {
        public ZodiacSign Sign { get; set; }
        public string Name { get; set; } = "";
        public int Month { get; set; }
        public int Day { get; set; }

        /// <summary>
        /// Season, event, map and tower ids all derive from this, so renumbering the enum moves
        /// them all, and a sign may appear in just one seed.
        /// </summary>
        public int Id => (int)Sign;
    }
}
