/*
 * Builds the hub panel: the prize road on top, three pages stacked in one place below it, and a
 * shelf with the three tabs. The pages are laid out together, and ChangeTag shows one by switching
 * the containers kept here. The scroll views are kept as well, so that code can move a list to a
 * chosen card.
 */
namespace KRV.Views;

public partial class SelectMap2PanelView
{
    public WaveRewardsContainerElementView WaveRewardsContainerElementView { get; } = new();

    public FlowLayout NormalGrid { get; } = Column(28);

    public FlowLayout NewAdvGrid { get; } = Column(Metrics.Gap);

    public NewPirateMapElementView PirateElementView { get; } = new();

    public SelectMap2ZodiacEventElementView ZodiacElementView { get; } = new();

    public SelectMap2PvpEventElementView PvpElementView { get; } = new();

    public SelectMap2MTypeBtnElementView MainTag { get; } = new(MapTypeEnum.Main, "SelectMapMainTabText", "icon_map");

    public SelectMap2ChallengeTypeElementView AdvTag { get; } = new();

    public SelectMap2EventTypeElementView EventTag { get; } = new();

    public UnlockChallengeAnimationElementView UnlockChallengeAnimationElementView { get; } = new();

    public KeyedLabel TextReplenishCountDown { get; } = Outlined(size: 20);

    /// <summary>
    /// The same widget as NormalMapContainer, so hiding that page hides this scroll view itself.
    /// </summary>
    public ScrollView NormalScrollRect { get; private set; } = null!;

    public ScrollView ChallengeScrollRect { get; private set; } = null!;

    public Widget NormalMapContainer { get; private set; } = null!;

    /// <summary>
    /// Holds the key countdown and ChallengeScrollRect together, so the countdown stays put while
    /// the cards scroll, and both vanish with the page.
    /// </summary>
    public Widget NewAdvMapContainer { get; private set; } = null!;

    public Widget EventMapContainer { get; private set; } = null!;

    /// <summary>
    /// PirateElementView sits after NewAdvGrid in the same scrolled column, so it moves with the
    /// challenge cards without being part of the grid.
    /// </summary>
    protected override Node Build() => Stack(
        Page("SelectMapTitleText", OnCloseButtonClick,
                WaveRewardsContainerElementView,
                Stack(
                    NormalMapContainer = NormalScrollRect = ScrollList(NormalGrid.Padding(0, 12)),
                    NewAdvMapContainer = Column(Metrics.SmallGap,
                        new Box(Tone.Night.Pill, Row(6, Icon("icon_clock", 26), TextReplenishCountDown)).Height(44).Padding(16, 0).Hug(),
                        ChallengeScrollRect = ScrollList(Column(Metrics.Gap, NewAdvGrid, PirateElementView))),
                    EventMapContainer = ScrollList(Column(Metrics.Gap, PvpElementView, ZodiacElementView))).Grow())
            .Subtitle(Note("SelectMapSubtitleText"))
            .BetweenBars(Metrics.Gap, Metrics.BottomBarHeight),
        Shelf(Row(4, MainTag.Grow(), AdvTag.Grow(), EventTag.Grow())),
        UnlockChallengeAnimationElementView.Anchor(Anchor.Bottom, 0, 64));
}
