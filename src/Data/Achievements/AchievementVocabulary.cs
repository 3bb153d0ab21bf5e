/*
 * Names, as string constants, what achievements and weekly tasks count; the rows hold their
 * AchievementType as a string too. The unlock condition is an enum instead, and
 * WeeklyAchievementRow.UnlockType has that type. A constant's text is its whole identity, so
 * changing it changes which strings it equals.
 */
namespace KRV.Business;

/// <summary>What an achievement counts.</summary>
public static class AchievementType
{
    public const string CompleteWave = "CompleteWave";
    public const string SummonCount = "SummonCount";
    public const string KillEnemy = "KillEnemy";
    public const string WatchVideo = "WatchVideo";
}

/// <summary>What a weekly task counts.</summary>
public static class WeeklyAchievementType
{
    /// <summary>
    /// The four AchievementType texts recur here unchanged, so a string such as KillEnemy does not
    /// tell by itself whether a lifetime or a weekly goal is meant.
    /// </summary>
    public const string WatchVideo = "WatchVideo";
    public const string KillEnemy = "KillEnemy";
    public const string SummonCount = "SummonCount";
    public const string CompleteKingNormal = "CompleteKingNormal";
    public const string CompleteKingHard = "CompleteKingHard";
    public const string CompleteKingNightmare = "CompleteKingNightmare";
    public const string CompleteGrimtuskNormal = "CompleteGrimtuskNormal";
    public const string CompleteGrimtuskHard = "CompleteGrimtuskHard";
    public const string CompleteGrimtuskNightmare = "CompleteGrimtuskNightmare";
    public const string CompleteRevengeNormal = "CompleteRevengeNormal";
    public const string CompleteRevengeHard = "CompleteRevengeHard";
    public const string CompleteRevengeNightmare = "CompleteRevengeNightmare";
    public const string BuySeller = "BuySeller";
    public const string CompleteWave = "CompleteWave";
    /// <summary>
    /// Maps 23 to 26 and 30 have a constant; 27 to 29 have none.
    /// </summary>
    public const string CompleteMap23 = "CompleteMap23";
    public const string CompleteMap24 = "CompleteMap24";
    public const string CompleteMap25 = "CompleteMap25";
    public const string CompleteMap26 = "CompleteMap26";
    public const string CompleteMap30 = "CompleteMap30";
}

/// <summary>Marks the weekly tasks that are shown apart from the ordinary ones.</summary>
public static class WeeklyAchievementDisplayType
{
    public const string Bonus = "Bonus";
}

/// <summary>What must be true before a weekly task can be worked on.</summary>
public enum WeeklyAchievementUnlockTypeEnum
{
    /// <summary>
    /// Zero is also the enum's default, so a row whose UnlockType was never set reads as None.
    /// </summary>
    None = 0,
    StoreProduct = 1,
    FinishedMap = 2,
    FinishedMapLv = 3,
}
