/*
 * Opens web pages and mails on the player's device, and tells the player when one did not open.
 * Most public methods end in OpenLink, which looks up the address by name and language group; the
 * support mail goes straight to the device. Links with a clicked flag pass through Follow, which
 * also sets that flag and saves the player. A failure returns through the device's LinkFailed
 * event to TellLinkFailed, which starts a coroutine that holds the notice back while an alert is
 * on the stack.
 */
using System.Collections;
using System.Globalization;

namespace KRV.Managers;

// Every address is a "link." key of the online settings; docs/online.md lists them. A blank one opens nothing, and says so.
public sealed partial class ViewManager
{
    private const int FirstFilmedEventId = 301;
    private const int LastFilmedEventId = 308;

    private UserData Player => UserService.UserData;

    /// <summary>
    /// Null means that the plain address is used, as for English. Both Chinese languages share
    /// "zh".
    /// </summary>
    private string? LanguageGroup => UserService.CurrentLanguage switch
    {
        Language.zhTW or Language.zhCN => "zh",
        Language.Spanish => "es",
        Language.PTBR => "pt",
        _ => null,
    };

    /// <summary>The page has no Portuguese edition.</summary>
    public void OpenFacebookLink() => OpenLink("page", UserService.CurrentLanguage == Language.PTBR ? null : LanguageGroup);

    public void OpenKRVFacebookLink() =>
        Follow("group", LanguageGroup, Player.ClickedLinkGemFB, player => player.ClickedLinkGemFB = true);

    public void OpenKRVTwitterLink() =>
        Follow("twitter", null, Player.ClickedLinkGemTwitter, player => player.ClickedLinkGemTwitter = true);

    public void OpenKRVDiscordLink() =>
        Follow("discord", null, Player.ClickedLinkGemDiscord, player => player.ClickedLinkGemDiscord = true);

    public void OpenKRVYoutubeLink() =>
        Follow("youtube", null, Player.ClickedLinkGemYoutube, player => player.ClickedLinkGemYoutube = true);

    public void OpenKRVTiktokLink() =>
        Follow("tiktok", LanguageGroup, Player.ClickedLinkGemTiktok, player => player.ClickedLinkGemTiktok = true);

    public void OpenKRVInstagramLink()
    {
        // A missing service or no active event leaves null, which fails the range test below and
        // falls back to "instagram". Event 305 gives "event_305"; 301 and 308 themselves count as
        // filmed.
        var eventId = Registered<ServerEventService>()?.GetActiveMythicalEventByPeriodLength(0)?.EventId;
        var link = eventId is >= FirstFilmedEventId and <= LastFilmedEventId ? $"event_{eventId}" : "instagram";
        Follow(link, LanguageGroup, Player.ClickedLinkGemInstagram, player => player.ClickedLinkGemInstagram = true);
    }

    /// <summary>
    /// Opens the same settings key as the usual Instagram link but has a flag of its own, so a
    /// click on one does not mark the other.
    /// </summary>
    public void OpenKRVInstagramMythicalLink() => Follow(
        "instagram",
        LanguageGroup,
        Player.ClickedLinkRewardMythicalStoneInstagram,
        player => player.ClickedLinkRewardMythicalStoneInstagram = true);

    public void OpenKRVFanArtLink() => OpenLink("fan_art");

    /// <summary>
    /// zhCN gets the plain address here, although LanguageGroup would give it "zh".
    /// </summary>
    public void OpenAnniversaryLink() =>
        OpenLink("anniversary", UserService.CurrentLanguage is Language.zhTW or Language.Spanish ? LanguageGroup : null);

    public void OpenPrivacyLink() => OpenLink("privacy");

    public void OpenGeneralSupportMail() => Platform.Device.OpenLink(Common.GetMailMessage(UserService, index: -1));

    public void OpenQuarnLink() => OpenLink("maker");

    public void OpenPloLink() => OpenLink("plo");

    public void OpenWuzLink() => OpenLink("wuz");

    public void OpenKifLink() => OpenLink("kif");

    public void OpenYamLink() => OpenLink("yam");

    public void OpenZubLink() => OpenLink("zub");

    /// <summary>
    /// Names what did not open, so that the player can open it himself, and a mail by its address and subject; an empty
    /// link had nothing to open.
    /// </summary>
    private void TellLinkFailed(string link)
    {
        // The empty link is tested first; the mail test ignores case, as MailPart does when it
        // looks for its prefix.
        var text = link.Length == 0 ? UiText("LinkMissingText")
            : link.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase)
                ? UiText("MailNotOpenedText", MailPart(link, "mailto:"), MailPart(link, "subject="))
                : UiText("LinkNotOpenedText", link);
        Run(TellWhenTheAlertIsFree(UserService.GetUIText("LinkNotOpenedTitleText"), text));
    }

    /// <summary>The failure comes late, when another alert may be telling something else: it waits its turn, not covering that one.</summary>
    private IEnumerator TellWhenTheAlertIsFree(string title, string text)
    {
        // With no alert up, the coroutine reaches the panel without yielding.
        if (AnAlertIsShowing())
            yield return Wait.Until(() => !AnAlertIsShowing());
        LinkNotOpenedPanelView.Shown().Init(title, text, false, null);
    }

    private bool AnAlertIsShowing() => stack.Any(panel => panel is AlertPanelView);

    /// <summary>The unescaped part of a mail link that follows the prefix, up to the next field.</summary>
    private static string MailPart(string link, string prefix)
    {
        // For "subject=" in a link ending in "?subject=Hi%20there&body=x", start moves just past
        // the equals sign, end stops at the "&", and the result is "Hi there". Without a further
        // "?" or "&" the part runs to the end of the link; a missing prefix gives an empty string.
        var start = link.IndexOf(prefix, StringComparison.OrdinalIgnoreCase);
        if (start < 0)
            return "";
        start += prefix.Length;
        var end = link.IndexOfAny(['?', '&'], start);
        return Uri.UnescapeDataString(link[start..(end < 0 ? link.Length : end)]);
    }

    /// <summary>
    /// The text is the format and the link only a value, so braces within a link do no harm. The
    /// culture is invariant, where FormatText uses the current one.
    /// </summary>
    private string UiText(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, UserService.GetUIText(key), values);

    private static void OpenLink(string name, string? languageGroup = null)
    {
        var address = OnlineSettings.Get($"link.{name}");
        // For "tiktok" and "es" the key is "link.tiktok.es", and the plain address is passed along
        // with the lookup.
        Platform.Device.OpenLink(languageGroup == null ? address : OnlineSettings.Get($"link.{name}.{languageGroup}", address));
    }

    /// <summary>
    /// The flag records the click and not a successful opening, since a failure is reported
    /// separately by the event. Once it is set, the link still opens but nothing is saved.
    /// </summary>
    private void Follow(string name, string? languageGroup, bool isMarked, Action<UserData> mark)
    {
        OpenLink(name, languageGroup);
        if (isMarked)
            return;
        mark(Player);
        UserDataDao.Save(Player);
    }
}
