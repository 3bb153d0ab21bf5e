namespace KRV.Services;

/// <summary>Weeks of the weekly achievements, which turn on Tuesday at midnight UTC.</summary>
public static class AchievementWeek
{
    public const int Unknown = -1;

    public static readonly DateTime WeeklyAchievementStartDateTime = new(2021, 7, 6, 0, 0, 0, DateTimeKind.Utc);

    private const int DaysPerWeek = 7;

    public static int At(DateTime time) => (time - WeeklyAchievementStartDateTime).Days / DaysPerWeek;

    public static DateTime StartOf(int week) => WeeklyAchievementStartDateTime.AddDays(week * DaysPerWeek);
}
