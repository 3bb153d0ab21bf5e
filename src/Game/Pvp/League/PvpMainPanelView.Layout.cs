/*
 * Lays out the league page: the tier and the time left on top, the ranking in the scrolling
 * middle, the ways in below. Build places every alternative side by side or stacked, and
 * LeagueUpdate picks what shows from the season, the pause flag and the entries used.
 * PlayerScoreUpdate fills the rows, while OnUpdate refreshes the countdown and the VIP time when
 * the server clock moves.
 */
namespace KRV.Views;

public partial class PvpMainPanelView
{
    /// <summary>
    /// PlayerScoreUpdate hides rows without a player: with 20 players, rows 21 to 30 go inactive. A
    /// player past the 30th would have no row.
    /// </summary>
    private const int RankRows = 30;

    public PvpFrameworkElementView FrameworkElementView { get; } = new();

    public KeyedLabel TextTier { get; } = Outlined(size: 28);

    public Image ImageGlow { get; } = LightRays(420, Palette.Gold).Faded(0.5f);

    /// <summary>
    /// Init sets its alpha to 0, and the entry sequence sets it back to 1 after the glow's fade
    /// step.
    /// </summary>
    public Widget AnimationContainer { get; private set; } = null!;

    public Countdown CountdownContainer { get; } = new("LeagueEndsInText");

    /// <summary>
    /// The countdown's own caption, so UpdateLeagueTimer writes the time straight into it.
    /// </summary>
    public KeyedLabel TextLeagueTime => CountdownContainer.Caption;

    public KeyedLabel TextLeagueEnded { get; } = Outlined("LeagueEndedText", 20);

    public Widget LeagueEndedContainer { get; private set; } = null!;

    public IReadOnlyList<PvpRankElementView> RankList { get; } = [.. Enumerable.Range(0, RankRows).Select(_ => new PvpRankElementView())];

    public ScrollView ScrollView { get; private set; } = null!;

    public KeyedLabel TextFreeEntry { get; } = Outlined(size: 18);

    public KeyedLabel TextVideoEntry { get; } = Outlined(size: 18);

    public GameButton BtnFreeStart { get; private set; } = null!;

    public GameButton BtnVideoStart { get; private set; } = null!;

    /// <summary>
    /// Grows to share the row with the ad button. When ads are off, LeagueUpdate gives it the fixed
    /// width of BtnFreeStart, 300.
    /// </summary>
    public PriceButton BtnGemStart { get; private set; } = null!;

    public GameButton BtnSeeResult { get; private set; } = null!;

    public GameButton BtnSelectMap { get; private set; } = null!;

    public KeyedLabel PausePanelText1 { get; } = Outlined("PausePanelText1", 22).Wrap();

    public Button BtnInfo { get; private set; } = null!;

    public GameButton BtnChangeName { get; private set; } = null!;

    /// <summary>
    /// Takes turns with BtnVipDetail according to whether VIP is on; while the server clock reads
    /// 0, UpdateVipBundleBtn hides both.
    /// </summary>
    public GameButton BtnVipBundle { get; private set; } = null!;

    public GameButton BtnVipDetail { get; private set; } = null!;

    public KeyedLabel TextVipRemain { get; } = Outlined(size: 16);

    protected override Node Build() => LeagueLayout.PageBody(
        AnimationContainer = Column(Metrics.SmallGap,
            Row(Metrics.SmallGap,
                BtnInfo = Button.Info(OnBtnInfoClick),
                BtnChangeName = Button.Square("icon_edit", OnBtnChangeNameClick, size: 56),
                Spacer(),
                BtnVipBundle = Button.Secondary("LeagueVipText", OnBtnVipBundleClick, "icon_crown").Toned(Tone.Gold).Small(),
                BtnVipDetail = Button.Secondary("LeagueVipText", OnBtnVipDetailClick, "icon_crown").Toned(Tone.Gold).Over(TextVipRemain).Small()),
            Stack(ImageGlow.At(0, 20), FrameworkElementView.Anchor(Anchor.Top), new Ribbon(TextTier, Tone.Violet).Anchor(Anchor.Bottom))
                .Height(270),
            Stack(CountdownContainer,
                LeagueEndedContainer = new Box(Tone.Night.Pill, Row(6, Icon("icon_flag", 30), TextLeagueEnded))
                    .Height(40).Padding(8, 0, 14, 0).Hug())),
        ScrollView = ScrollList(Column(Metrics.SmallGap, [.. RankList]).Padding(0, 4)).Grow(),
        Row(Metrics.Gap,
            BtnFreeStart = Button.Primary("LeagueFightText", OnBtnFreeStartClick, "icon_sword").Over(TextFreeEntry).Width(300),
            BtnVideoStart = Button.WatchAd("LeagueFightText", OnBtnVideoStart).Over(TextVideoEntry).Grow(),
            BtnGemStart = Button.Price("LeagueFightText", OnBtnGemStartClick, CurrencyType.MythicalStone).Grow(),
            BtnSeeResult = Button.Primary("LeagueSeeResultText", OnBtnSeeResult, "icon_trophy").Width(320),
            PausePanelText1.Grow(),
            BtnSelectMap = Button.Secondary("LeagueSelectMapText", OnBtnSelectMapClick, "icon_map").Width(320))
            .Justify(Align.Center).Height(Metrics.ButtonHeight));
}
