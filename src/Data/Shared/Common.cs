/// <summary>Game-wide constants, and the flags that screens share without an owner.</summary>
public static partial class Common
{
    public const int FBLoginReward = 60;
    public const int FBShareReward = 60;
    public const int FBClickLinkReward = 5;
    public const int TwitterClickLinkReward = 5;
    public const int InstagramClickLinkReward = 5;
    public const int TiktokClickLinkReward = 5;
    public const int YoutubeClickLinkReward = 5;
    public const int DiscordClickLinkReward = 5;
    public const int InstragramMythicalStoneClickLinkReward = 5;
    public const int FirstMapId = 1;
    public const int FirstPrivateMap = 1001;
    public const string GameCode = "krv";
    public const int FBNormalLeaderboard = 1;
    public const int FBHardLeaderboard = 2;
    /// <summary>
    /// A fixed 30 days, 2,592,000 seconds, whatever the calendar month.
    /// </summary>
    public const int OneMonth = 30 * CommonDate.DayInSecond;

    private const int WayPointCount = 16;

    private static bool autoSummon;
    private static string? upperCaseCountry;
    private static List<int>? rndWayPointIndexList;

    /// <summary>
    /// Registers the defaults to restore on a reset. A new static field that must not outlive a
    /// reset needs its own line in this callback.
    /// </summary>
    static Common() => Statics.OnReset(() =>
    {
        AfterWhatsNew = TriggerLosePopup = QuitByDeleteAccount = IsFirstPayment = false;
        NeedShowReplaceElementAnimation = HKDCheatOn = autoSummon = false;
        LogTowerId = 0;
        CountryCode = upperCaseCountry = null;
        rndWayPointIndexList = null;
        ResetUserId();
    });

    public static string? CountryCode { get; set; }
    public static bool AfterWhatsNew { get; set; }
    public static bool TriggerLosePopup { get; set; }
    public static bool QuitByDeleteAccount { get; set; }
    public static bool IsFirstPayment { get; set; }
    public static bool NeedShowReplaceElementAnimation { get; set; }
    public static bool HKDCheatOn { get; set; }

    /// <summary>The tower whose evolution is being bought, for the purchase's report.</summary>
    public static int LogTowerId { get; set; }

    /// <summary>
    /// Built on first use as 1 to 16, then shared: callers get the list itself, so its order is
    /// whatever the last shuffle left.
    /// </summary>
    public static List<int> RndWayPointIndexList => rndWayPointIndexList ??= [.. Enumerable.Range(1, WayPointCount)];

    public static bool IsAutoSummon() => autoSummon;

    public static void SetAutoSummon(bool on) => autoSummon = on;

    /// <summary>
    /// The upper-case copy kept by SetCountry, null until then; CountryCode is a separate value
    /// that neither method touches.
    /// </summary>
    public static string? GetCountry() => upperCaseCountry;

    public static void SetCountry(string? country)
    {
        // Null or empty leaves the earlier country in place, so this method cannot clear it. The
        // invariant culture keeps "i" from becoming a dotted capital on a Turkish system.
        if (!string.IsNullOrEmpty(country))
            upperCaseCountry = country.ToUpperInvariant();
    }

    /// <summary>The word with one bit set or cleared; <paramref name="field"/> counts modulo 32.</summary>
    public static int SetBits(int target, int field, bool value) => value ? target | (1 << field) : target & ~(1 << field);

    /// <summary>
    /// Compares with != 0 rather than &gt; 0 because bit 31 makes the result negative. For target 5
    /// (binary 101), field 2 gives 4, so true, and field 1 gives 0, so false. As in SetBits, field
    /// 33 means bit 1.
    /// </summary>
    public static bool GetBits(int target, int field) => (target & (1 << field)) != 0;

    public static string GetRndWayPointName()
    {
        // Reorders the shared list in place and takes its head. A fresh shuffle on each call means
        // the same waypoint can come up twice running.
        RndWayPointIndexList.Shuffle();
        return $"Waypoint_{RndWayPointIndexList[0]}";
    }
}
