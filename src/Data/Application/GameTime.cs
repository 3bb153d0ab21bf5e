/*
 * Computes game time as the time saved by the last run, plus the scaled time away, plus what Time
 * has advanced since Calculate. TimeScale and Time must be set before Calculate, which reads both.
 */
namespace Quarn;

/// <summary>The game clock, which carries the scaled seconds spent away across runs of the app.</summary>
public static class GameTime
{
    static GameTime() => Statics.OnReset(() =>
    {
        Time = TimeScale = PreviousGameTime = ElapsedOfflineGameTime = StartTime = 0;
        Reset();
    });

    public static float Time { get; set; }
    public static float TimeScale { get; set; }
    public static float PreviousGameTime { get; set; }
    public static float ElapsedOfflineGameTime { get; set; }
    public static float StartTime { get; set; }
    public static bool Calculated { get; set; }

    public static float CurrentGameTime => PreviousGameTime + ElapsedOfflineGameTime + (Time - StartTime);

    public static float GetElapsedOfflineGameTime(DateTime signOutTime, DateTime now) =>
        (float)((now - signOutTime).TotalSeconds * TimeScale);

    /// <summary>
    /// With 100 saved, a TimeScale of 2 and 30 seconds away, CurrentGameTime starts at 160. A
    /// repeated call replaces the earlier values instead of adding to them.
    /// </summary>
    public static void Calculate(float previousGameTime, DateTime signOutTime, DateTime now)
    {
        PreviousGameTime = previousGameTime;
        // A sign-out time later than now would give a negative span; it counts as 0, so the clock
        // does not fall below the saved time.
        ElapsedOfflineGameTime = Math.Max(0, GetElapsedOfflineGameTime(signOutTime, now));
        StartTime = Time;
        Calculated = true;
    }

    public static void Reset() => Calculated = false;
}
