namespace Velgrith.Core;

/// <summary>The three times: scaled game time, real time since launch, and the wall clock. The host drives all of them.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>A stalled frame counts as no longer than this, so that nothing jumps over a period or a target.</summary>
    public const float MaxDeltaTime = 0.1f;

    private static double unspentFixedTime;

    static Clock() => Statics.OnReset(() =>
    {
        (Frame, Time, RealTime, DeltaTime, RealDeltaTime, unspentFixedTime) = (0, 0, 0, 0, 0, 0);
        TimeScale = 1;
        WallClock = SystemTime;
    });

    public static long Frame { get; private set; }

    /// <summary>0 pauses the game. A change takes effect in the next frame.</summary>
    public static float TimeScale { get; set; } = 1;

    public static double Time { get; private set; }

    public static float DeltaTime { get; private set; }

    /// <summary>Unscaled and uncapped seconds since launch.</summary>
    public static double RealTime { get; private set; }

    public static float RealDeltaTime { get; private set; }

    /// <summary>Where <see cref="UtcNow"/> comes from. A host that steps time itself replaces it.</summary>
    public static Func<DateTime> WallClock { get; set; } = SystemTime;

    public static DateTime UtcNow => WallClock();

    public static DateTime LocalNow => UtcNow.ToLocalTime();

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealTime += realSeconds;
        RealDeltaTime = MathF.Min(realSeconds, MaxDeltaTime);
        DeltaTime = RealDeltaTime * TimeScale;
        Time += DeltaTime;
        unspentFixedTime += DeltaTime;
    }

    internal static bool TakeFixedStep()
    {
        if (unspentFixedTime < FixedDeltaTime)
            return false;
        unspentFixedTime -= FixedDeltaTime;
        return true;
    }

    private static DateTime SystemTime() => DateTime.UtcNow;
}
