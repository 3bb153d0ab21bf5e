/*
 * Lays out the reward road in layers: the hidden scenery, the page, the input blocker and the
 * gold-pass dialog. The page holds a plate with season, time and level above a sky-backed area
 * where the steps scroll. Grid starts empty; Init in the other half adds a row for each reward and
 * reuses the rows later. The buttons, scroll view and dialog are assigned in Build, so Init needs
 * it to have run.
 */
namespace KRV.Views;

public partial class ZodiacRewardRoadPanelView
{
    /// <summary>
    /// Stays without a picture until LoadSky delivers one, which may be after the panel is already
    /// showing.
    /// </summary>
    public Image ImageZodiacSky { get; } = Icon().Fit(ImageFit.Cover).Fill().PassInput().With(sky => sky.Alpha = 0.45f);

    public KeyedLabel TextSeasonName { get; } = Outlined(size: 28);

    public Countdown RemainTime { get; } = new("ZodiacSeasonEndsText");

    public KeyedLabel TextRemainTime => RemainTime.Caption;

    public KeyedLabel TextLevel { get; } = Outlined(size: 30).Tint(Palette.Gold);

    /// <summary>
    /// Init sets it through ShowLevel, while the level-up animation drives its Filling directly.
    /// </summary>
    public ProgressBar ImageXPBar { get; } = new(Tone.Violet, 28);

    public GameButton BtnActivate { get; private set; } = null!;

    /// <summary>
    /// Shares a 200-wide stack with BtnActivate; GoldPassOn decides which of the two is shown, so
    /// they never overlap.
    /// </summary>
    public Widget ImageActivated { get; } = Chip("ZodiacGoldPassOnText", Tone.Gold);

    public Image ImageSilverBg { get; } = Icon(size: 88);

    public Image ImageSilverZodiac { get; } = Icon(size: 64);

    public Image ImageGoldBg { get; } = Icon(size: 88);

    public Image ImageGoldZodiac { get; } = Icon(size: 64);

    /// <summary>
    /// A gap of 0 makes the steps' progress bars meet as one line, and RowPosition counts on it: it
    /// takes a row's top as index times RowHeight, with nothing added between rows.
    /// </summary>
    public FlowLayout Grid { get; } = Column(0);

    public ScrollView ScrollRect { get; private set; } = null!;

    public Widget GlitterAnimation { get; } = Glitter(false);

    /// <summary>
    /// Comes after the page and before the dialog in the stack, so it covers the road but not the
    /// dialog. Both are switched together.
    /// </summary>
    public Widget AlertBlocker { get; } = Dim();

    public Widget GamePassActivatePanel { get; private set; } = null!;

    /// <summary>
    /// Borrows the gold track header's sprites when the pass goes on, and is cleared again by the
    /// OK click.
    /// </summary>
    public Image ImageActivatePanelIconBg { get; } = Icon(size: 220);

    public Image ImageActivatePanelIcon { get; } = Icon(size: 150);

    // Never shown: it stands where the summon screen shows a claimed spirit's scenery, for that to be painted behind.
    private readonly Image sceneryBehind = SummonArt.Backdrop().Hidden();

    protected override Node Build() => Stack(
        sceneryBehind,
        Page("ZodiacRewardRoadText", OnCloseButtonClick,
            Plate(Tone.Night,
                Row(Metrics.Gap,
                    new Ribbon(TextSeasonName, Tone.Violet).Width(360),
                    RemainTime),
                Row(Metrics.Gap,
                    Column(0, Outlined("ZodiacLevelText", 18), TextLevel).Width(96),
                    ImageXPBar.Grow(),
                    Stack(
                        BtnActivate = Button.Primary("ZodiacActivateText", OnBtnActivateClick).Toned(Tone.Gold).Small().Width(200),
                        ImageActivated).Width(200))).Padding(Metrics.Gap, 10),
            // The track headers stand on their own plate over the sky, and the steps scroll out of sight beneath it.
            Stack(
                ImageZodiacSky,
                GlitterAnimation.Fill(),
                Column(Metrics.SmallGap,
                    Plate(Tone.Night,
                        Row(0,
                            TrackHeader(ImageSilverBg, ImageSilverZodiac, "ZodiacFreeTrackText"),
                            Spacer(80),
                            TrackHeader(ImageGoldBg, ImageGoldZodiac, "ZodiacGoldTrackText"))).Padding(8, 6),
                    ScrollRect = ScrollList(Grid).Grow()).Fill()).Grow()),
        AlertBlocker,
        GamePassActivatePanel = Dialog("ZodiacGoldPassOnTitleText", OnBtnActivatePanelOKClick,
            Showcase(Tone.Gold, 260, ImageActivatePanelIconBg, ImageActivatePanelIcon),
            Message("ZodiacGoldPassOnDetailText"),
            Button.Primary("OkText", OnBtnActivatePanelOKClick).Width(280)));

    /// <summary>
    /// The width of 256 equals that of a step's reward track, which keeps each header over its
    /// column; change both together.
    /// </summary>
    private static Widget TrackHeader(Image bg, Image sign, string words) =>
        Row(Metrics.SmallGap, Stack(bg, sign), Outlined(words, 22).Wrap().Grow()).Width(256);
}
