/*
 * Stages the league's lobby and the pages behind it: towers, store and trophies. Most page entries
 * come from Page, which opens the lobby in Prepare and leaves only the tap for the entry itself.
 * Main page entries use OpenLobby, or Rebuilt when the season has to change after the lobby has
 * loaded it. Offline entries pair LaunchOffline, as Prepare, with OpenOfflineLobby. OpenLobby and
 * Clock also serve other gallery code.
 */
namespace Velgrith.Workshop;

/// <summary>The league's lobby and its pages, in each of their states.</summary>
internal sealed class LeagueGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("league.main-free", PlayerState.Late, stage => OpenLobby(stage)),
        new("league.main-paid", PlayerState.Late, stage => Rebuilt(stage, season => season.FreeEntryCount = 99)),
        new("league.main-patron", PlayerState.Late, stage =>
        {
            // The membership is written before the lobby opens, so the page is first built with
            // it. The end lies 20 days after the league's own clock.
            var user = stage.Player.UserData;
            (user.UserPvpVipEnd, user.UserPvpVipOn) = (Clock(stage) + 20 * CommonDate.DayInSecond, true);
            OpenLobby(stage);
        }),
        new("league.main-no-ads", PlayerState.Late, stage =>
        {
            // Replaces the whole configuration entry with one whose value is 0, before the lobby
            // opens and reads it.
            stage.Player.GeneralConfigDict[GeneralConfigKey.PvpMaxEnterAds] = new GeneralConfig { Key = GeneralConfigKey.PvpMaxEnterAds, Value = 0 };
            Rebuilt(stage, season => season.FreeEntryCount = 99);
        }),
        new("league.main-between-seasons", PlayerState.Late, stage =>
        {
            // The lobby is opened normally first, then its main page alone is initialised again
            // without a season.
            OpenLobby(stage);
            stage.Views.PvpMainPanelView.Init(null, false);
        }),
        new("league.main-over", PlayerState.Late, stage => Rebuilt(stage, season => season.CurrentLeague = 0)),
        new("league.main-paused", PlayerState.Late, stage =>
        {
            OpenLobby(stage);
            stage.Views.PvpLobbyPanelView.Init(false, pause: true);
        }),
        new("league.main-offline", PlayerState.Late, OpenOfflineLobby) { Prepare = LaunchOffline, Seconds = 1 },
        new("league.main-in-run", PlayerState.Late, stage =>
        {
            // Opens the lobby and closes it again before the league map is selected, so the menu
            // then opens with that map as the current one.
            OpenLobby(stage).Close();
            stage.Player.SelectMap(LeagueMap);
            stage.Views.MainMenuView.OnOpenMenuButtonClick();
            stage.Wait(0.1f);
        }),
        Page("league.towers", (_, lobby) => lobby.OnBtnTowerClick()),
        new("league.towers-offline", PlayerState.Late, stage =>
        {
            OpenOfflineLobby(stage);
            stage.Views.PvpLobbyPanelView.OnBtnTowerClick();
        }) { Prepare = LaunchOffline, Seconds = 1 },
        Page("league.store", (_, lobby) => lobby.OnBtnStoreClick()),
        Page("league.store-sold", (stage, lobby) =>
        {
            // Marks the first three products as bought before the tap that opens the store, so the
            // page is built with them sold.
            foreach (var slot in stage.Player.UserPvpStoreProductList.Take(3))
                slot.Purchased = true;
            lobby.OnBtnStoreClick();
        }),
        Page("league.store-confirm", (stage, lobby) =>
        {
            lobby.OnBtnStoreClick();
            // The store has to be open by now, because its element list is read here and must hold
            // at least one element.
            stage.Views.PvpStorePanelView.OnElementClickCB(stage.Views.PvpStorePanelView.ElementList[0]);
        }),
        Page("league.season-ended", (_, lobby) =>
        {
            // The end is moved into the distant past only after the lobby has opened with a
            // running season, so the tap on the store is what meets the ended one.
            lobby.UserPvpSeason!.SeasonEnd = 1;
            lobby.OnBtnStoreClick();
        }),
        Page("league.trophies", (stage, lobby) =>
        {
            // Needs at least two seasons in the list. The tiers are set before the tap, and the
            // box of season 2 is then opened if the page has one.
            var seasons = stage.Player.AllUserSeasonList;
            (seasons[0].MaxTier, seasons[1].MaxTier) = (PvpTier.Silver, PvpTier.Gold);
            lobby.OnBtnTrophyClick();
            var page = stage.Views.PvpTrophyPanelView;
            page.TrophyBoxElementViewList.Find(box => box.UserPvpSeason.SeasonId == 2)?.OnBtnBoxClick();
        }) with { Seconds = 1 },
        new("league.trophies-offline", PlayerState.Late, stage =>
        {
            OpenOfflineLobby(stage);
            stage.Views.PvpLobbyPanelView.OnBtnTrophyClick();
        }) { Prepare = LaunchOffline, Seconds = 1 },
        Page("league.trophies-beta", (stage, lobby) =>
        {
            stage.Player.AllUserSeasonList[0].MaxTier = PvpTier.Bronze;
            lobby.OnBtnTrophyClick();
            stage.Views.PvpTrophyPanelView.TrophyBoxElementViewList[0].OnBtnBoxClick();
        }) with { Seconds = 1 },
    ];

    private const int LeagueMap = 2001;

    /// <summary>
    /// The result is in seconds, as callers add multiples of DayInSecond to it.
    /// </summary>
    internal static long Clock(Stage stage) => SC.Resolve<ServerPvpService>().GetNowServerTime();

    /// <summary>The lobby at its main page, with the season started.</summary>
    internal static PvpLobbyPanelView OpenLobby(Stage stage)
    {
        var lobby = stage.Show(stage.Views.PvpLobbyPanelView);
        lobby.Init(false, false);
        stage.Wait(0.1f);
        return lobby;
    }

    /// <summary>A game that started without a network, so that the league's clock is unknown.</summary>
    private static void LaunchOffline(Stage stage)
    {
        // The restart comes first and the network is cut before the game runs on, so the whole way
        // to the main screen is offline. The expected error is also registered before that run,
        // during which it would arise.
        stage.Game.Restart();
        stage.Platform.SetOffline(true);
        stage.Game.ExpectError("");
        stage.Game.RunToMainScreen();
    }

    private static void OpenOfflineLobby(Stage stage)
    {
        stage.Show(stage.Views.PvpLobbyPanelView).Init(false, false);
        stage.Wait(0.1f);
    }

    /// <summary>
    /// A page as the player reaches it, by its tap in a lobby already open: opening the lobby comes before, as a frame of the
    /// screen the page opens over does, and is timed on the lobby's own entries.
    /// </summary>
    private static GalleryEntry Page(string name, Action<Stage, PvpLobbyPanelView> tap) =>
        new(name, PlayerState.Late, stage => tap(stage, stage.Views.PvpLobbyPanelView)) { Prepare = stage => OpenLobby(stage) };

    /// <summary>
    /// The change needs a season, which the lobby has only once opened. The page has been built by
    /// then, so going to the main state again makes it pick up the new values.
    /// </summary>
    private static void Rebuilt(Stage stage, Action<UserPvpSeason> change)
    {
        var lobby = OpenLobby(stage);
        change(lobby.UserPvpSeason!);
        lobby.ChangeState(PageState.Main);
    }
}
