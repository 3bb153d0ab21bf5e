using System.Globalization;

namespace Quarn;

/// <summary>The one door for analytics events.</summary>
public interface ITrackEventService
{
    int DaySinceFirstSession { get; }

    void TrackEvent(TrackEventDataBase data);
}

/// <summary>Remembers when the game was first started. No analytics back end is attached, so events end here.</summary>
public sealed class TrackEventService : ITrackEventService
{
    private const string FirstSessionKey = "ZRSDK_FIRST_SESSION";
    private const string TimestampFormat = "yyyy-MM-dd HH:mm:ss.fff";

    public bool CanLog { get; private set; } = true;

    public DateTime? FirstSession => field ??= ReadFirstSession();

    public int DaySinceFirstSession => FirstSession is { } first ? (int)(Clock.UtcNow - first).TotalDays : 0;

    /// <summary>With no back end to become ready, <paramref name="finishCB"/> is never called.</summary>
    public void Init(bool canLog, Action? finishCB)
    {
        CanLog = canLog;
        RecordFirstSession();
    }

    public void TrackEvent(TrackEventDataBase data)
    {
    }

    private static void RecordFirstSession()
    {
        if (!Settings.HasKey(FirstSessionKey))
            Settings.SetString(FirstSessionKey, Clock.UtcNow.ToString(TimestampFormat, CultureInfo.InvariantCulture));
    }

    private static DateTime? ReadFirstSession()
    {
        RecordFirstSession();
        const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        var stored = Settings.GetString(FirstSessionKey);
        return DateTime.TryParseExact(stored, TimestampFormat, CultureInfo.InvariantCulture, AsUtc, out var first) ? first : null;
    }
}
