namespace KRV.Views;

/// <summary>
/// The time left of a countdown in its two largest units. The words are made again only when what they say changes, or the
/// language they are written in, so a countdown of days costs nothing in the seconds between.
/// </summary>
public sealed class TimeLeftText(KeyedLabel label)
{
    private long shown = long.MinValue;
    private long lastSeconds;
    private TimeUnitFormats? units;

    public void Show(long seconds)
    {
        lastSeconds = seconds;
        var said = Said(seconds);
        if (said == shown && units == Converters.TimeUnits)
            return;
        (shown, units) = (said, Converters.TimeUnits);
        label.Text = seconds <= 0 ? Converters.SecondsText(0) : Converters.UnitTimerText((int)seconds, true, 2);
    }

    public void Forget() => (shown, units) = (long.MinValue, null);

    /// <summary>Writes the time last shown again when the language has changed since, without waiting for the next tick.</summary>
    public void Relanguage()
    {
        if (units != null)
            Show(lastSeconds);
    }

    /// <summary>The smallest unit that the words show, counted in whole units.</summary>
    private static long Said(long seconds) => seconds switch
    {
        <= 0 => 0,
        >= CommonDate.DayInSecond => seconds / CommonDate.HourInSecond * 4,
        >= CommonDate.HourInSecond => seconds / 60 * 4 + 1,
        _ => seconds * 4 + 2,
    };
}
