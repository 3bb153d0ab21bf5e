namespace Velgrith.StandIns;

/// <summary>The schedules of events, seasons and offers. They follow from the date alone, so they never run out.</summary>
public static class LiveCalendar
{
    /// <summary>One a week, taking turns between one tower, two and three.</summary>
    public static readonly IReadOnlyList<int> TowerEventIds =
        [1, 201, 2, 206, 3, 202, 4, 207, 5, 203, 6, 208, 7, 204, 8, 209, 9, 205, 10, 210, 11];

    public static readonly IReadOnlyList<int> MythicalEventIds = [.. Enumerable.Range(301, 12)];
    public static readonly IReadOnlyList<int> SocialEventIds = [101, 102];

    /// <summary>From Scorpio to Libra.</summary>
    public static readonly IReadOnlyList<int> ZodiacEventIds = [.. Enumerable.Range(401, 12)];

    public static readonly IReadOnlyList<int> PvpSeasonIds = [1, 2, 3, 4, 5];
    public static readonly IReadOnlyList<int> WeeklyOfferIds = [903, 904, 909];

    public const int OneTimeOfferId = 910;

    private const int DaysPerLeague = 7;
    private const int FirstZodiacMonth = 10;

    /// <summary>A Tuesday, the day on which the weekly goals turn over as well.</summary>
    private static readonly DateTime FirstWeek = new(1969, 12, 30, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The day on which a new sign begins, by month from January.</summary>
    public static readonly IReadOnlyList<int> SignStartDays = [20, 19, 21, 20, 21, 21, 23, 23, 23, 23, 22, 22];

    internal static JsonArray Events(DateTime now)
    {
        var week = Weeks(now, 1);
        var fortnight = Weeks(now, 2);
        var sign = SignAt(now);

        // Counting from the far side of the list keeps the short mythical event apart from the long one.
        var shortMythical = fortnight.Number + MythicalEventIds.Count / 2 + week.Number % 2;
        return
        [
            Event(Turn(TowerEventIds, week.Number), week),
            Event(Turn(MythicalEventIds, fortnight.Number), fortnight, sellsPack: true),
            Event(Turn(MythicalEventIds, shortMythical), week),
            Event(Turn(SocialEventIds, fortnight.Number), fortnight),
            Event(Turn(ZodiacEventIds, sign.Number), sign),
        ];
    }

    /// <summary>League numbers follow the day of the month, so a season has to be one calendar month.</summary>
    internal static JsonArray PvpSeasons(DateTime now)
    {
        var month = MonthAt(now);
        return
        [
            new JsonObject
            {
                ["pvp_key"] = $"{now:yyyyMM}",
                ["season"] = Turn(PvpSeasonIds, month.Number),
                ["day_of_league"] = DaysPerLeague,
                ["start_time"] = month.StartTime,
                ["end_time"] = month.EndTime,
            },
        ];
    }

    internal static JsonArray Offers(DateTime now)
    {
        var week = Weeks(now, 1);
        return
        [
            Offer(Turn(WeeklyOfferIds, week.Number), week, ResetState.ResetPerDay, sorting: 1),
            Offer(OneTimeOfferId, MonthAt(now), ResetState.None, sorting: 2),
        ];
    }

    private static JsonObject Event(int eventId, Period period, bool sellsPack = false) => new()
    {
        ["event_schedule_id"] = period.ScheduleIdOf(eventId),
        ["event_id"] = eventId,
        ["start_time"] = period.StartTime,
        ["start_buy_time"] = period.StartTime,
        ["end_time"] = period.EndTime,
        ["iap"] = sellsPack ? 1 : 0,
    };

    private static JsonObject Offer(int productId, Period period, ResetState reset, int sorting) => new()
    {
        ["iap_schedule_id"] = period.ScheduleIdOf(productId),
        ["store_product_id"] = productId,
        ["start_time"] = period.StartTime,
        ["end_time"] = period.EndTime,
        ["reset"] = (int)reset,
        ["sorting"] = sorting,
    };

    private static int Turn(IReadOnlyList<int> ids, int number) => ids[number % ids.Count];

    private static Period Weeks(DateTime now, int weeks)
    {
        var days = weeks * 7;
        var number = (now - FirstWeek).Days / days;
        return new Period(number, FirstWeek.AddDays(number * days), FirstWeek.AddDays((number + 1) * days));
    }

    private static Period MonthAt(DateTime now)
    {
        var start = now.Date.AddDays(1 - now.Day);
        return new Period(now.Year * 12 + now.Month, start, start.AddMonths(1));
    }

    private static Period SignAt(DateTime now)
    {
        var month = MonthAt(now.Day >= SignStartDays[now.Month - 1] ? now : now.AddMonths(-1));
        return new Period(month.Number - FirstZodiacMonth, SignStartIn(month.Start), SignStartIn(month.End));

        static DateTime SignStartIn(DateTime first) => first.AddDays(SignStartDays[first.Month - 1] - 1);
    }

    /// <summary>One turn of a rotation; <paramref name="Number"/> counts the turns.</summary>
    private readonly record struct Period(int Number, DateTime Start, DateTime End)
    {
        public long StartTime => Common.ToEpochSeconds(Start);

        public long EndTime => Common.ToEpochSeconds(End);

        public int ScheduleIdOf(int id) => Number * 1000 + id;
    }
}
