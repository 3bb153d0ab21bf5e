public static partial class Common
{
    public static readonly DateTime UnixEpoch = DateTime.UnixEpoch;

    public static long GetCurrentUtcTime() => ToEpochSeconds(Clock.UtcNow);

    public static long GetCurrentUtcToday() => ToEpochSeconds(Clock.UtcNow.Date);

    /// <summary>The midnight (UTC) that ends the day of the given time, when daily counts reset.</summary>
    /// <remarks>Counted in seconds: the calendar's last day has no next one to be a date.</remarks>
    public static long GetCutOffTime(long utcTime) => ToEpochSeconds(ConvertEpochToDateTime(utcTime).Date) + TimeSpan.SecondsPerDay;

    /// <summary>A time past either end of the calendar reads as that end, as stored and received times are not to be trusted.</summary>
    public static DateTime ConvertEpochToDateTime(long seconds) =>
        UnixEpoch.AddSeconds(Math.Clamp(seconds, ToEpochSeconds(DateTime.MinValue), ToEpochSeconds(DateTime.MaxValue)));

    public static long ToEpochSeconds(DateTime utcTime) => (utcTime - UnixEpoch).Ticks / TimeSpan.TicksPerSecond;
}
