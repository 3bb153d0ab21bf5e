/*
 * Lays out the league lobby: a top bar with the way back and three currency pills, a bottom bar
 * with a button for each page, and the scenery behind. Each page is described by a LeaguePageSlot,
 * which ties its button and mark to the panel it opens and to that panel's Init. The panels are
 * not children of this tree; a slot fetches its panel through ViewManager when it enters or
 * leaves.
 */
namespace KRV.Views;

public partial class PvpLobbyPanelView
{
    public CurrencyPill UpgradeCoinPill { get; } = new(CurrencyType.PvpUpgradeCoin);

    public CurrencyPill ShopCoinPill { get; } = new(CurrencyType.PvpShopCoin);

    public CurrencyPill MythicalStonePill { get; } = new(CurrencyType.MythicalStone);

    public Button BtnBack { get; private set; } = null!;

    public GameButton BtnBackInRun { get; private set; } = null!;

    public Widget TopBar { get; private set; } = null!;

    public Widget BottomBar { get; private set; } = null!;

    /// <summary>
    /// Set by Build, so the four button properties below fail if read before it. They index by
    /// position.
    /// </summary>
    public IReadOnlyList<LeaguePageSlot> Pages { get; private set; } = null!;

    public TabButton BtnMain => Pages[0].Button;

    public TabButton BtnTower => Pages[1].Button;

    public TabButton BtnStore => Pages[2].Button;

    public TabButton BtnTrophy => Pages[3].Button;

    protected override Node Build()
    {
        // The order must match the indices in BtnMain, BtnTower, BtnStore and BtnTrophy, and it is
        // also the order in the bottom bar. Each cast relies on the panel returned by the lambda
        // just before it, so change the two together.
        Pages =
        [
            Slot("LeagueMainTabText", "icon_trophy", OnBtnMainClick, () => ViewManager.PvpMainPanelView,
                (page, season, pause) => ((PvpMainPanelView)page).Init(season, pause)),
            Slot("LeagueTowersTabText", "icon_shield", OnBtnTowerClick, () => ViewManager.PvpTowerPanelView,
                (page, season, _) => ((PvpTowerPanelView)page).Init(season)),
            Slot("LeagueStoreTabText", "icon_shop", OnBtnStoreClick, () => ViewManager.PvpStorePanelView,
                (page, season, _) => ((PvpStorePanelView)page).Init(season)),
            Slot("LeagueTrophyTabText", "icon_crown", OnBtnTrophyClick, () => ViewManager.PvpTrophyPanelView,
                (page, season, _) => ((PvpTrophyPanelView)page).Init(season)),
        ];
        // Both back buttons call OnBtnBackClick and differ in looks alone.
        TopBar = new Box(LeagueLayout.BarStyle,
                Row(Metrics.SmallGap,
                    BtnBack = Button.Back(OnBtnBackClick),
                    BtnBackInRun = Button.Secondary("LeagueBackToRunText", OnBtnBackClick, "icon_play").Small(),
                    Row(Metrics.SmallGap, UpgradeCoinPill, ShopCoinPill, MythicalStonePill).Justify(Align.End).Grow()))
            .Height(Metrics.TopBarHeight).Padding(Metrics.SmallGap, 6).Dock(Anchor.Top);
        // Button and mark share one cell, so the mark can take the button's place without moving
        // its neighbours.
        BottomBar = Shelf(Row(Metrics.SmallGap, [.. Pages.Select(page => Stack(page.Button, page.Mark).Grow())]));
        return Stack(
            new Image("kit_night").Fit(ImageFit.Cover).Bleed(),
            LeagueLayout.ArenaScenery(),
            TopBar,
            BottomBar).Fill().BlockInput();
    }

    /// <summary>
    /// Gives the button and its mark the same words and icon, so that a tab keeps its label when
    /// one replaces the other.
    /// </summary>
    private LeaguePageSlot Slot(string words, string icon, Action onClick, Func<BasePanelView> page,
        Action<BasePanelView, UserPvpSeason?, bool> init)
    {
        var button = new TabButton(words, onClick, icon).Upright();
        return new LeaguePageSlot(button, LeagueLayout.SelectedTab(words, icon), page, init);
    }
}
