using System.Globalization;

namespace KRV.Views;

/// <summary>The day of a daily ad limit, which runs from the last ad to the next midnight, UTC.</summary>
public static class AdDay
{
    /// <summary>Whole dates: the same day and month a year on is another day.</summary>
    public static bool IsSameDay(long serverTime, long otherTime) =>
        Common.ConvertEpochToDateTime(serverTime).Date == Common.ConvertEpochToDateTime(otherTime).Date;

    /// <summary>"90:00" for an hour and a half: minutes are not wrapped into hours.</summary>
    public static string Minutes(float seconds)
    {
        var whole = (int)seconds;
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 60:00}:{whole % 60:00}");
    }
}
