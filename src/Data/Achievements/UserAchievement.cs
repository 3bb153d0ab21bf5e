namespace KRV.Business;

/// <summary>The player's progress on one achievement.</summary>
public sealed class UserAchievement : UserAchievementRow
{
    public Achievement Achievement { get; set; } = null!;
}
