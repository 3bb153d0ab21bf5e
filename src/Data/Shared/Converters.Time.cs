public static partial class Converters
{
    /// <summary>The units of every duration text, as the player's language writes them; set with the language.</summary>
    public static TimeUnitFormats TimeUnits { get; set; } = TimeUnitFormats.English;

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

    /// <summary>A count of seconds in the language's unit, as the timers write it: "0s".</summary>
    public static string SecondsText(object seconds) => Unit(TimeUnits.Second, seconds);

    /// <summary>Days and hours not known yet, while the clock is not synced: "--d --h".</summary>
    public static string UnknownTimerText() => Unit(TimeUnits.Day, "--") + " " + Unit(TimeUnits.Hour, "--");

    /// <summary>The seconds between hits, as a bare number: each language writes the unit in its own text.</summary>
    public static string AttackTimerText(double time, int significantDigits) =>
        time.ToString($"G{significantDigits}", Culture);

    // An empty unit after a written one ends the text, which then keeps its trailing blank.
    private static string JoinUnits(int days, int hours, int minutes, int? seconds, int unitCount)
    {
        if (unitCount <= 0)
            return "";

        var text = "";
        var units = TimeUnits;
        foreach (var (amount, unit) in (ReadOnlySpan<(int, string)>)[(days, units.Day), (hours, units.Hour), (minutes, units.Minute)])
        {
            if (amount > 0)
            {
                text += Unit(unit, amount);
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
            return text.Length == 0 ? "<" + Unit(units.Minute, 1) : text;
        return seconds > 0 ? text + Unit(units.Second, seconds.Value) : text;
    }

    private static string Unit(string format, object amount) => string.Format(Culture, format, amount);
}

/// <summary>How a language writes a number of days, hours, minutes and seconds in a timer: formats of that number.</summary>
public sealed record TimeUnitFormats(string Day, string Hour, string Minute, string Second)
{
    public static readonly TimeUnitFormats English = new("{0}d", "{0}h", "{0}m", "{0}s");
}
