/*
 * Describes the community pages as data: each static link joins an analytics name, a text key, a
 * test for an earlier visit and the call that opens the page. The What's New panel uses the links
 * as keys for its reward badges.
 */
namespace KRV.Views;

/// <summary>A community page that pays gems for the first visit.</summary>
/// <param name="Medium">Its name in analytics.</param>
/// <param name="Open">Opens the page and marks it as visited.</param>
internal sealed record CommunityLink(string Medium, string NameKey, Func<UserData, bool> WasVisited, Action<ViewManager> Open)
{
    /// <summary>
    /// One amount for all the links; the What's New panel prints it on each link's badge.
    /// </summary>
    public const int GemReward = 5;

    /// <summary>
    /// The test reads the flag from the UserData it is given, so these shared links hold no state
    /// of the player.
    /// </summary>
    public static readonly CommunityLink Facebook =
        new("facebook", "CommunityGroupText", data => data.ClickedLinkGemFB, views => views.OpenKRVFacebookLink());

    public static readonly CommunityLink Twitter =
        new("twitter", "CommunityNewsText", data => data.ClickedLinkGemTwitter, views => views.OpenKRVTwitterLink());

    public static readonly CommunityLink Instagram =
        new("instagram", "CommunityPhotosText", data => data.ClickedLinkGemInstagram, views => views.OpenKRVInstagramLink());

    public static readonly CommunityLink Youtube =
        new("Youtube", "CommunityVideosText", data => data.ClickedLinkGemYoutube, views => views.OpenKRVYoutubeLink());

    public static readonly CommunityLink Tiktok =
        new("tiktok", "CommunityClipsText", data => data.ClickedLinkGemTiktok, views => views.OpenKRVTiktokLink());

    public static readonly CommunityLink Discord =
        new("discord", "CommunityChatText", data => data.ClickedLinkGemDiscord, views => views.OpenKRVDiscordLink());
}
