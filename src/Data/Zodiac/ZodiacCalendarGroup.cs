namespace KRV.Business;

/// <summary>The days of one season, by id and by date.</summary>
public sealed class ZodiacCalendarGroup(int seasonId)
{
    private readonly Dictionary<int, ZodiacCalendar> byId = [];
    private readonly Dictionary<(int Month, int Date), int> idsByDate = [];
    private int lowestId = int.MaxValue;
    private int highestId;

    public int SeasonId => seasonId;

    public void AddZodiacCalendar(ZodiacCalendar day)
    {
        byId[day.ZodiacCalendarId] = day;
        idsByDate[(day.Month, day.Date)] = day.ZodiacCalendarId;
        lowestId = Math.Min(lowestId, day.ZodiacCalendarId);
        highestId = Math.Max(highestId, day.ZodiacCalendarId);
    }

    public ZodiacCalendar? GetZodiacCalendar(int id) => byId.GetValueOrDefault(id);

    /// <summary>A developer build borrows a missing day from the other seasons, so any season can be tried on any date.</summary>
    public ZodiacCalendar? GetZodiacCalendar(int month, int date)
    {
        if (!idsByDate.ContainsKey((month, date)) && ApplicationDetails.CurrentDetails.EnableCheat)
        {
            foreach (var day in ZodiacCalendarDao.GetByMonth(month))
                AddZodiacCalendar(day);
        }

        return idsByDate.TryGetValue((month, date), out var id) ? GetZodiacCalendar(id) : null;
    }

    /// <summary>A window of days around a date, moved to stay inside the season. An id without a day gives null.</summary>
    public List<ZodiacCalendar?> GetDaysZodiacCalendars(int month, int date, int dayCount)
    {
        if (dayCount < 1 || GetZodiacCalendar(month, date) is not { } centre)
            return [];

        var start = centre.ZodiacCalendarId - (dayCount - 1) / 2;
        start = start < lowestId ? lowestId : Math.Min(start, highestId - dayCount + 1);
        return [.. Enumerable.Range(start, dayCount).Select(id => GetZodiacCalendar(id))];
    }
}
