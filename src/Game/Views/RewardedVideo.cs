namespace KRV.Views;

/// <summary>
/// The guard of one offer's rewarded video: up from the press that starts an ad until its reward is taken, so that a
/// second press starts no second ad and a second answer pays nothing.
/// </summary>
public sealed class RewardedVideo
{
    public bool IsWatching { get; set; }
}
