namespace KRV.Business;

/// <inheritdoc/>
public sealed class WeeklyAchievement : WeeklyAchievementRow;
