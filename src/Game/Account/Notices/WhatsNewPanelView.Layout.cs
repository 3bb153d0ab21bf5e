/*
 * Lays out the What's New panel as a stack of four dialogs, of which the main one starts visible
 * and the other three hidden. While Build makes the widgets, its helpers also register them:
 * pictures with their sprite names, badges by community link, banners and date labels by event.
 * Later steps can then reach a widget without searching the layout. Until Build has run, the
 * collections are empty and the content properties null.
 */
namespace KRV.Views;

public partial class WhatsNewPanelView
{
    /// <summary>
    /// InSet adds each image with the name of the sprite it is to get; the image itself is made
    /// without one.
    /// </summary>
    private readonly List<(Image Image, string Name)> pictures = [];
    /// <summary>
    /// Holds the gem badge of each community link, so that it can be changed apart from its button.
    /// </summary>
    private readonly Dictionary<CommunityLink, Widget> rewardMarkers = [];
    /// <summary>
    /// Holds the whole banner of each event, picture and texts together, under the event's id.
    /// </summary>
    private readonly Dictionary<int, Widget> socialEventElements = [];
    /// <summary>
    /// A list of pairs, not a dictionary, because an event can have more than one label:
    /// FanArtEvent has one in its dialog and one in the news, AnniversaryEvent just the one in the
    /// news.
    /// </summary>
    private readonly List<(int EventId, KeyedLabel Label)> dateTexts = [];

    public KeyedLabel LogTitleText { get; } = Outlined(size: 22);

    public KeyedLabel LogTitleText2 { get; } = Title();

    public Image ImageUpdateSummary { get; } = NoticePicture.Create();

    public Widget MainContent { get; private set; } = null!;

    public Widget PatchContent { get; private set; } = null!;

    public Widget FanArtEventContent { get; private set; } = null!;

    public Widget UpdateSummaryContainer { get; private set; } = null!;

    /// <summary>
    /// Each assignment inside the call stores a dialog and passes the same object on to the stack,
    /// so a property and the layout cannot come to differ.
    /// </summary>
    protected override Node Build() => Stack(
        MainContent = Dialog("WhatsNewTitleText", OnCloseButtonClick,
            ScrollList(News()),
            Button.Primary("WhatsNewPlayText", OnCloseButtonClick, "icon_play")).Tall(),
        PatchContent = Dialog(LogTitleText2, OnClosePatchNoteClick,
            Picture("whatsnew_feature_2303", 184),
            Well(Body("WhatsNewPanelLogText").Left())).Hidden(),
        FanArtEventContent = Dialog("FanArtTitleText", OnCloseSocialEvent101Click,
            Picture("popup_fanart", 240),
            Message("FanArtMessageText"),
            Dates(FanArtEvent, Note("SocialEventPeriodDateText")),
            Button.Primary("FanArtFollowText", OnFollowFanArtClick)).Hidden(),
        UpdateSummaryContainer = Dialog("UpdateSummaryTitleText", OnSummaryClose,
            ImageUpdateSummary,
            Message("UpdateSummaryText")).Hidden());

    /// <summary>
    /// Called from within Build. The two event banners are stored under their ids as they are
    /// placed; a new event needs the same step, or it cannot be found by id later.
    /// </summary>
    private FlowLayout News() => Column(12,
        Banner("whatsnew_feature_2411", OnSummaryClick, Outlined("WhatsNewFeatureText", 28), LogTitleText),
        socialEventElements[FanArtEvent] = Banner("whatsnew_fanart", OnSocialEvent101ButtonClick,
            Outlined("FanArtTitleText", 28), Dates(FanArtEvent, Outlined("SocialEventEndDateText", 18))),
        socialEventElements[AnniversaryEvent] = Banner("whatsnew_anniversary", OnSocialEvent102ButtonClick,
            Outlined("AnniversaryTitleText", 28), Dates(AnniversaryEvent, Outlined("SocialEventEndDateText", 18))),
        Row(12,
            Tile("whatsnew_mailbox_2303", "MailboxButtonText", OnMailBoxBtnClick),
            Tile("whatsnew_fb_old", "WhatsNewLoginText", OnFBLoginClick)),
        Grid(3, 12,
            Link(CommunityLink.Facebook, Emblem("whatsnew_follow_facebook"), OnFacebookButtonClick),
            Link(CommunityLink.Instagram, Emblem("whatsnew_follow_instagram"), OnInstagramButtonClick),
            Link(CommunityLink.Discord, Emblem("whatsnew_follow_discord"), OnDiscrodButtonClick),
            Link(CommunityLink.Twitter, Icon("icon_scroll", 48), OnTwitterButtonClick),
            Link(CommunityLink.Youtube, Icon("icon_video", 48), OnYoutubeButtonClick),
            Link(CommunityLink.Tiktok, Icon("icon_music", 48), OnTiktokButtonClick)),
        ButtonRow(
            Button.Secondary("PatchNotesText", OnPatchNoteClick).Small(),
            Button.Secondary("MoreGamesTitleText", OnPlayOtherGamesClick).Small(),
            Button.Secondary("SuggestionText", OnSuggestionClick).Small()));

    private Button Banner(string picture, Action onClick, KeyedLabel headline, KeyedLabel detail) =>
        Button.Bare(onClick, Picture(picture, 128), Column(4, headline, detail).Width(320).Anchor(Anchor.Right, -12, 0));

    private Button Tile(string picture, string nameKey, Action onClick) =>
        Button.Bare(onClick, Picture(picture, 128), Outlined(nameKey).Width(216).Anchor(Anchor.Bottom, 0, 8)).Grow();

    private Button Link(CommunityLink link, Image emblem, Action onClick)
    {
        // Stored before the button is made, which reads the badge back from here. The indexer
        // overwrites, so if a link were laid out twice, only its last badge could be reached.
        rewardMarkers[link] = new IconAmount(size: 18).Set(CurrencyType.Gem, CommunityLink.GemReward).Anchor(Anchor.TopRight, -6, -6);
        return Button.Bare(onClick,
            Plate(Tone.Night, emblem, Outlined(link.NameKey, 20)), rewardMarkers[link]);
    }

    private Image Picture(string name, float height) => InSet(NoticePicture.Create(height), name);

    private Image Emblem(string name) => InSet(Icon(size: 48), name);

    /// <summary>
    /// Registers the image and returns it, so it can be wrapped right where it is placed. Icons
    /// made by a plain Icon call, such as icon_scroll, do not pass through here and are not in the
    /// list.
    /// </summary>
    private Image InSet(Image image, string name) => image.With(it => pictures.Add((it, name)));

    /// <summary>
    /// The label keeps the key it was made with; only its event id is noted, so that the dates can
    /// be filled in later.
    /// </summary>
    private KeyedLabel Dates(int eventId, KeyedLabel label) => label.With(it => dateTexts.Add((eventId, it)));
}
