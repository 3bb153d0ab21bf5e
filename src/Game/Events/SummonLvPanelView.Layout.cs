/*
 * Builds the summon road panel: a main picture with countdown, the coin balance, a sideways road
 * of prize cells, and an information dialog over it all. The road starts empty; Init puts the
 * cells into Grid, and closing moves them to CacheContainer for the next opening.
 */
namespace KRV.Views;

public partial class SummonLvPanelView
{
    /// <summary>
    /// These wrap ImageMain and ImageSummonBg so that Init can show a picture by name and Close can
    /// release it.
    /// </summary>
    private OfferPicture _main = null!, _summonBg = null!;

    public GlitterAnimation GlitterAnimation { get; private set; } = null!;

    /// <summary>
    /// Green and Orange tint ImageBottom behind the road, chosen in Init by the event's place.
    /// </summary>
    public Color Green { get; } = Tone.Green.Bottom;

    public Color Orange { get; } = Tone.Orange.Bottom;

    public Image ImageMain { get; } = Icon().Fit(ImageFit.Stretch).Fill();

    public Image ImageSummonBg { get; } = Icon().Fit(ImageFit.Stretch);

    public Box ImageBottom { get; } = new Box(Color.White, Metrics.Radius).Fill();

    public KeyedLabel TextOwnedAmount { get; } = Outlined(size: 24);

    public FlowLayout Grid { get; } = Row(0);

    /// <summary>
    /// Hidden home of the spare cells, which stay in the widget tree between openings without being
    /// seen.
    /// </summary>
    public Widget CacheContainer { get; } = Stack().Hidden();

    public KeyedLabel TextTitle { get; } = Title();

    public Countdown RemainTime { get; } = new();

    public KeyedLabel TextRemainTime => RemainTime.Caption;

    /// <summary>
    /// Hidden until Init finds that the road has no cell to show.
    /// </summary>
    public Widget RewardsComingSoonText { get; } =
        new Box(Tone.Night.Pill, Row(8, Icon("icon_gift", 40), Outlined("RewardsComingSoonText", 20))).Padding(16, 6).Hug().Hidden();

    public ScrollView RoadScroll { get; private set; } = null!;

    public Widget InfoPanel { get; private set; } = null!;

    protected override Node Build()
    {
        (_main, _summonBg) = (new OfferPicture(ImageMain), new OfferPicture(ImageSummonBg));
        // The glitter does not start by itself: Init starts it and Close stops it, so it runs only
        // while the panel is open.
        var sparkles = Glitter(startsItself: false);
        GlitterAnimation = sparkles.Get<GlitterAnimation>()!;
        return Stack(
            Dialog(TextTitle, OnCloseButtonClick,
                Stack(ImageMain, sparkles,
                    RemainTime.Anchor(Anchor.BottomRight, -10, 10),
                    Button.Info(OnBtnInfoClick).Anchor(Anchor.TopRight, -8, -8)).Height(220),
                Row(Metrics.SmallGap, Note("SummonRoadCoinsText").Left().Grow(),
                    new Box(Tone.Night.Pill, Row(6, Icon(CurrencyIcon.GetIconName(CurrencyType.MythicalCoin), 34), TextOwnedAmount))
                        .Height(48).Padding(10, 0, 16, 0).Hug()),
                Stack(ImageBottom, ImageSummonBg.Fill(6),
                    RoadScroll = ScrollSideways(Grid.Padding(12, 8)).Fill(),
                    RewardsComingSoonText).Height(270),
                CacheContainer).Toned(Tone.Violet),
            InfoPanel = Dialog("SummonRoadInfoTitleText", OnBtnInfoCloseClick,
                Message("SummonRoadInfoText"),
                Button.Primary("GotItText", OnBtnInfoCloseClick).Width(280)).Hidden());
    }
}
