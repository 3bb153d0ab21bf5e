namespace KRV.Business;

/// <summary>The player's statistics and one-time flags.</summary>
public sealed class UserStats : UserStatsRow
{
    /// <summary>The social log-in prompt is still to be shown. Not stored: the user service sets it for a new player.</summary>
    public bool HaventShowFBLogin { get; set; }
}
