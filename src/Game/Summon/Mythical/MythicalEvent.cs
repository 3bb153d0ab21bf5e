namespace KRV.Views;

/// <summary>What a banner knows of its event: whether it has begun, and how long it has left.</summary>
public sealed class MythicalEvent(EventInfo e, Button btnSummon)
{
    public int EventId => e.EventId;

    public long RemainTime { get; private set; } = int.MaxValue;

    public bool EventStarted { get; private set; }

    public string GetRemainTimeText(string format) =>
        RemainTime == 0 ? Converters.SecondsText(0) : string.Format(format, Converters.UnitTimerText(RemainTime, true, 2));

    /// <summary>The time counts down to the start and then to the end, so it grows only at the start.</summary>
    public void CheckRemainTime(long serverSeconds)
    {
        if (RemainTime < serverSeconds)
            MarkStarted();
        UpdateRemainTime(serverSeconds);
    }

    public void UpdateRemainTime(long serverSeconds) => RemainTime = serverSeconds;

    public void MarkStarted() => EventStarted = btnSummon.Active = true;
}
