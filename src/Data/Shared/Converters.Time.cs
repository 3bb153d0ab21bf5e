public static partial class Converters
{
    private const string UnderOneMinute = "<1m";

    /// <summary>The largest units of a duration: "1d 1h", "1h 2m", "45s".</summary>
    public static string UnitTimerText(int seconds, bool showSecond, int unitCount) =>
        UnitTimerText((double)seconds, showSecond, unitCount);

    /// <inheritdoc cref="UnitTimerText(int, bool, int)"/>
    public static string UnitTimerText(double seconds, bool showSecond, int unitCount)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return JoinUnits(span.Days, span.Hours, span.Minutes, showSecond ? span.Seconds : null, unitCount);
    }

    /// <summary>Like <see cref="UnitTimerText(int, bool, int)"/>, with the days counted as hours.</summary>
    public static string UnitTimerTextByHour(int seconds, bool showSecond, int unitCount)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return JoinUnits(days: 0, (int)span.TotalHours, span.Minutes, showSecond ? span.Seconds : null, unitCount);
    }

    /// <summary>"01:02:05" or "02:05"; larger units are left out.</summary>
    public static string TimerText(int seconds, bool withHour)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return withHour
            ? string.Create(Culture, $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}")
            : string.Create(Culture, $"{span.Minutes:00}:{span.Seconds:00}");
    }

    /// <summary>The seconds between hits, as a bare number: each language writes the unit in its own text.</summary>
    public static string AttackTimerText(double time, int significantDigits) =>
        time.ToString($"G{significantDigits}", Culture);

    // An empty unit after a written one ends the text, which then keeps its trailing blank.
    private static string JoinUnits(int days, int hours, int minutes, int? seconds, int unitCount)
    {
        if (unitCount <= 0)
            return "";

        var text = "";
        foreach (var (amount, unit) in (ReadOnlySpan<(int, char)>)[(days, 'd'), (hours, 'h'), (minutes, 'm')])
        {
            if (amount > 0)
            {
                text += $"{amount}{unit}";
                if (--unitCount == 0)
                    return text;
                text += " ";
            }
            else if (text.Length > 0)
            {
                return text;
            }
        }

        if (seconds == null)
            return text.Length == 0 ? UnderOneMinute : text;
        return seconds > 0 ? $"{text}{seconds}s" : text;
    }
}
