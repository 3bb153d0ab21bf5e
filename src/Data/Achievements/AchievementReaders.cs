namespace KRV.Models;

/// <summary>Reads the achievement table.</summary>
public static class AchievementDao
{
    public static IEnumerable<Achievement> GetAll() => GameTable<AchievementRow, Achievement>.All();
}

/// <summary>Reads the weekly_achievement table.</summary>
public static class WeeklyAchievementDao
{
    public static IEnumerable<WeeklyAchievement> GetAll() => GameTable<WeeklyAchievementRow, WeeklyAchievement>.All();
}
