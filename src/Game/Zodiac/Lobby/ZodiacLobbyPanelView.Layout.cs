/*
 * Declares the lobby's widgets and arranges them in Build: the sky card, the level row, five menu
 * tiles and the entry area, with the level animation stacked over the page. The view logic then
 * only fills these widgets and switches them on and off. Those with a private setter are created
 * inside Build and are null until it has run. The entry buttons and the come-back plate share one
 * place, as do the season name and the open-rewards sign, and rely on that logic to show one at a
 * time.
 */
namespace KRV.Views;

public partial class ZodiacLobbyPanelView
{
    private const float SkyHeight = 640;

    private static readonly Color SkyGlow = Color.Rgb(0x9a7bff);

    /// <summary>
    /// Stays without a picture until the load started by LoadSky arrives.
    /// </summary>
    public Image ImageZodiacSky { get; } = Icon().Fit(ImageFit.Cover).Fill().PassInput();

    public Image ImageMoonPhase { get; } = Icon(size: 88);

    public Image ImageStar { get; } = Icon("zodiac_star", 72);

    /// <summary>
    /// This and ImageZodiac take gold or silver sprites in UpdateSeasonZodiacSign, depending on the
    /// season's GoldPassOn.
    /// </summary>
    public Image ImageZodiacBg { get; } = Icon(size: 210);

    public Image ImageZodiac { get; } = Icon(size: 150);

    public KeyedLabel TextSeasonName { get; } = Outlined(size: 30);

    /// <summary>
    /// Also lent to the level animation, which writes to it while playing; OnUpdateLevelExp sets it
    /// again at the end.
    /// </summary>
    public KeyedLabel TextLevel { get; } = Outlined(size: 30).Tint(Palette.Gold);

    public ProgressBar ImageExpBar { get; } = new(Tone.Violet, 28);

    public Countdown TextRemainTime { get; } = new("ZodiacSeasonEndsText");

    public GameButton BtnFreeStart { get; private set; } = null!;

    public KeyedLabel TextRemainCount { get; } = Outlined(size: 20);

    public GameButton BtnVideoStart { get; private set; } = null!;

    public KeyedLabel TextVideoRemainCount { get; } = Outlined(size: 20);

    /// <summary>
    /// Takes the place of the entry buttons once both free and video entries are used up.
    /// </summary>
    public Widget ImageComeBackIn { get; private set; } = null!;

    public KeyedLabel TextCountDownTime { get; } = Outlined(size: 26).Tint(Palette.Gold);

    public Widget ImageRemainClaimInfoBg { get; private set; } = null!;

    public KeyedLabel TextRemainClaim { get; } = Outlined(size: 18);

    /// <summary>
    /// Swapped with the season name's ribbon in UpdateCanClaimImage. The ribbon is reached there as
    /// the parent of TextSeasonName, so wrapping that label in another widget would switch off the
    /// wrong one.
    /// </summary>
    public Widget ImageCanClaim { get; private set; } = null!;

    public KeyedLabel OpenText { get; } = Outlined("ZodiacRewardsOpenText", 24).Tint(Palette.Gold);

    /// <summary>
    /// Empty until Init loads the summoner into it, and hidden while a page is open over the lobby.
    /// </summary>
    public Widget SummonerAnimationContainer { get; } = Stack().Size(190).PassInput();

    public ZodiacLevelAnimationElementView ZodiacLevelAnimationElementView { get; } = new();

    public Button BtnCalender { get; private set; } = null!;

    public Button BtnShop { get; private set; } = null!;

    public Button BtnReward { get; private set; } = null!;

    public Button BtnInfo { get; private set; } = null!;

    public Button BtnCollection { get; private set; } = null!;

    /// <summary>
    /// The order matters: Over receives BtnShop, which is assigned while the menu row is built
    /// earlier in this same expression. If the animation came ahead of the page, it would be given
    /// null as its target.
    /// </summary>
    protected override Node Build() => Stack(
        Page("ZodiacEventText", OnCloseButtonClick,
            new Box(Tone.Night.Plate,
                Stack(
                    ImageZodiacSky,
                    Glow(420, SkyGlow).At(0, -10),
                    Stack(ImageZodiacBg, ImageZodiac).At(0, -30),
                    Column(0, ImageStar, Outlined("ZodiacStarText", 18)).Anchor(Anchor.TopLeft, 20, -16),
                    Column(0, ImageMoonPhase, Outlined("ZodiacMoonText", 18)).Anchor(Anchor.TopRight, -16, -16),
                    SummonerAnimationContainer.Anchor(Anchor.BottomLeft, 8, 112),
                    Column(Metrics.SmallGap,
                        new Ribbon(TextSeasonName, Tone.Violet).Width(380),
                        ImageCanClaim = new Box(Tone.Night.Pill, Row(6, Icon("icon_gift", 34), OpenText)).Height(48).Padding(16, 0).Hug())
                        .Anchor(Anchor.BottomRight, -12, 16)).Height(SkyHeight).Clip(Metrics.Radius)),
            Plate(Tone.Night,
                Row(Metrics.Gap,
                    Column(0, Outlined("ZodiacLevelText", 18), TextLevel).Width(96),
                    ImageExpBar.Grow(),
                    TextRemainTime)).Padding(Metrics.Gap, 10),
            Row(Metrics.SmallGap,
                BtnCalender = MenuTile("icon_calendar", "ZodiacCalendarText", OnBtnCalenderClick),
                BtnShop = MenuTile(CurrencyIcon.IconZodiacShopCoin, "ZodiacShopTileText", OnBtnShopClick),
                BtnReward = MenuTile("icon_gift", "ZodiacRewardRoadText", OnBtnRewardClick)
                    .Containing(ImageRemainClaimInfoBg = Badge(TextRemainClaim).Anchor(Anchor.TopRight, -4, -4)),
                BtnInfo = MenuTile("icon_book", "ZodiacInfoTileText", OnBtnInfoClick),
                BtnCollection = MenuTile("icon_sparkle", "ZodiacCollectionTileText", OnBtnCollectionClick)),
            Stack(
                BtnFreeStart = Button.Primary("ZodiacEnterText", OnBtnMapClick, "icon_play"),
                BtnVideoStart = Button.WatchAd("ZodiacEnterText", OnBtnVideoStart),
                ImageComeBackIn = Plate(Tone.Night,
                    Row(Metrics.SmallGap, Icon("icon_hourglass", 44), Outlined("ZodiacComeBackText", 24), TextCountDownTime))
                    .MinSize(height: Metrics.ButtonHeight).Padding(Metrics.Gap, 0)).Width(400).With(WithCounters)),
        ZodiacLevelAnimationElementView.Over(TextLevel, ImageExpBar, BtnShop).Fill());

    /// <summary>
    /// The height is fixed and the width grows, so the tiles divide the row between them and long
    /// words wrap.
    /// </summary>
    private static Button MenuTile(string icon, string words, Action onClick) =>
        Button.Bare(onClick, Plate(Tone.Violet, Column(4, Icon(icon, 64), Outlined(words, 20).Wrap())).Fill()).Height(136).Grow();

    // The count of entries left rides on each entry button, under its words.
    private void WithCounters(Widget _)
    {
        // Runs through With on the finished Stack, whose arguments have by then assigned both
        // buttons.
        BtnFreeStart.AddLine(TextRemainCount);
        BtnVideoStart.AddLine(TextVideoRemainCount);
    }
}
