/*
 * Builds the shop page as two alternatives in one body: the shop itself, and a note that the
 * season has ended. Init in the other half shows just one of them. The widgets declared with null!
 * are assigned while Build runs, so nothing may read them earlier. The re-roll button sits outside
 * the scroll view and stays put while the slots scroll.
 */
namespace KRV.Views;

public partial class PvpStorePanelView
{
    public Widget Content { get; private set; } = null!;

    public Widget BannerContainer { get; private set; } = null!;

    public Image ImageTierBanner { get; } = Icon().Fit(ImageFit.Stretch).Fill();

    public Image ImageTrophy { get; } = Icon(size: 120);

    public KeyedLabel TextTierName { get; } = Outlined(size: 32);

    public Countdown TextSaleCountdown { get; } = new("SalePeriodEndsInText");

    public Widget TextSeasonEnded { get; private set; } = null!;

    public KeyedLabel TextSeasonEndedWords { get; } = Body("LeagueSeasonEndedText");

    /// <summary>
    /// This is the width given to the text column, not a gap: raising it lets the words run further
    /// right, towards the stall.
    /// </summary>
    private const float StallClearance = 200;

    public GridLayout Grid { get; } = Grid(4, Metrics.SmallGap);

    public ScrollView ScrollView { get; private set; } = null!;

    public PriceButton BtnRefresh { get; private set; } = null!;

    protected override Node Build() => LeagueLayout.PageBody(
        Content = Column(Metrics.Gap,
            BannerContainer = Stack(ImageTierBanner,
                    // The words stop short of the stall at the banner's right.
                    Row(Metrics.Gap, ImageTrophy,
                        Column(4, Outlined("LeagueStoreTitleText", 22).Left(), TextTierName.Left()).Width(StallClearance))
                        .Padding(24, 8).Anchor(Anchor.Left))
                .Height(156),
            TextSaleCountdown,
            ScrollView = ScrollList(Grid.Padding(0, 4)).Grow(),
            BtnRefresh = Button.Price("LeagueRerollText", OnBtnRefreshClick, CurrencyType.MythicalStone).Width(360)).Grow(),
        TextSeasonEnded = EmptyNote(TextSeasonEndedWords, "icon_flag").Grow());
}
