/*
 * Extends the achievement table row with an id that has no column.
 */
namespace KRV.Business;

/// <inheritdoc/>
public sealed class Achievement : AchievementRow
{
    public string SocialAchievementId { get; set; } = "";
}
