namespace KRV.Views;

/// <summary>Counts down to a season's end on a server clock, and redraws only when that clock has moved.</summary>
public sealed class SeasonCountdown
{
    private long lastServerTime;

    public long EndTime { get; set; }

    /// <returns>False once the end has come.</returns>
    public bool Step(long now, Label text)
    {
        if (now >= EndTime)
            return false;
        if (now == lastServerTime)
            return true;
        lastServerTime = now;
        text.Text = Converters.UnitTimerText((int)(EndTime - now), true, 2);
        return true;
    }
}
