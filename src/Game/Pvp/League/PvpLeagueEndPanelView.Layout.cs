/*
 * Lays out the dialog that closes a league as two steps sharing one space. Init hides both steps
 * and both buttons, then its sequence reveals ResultContainer and at last BtnNext. OnBtnNextClick
 * swaps in TierChangeContainer and ends by showing BtnOK, which closes the panel.
 */
namespace KRV.Views;

public partial class PvpLeagueEndPanelView
{
    public PvpFrameworkElementView FrameworkElementView { get; } = new();

    public Widget Content { get; private set; } = null!;

    public Widget ResultContainer { get; private set; } = null!;

    public Image ImageRankBadge { get; } = Icon(size: 150);

    /// <summary>
    /// Init shows this for ranks 1 to 3 and LowRankContainer, with the number in TextRank, for the
    /// rest; rank 4 gets the plate.
    /// </summary>
    public Widget HighRankContainer { get; private set; } = null!;

    public KeyedLabel TextRank { get; } = Outlined(size: 64).Tint(Palette.Gold);

    public Widget LowRankContainer { get; private set; } = null!;

    public KeyedLabel LeagueEndedDidntMakeTop3Text { get; } = Message("LeagueEndedDidntMakeTop3Text");

    public Widget RewardContainer { get; private set; } = null!;

    /// <summary>
    /// Init pairs these with the reward list by Zip when it holds at least two rewards, so a third
    /// reward would get no cell.
    /// </summary>
    public IReadOnlyList<RewardCell> RewardSlots { get; } = [new(), new()];

    /// <summary>
    /// Kept apart from the icons so that Init can widen it from an x scale of 0 to 1 without
    /// squeezing them; RewardIconContainer appears once it is open.
    /// </summary>
    public Box ImagePrizeBg { get; private set; } = null!;

    public Widget RewardIconContainer { get; private set; } = null!;

    public Widget TierChangeContainer { get; private set; } = null!;

    public Image ImageLeftTier { get; } = Icon(size: 128);

    public Image ImageRightTier { get; } = Icon(size: 128);

    public KeyedLabel TextLeftTier { get; } = Heading();

    public KeyedLabel TextRightTier { get; } = Heading();

    public Image ImageArrow { get; } = Icon("icon_arrow_right", 56);

    public GameButton BtnNext { get; private set; } = null!;

    public GameButton BtnOK { get; private set; } = null!;

    /// <summary>
    /// The steps toggle by Active inside one Stack, and its minimum height of 360 keeps room for
    /// them while one or both are hidden.
    /// </summary>
    protected override Node Build() => Dialog("LeagueEndTitleText", null,
        Content = Column(Metrics.Gap,
            Showcase(Tone.Violet, 220, FrameworkElementView.With(frame => frame.LocalScale = new Vector2(0.9f))),
            Stack(
                ResultContainer = Column(Metrics.SmallGap,
                    Heading("LeagueFinalRankText"),
                    HighRankContainer = Stack(Glow(180).Faded(0.6f).At(0, 0), ImageRankBadge).Size(160),
                    LowRankContainer = Stack(Icon("pvp_rank_plate", 120), TextRank).Size(140),
                    LeagueEndedDidntMakeTop3Text,
                    RewardContainer = Stack(
                        ImagePrizeBg = Plate(Tone.Gold).Fill(),
                        RewardIconContainer = Row(Metrics.Gap, [.. RewardSlots]).Padding(Metrics.Gap, Metrics.SmallGap))
                        .Hug()),
                TierChangeContainer = Column(Metrics.SmallGap,
                    Heading("LeagueTierChangeText"),
                    Row(Metrics.Gap,
                        Column(4, ImageLeftTier, TextLeftTier),
                        ImageArrow,
                        Column(4, ImageRightTier, TextRightTier)))).MinSize(height: 360),
            Stack(
                BtnNext = Button.Primary("LeagueNextText", OnBtnNextClick).Width(320),
                BtnOK = Button.Primary("OkText", OnBtnOKClick).Width(320)).Height(Metrics.ButtonHeight)))
        .Toned(Tone.Violet);
}
