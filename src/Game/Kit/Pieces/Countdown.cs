namespace KRV.Views;

/// <summary>A time beside a clock, on a dark pill. Write its caption, or let it follow a source of seconds.</summary>
public sealed class Countdown : Box
{
    private Func<double>? secondsLeft;
    private Func<int, string> format = TwoUnits;
    private int? shownSeconds;

    /// <param name="lead">Words before the time, such as "Ends in".</param>
    public Countdown(Words? lead = null) : base(Tone.Night.Pill)
    {
        Caption = Outlined(size: 20).Tint(Palette.Gold);
        Add(Row(6, Icon("icon_clock", 30), lead == null ? null : Words.Outlined(lead, 18, Palette.Ink), Caption));
        this.Height(40).Padding(8, 0, 14, 0).Hug().PassInput();
    }

    public KeyedLabel Caption { get; }

    /// <summary>Asks in every frame and redraws once a second; by default in two units, as "1d 4h".</summary>
    public Countdown Follow(Func<double>? source, Func<int, string>? wording = null)
    {
        (secondsLeft, format, shownSeconds) = (source, wording ?? TwoUnits, null);
        OnUpdate();
        return this;
    }

    protected override void OnUpdate()
    {
        if (secondsLeft == null)
            return;
        var seconds = (int)Math.Max(0, secondsLeft());
        if (seconds != shownSeconds)
            (shownSeconds, Caption.Text) = (seconds, format(seconds));
    }

    private static string TwoUnits(int seconds) => seconds > 0 ? Converters.UnitTimerText(seconds, true, 2) : Converters.SecondsText(0);
}
