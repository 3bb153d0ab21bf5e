namespace KRV.Managers;

// Every address is a "link." key of the online settings; docs/online.md lists them. A blank one opens nothing.
public sealed partial class ViewManager
{
    private const int FirstFilmedEventId = 301;
    private const int LastFilmedEventId = 308;

    private UserData Player => UserService.UserData;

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
        var eventId = Registered<ServerEventService>()?.GetActiveMythicalEventByPeriodLength(0)?.EventId;
        var link = eventId is >= FirstFilmedEventId and <= LastFilmedEventId ? $"event_{eventId}" : "instagram";
        Follow(link, LanguageGroup, Player.ClickedLinkGemInstagram, player => player.ClickedLinkGemInstagram = true);
    }

    public void OpenKRVInstagramMythicalLink() => Follow(
        "instagram",
        LanguageGroup,
        Player.ClickedLinkRewardMythicalStoneInstagram,
        player => player.ClickedLinkRewardMythicalStoneInstagram = true);

    public void OpenKRVFanArtLink() => OpenLink("fan_art");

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

    private static void OpenLink(string name, string? languageGroup = null)
    {
        var address = OnlineSettings.Get($"link.{name}");
        Platform.Device.OpenLink(languageGroup == null ? address : OnlineSettings.Get($"link.{name}.{languageGroup}", address));
    }

    private void Follow(string name, string? languageGroup, bool isMarked, Action<UserData> mark)
    {
        OpenLink(name, languageGroup);
        if (isMarked)
            return;
        mark(Player);
        UserDataDao.Save(Player);
    }
}
