using Velgrith.StandIns;

namespace Velgrith.Workshop;

/// <summary>The league's end panel, its offers and its small dialogs.</summary>
internal sealed class LeagueDialogGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("league.end-podium", PlayerState.Late, stage => End(stage, rank: 1)) { Prepare = SeeResultShown, Seconds = 1.5f },
        new("league.end-unplaced", PlayerState.Late, stage => End(stage, rank: 12)) { Prepare = SeeResultShown, Seconds = 1.5f },
        new("league.end-tiers", PlayerState.Late, stage =>
        {
            End(stage, rank: 2);
            stage.Wait(1);
            stage.Views.PvpLeagueEndPanelView.OnBtnNextClick();
        }) { Prepare = SeeResultShown, Seconds = 1.5f },
        new("league.patron-offer", PlayerState.Late, stage => stage.Show(stage.Views.PvpVipBundlePanelView).Init(false)),
        new("league.patron-time", PlayerState.Late, stage =>
        {
            var user = stage.Player.UserData;
            (user.UserPvpVipEnd, user.UserPvpVipOn) = (LeagueGallery.Clock(stage) + 9 * CommonDate.DayInSecond, true);
            stage.Show(stage.Views.PvpVipBundlePanelView).Init(true);
        }),
        new("league.patron-pending", PlayerState.Late, stage =>
        {
            var popup = stage.Show(stage.Views.PvpVipBundlePanelView);
            popup.Init(false);
            stage.Platform.Store.NextOutcome = PurchaseOutcome.Pending;
            popup.OnBtnBuyClick();
        }),
        new("league.recycle-offer", PlayerState.Late, stage => stage.Show(stage.Views.PvpRecycleBundlePanelView).Init(null)),
        new("league.change-name", PlayerState.Late, stage =>
        {
            LeagueGallery.OpenLobby(stage);
            stage.Show(stage.Views.PvpChangeNamePanelView).Init(null);
        }),
        new("league.change-name-refused", PlayerState.Late, stage =>
        {
            LeagueGallery.OpenLobby(stage);
            var dialog = stage.Show(stage.Views.PvpChangeNamePanelView);
            dialog.Init(null);
            dialog.InputName.Text = "";
            dialog.OnBtnConfirmClick();
        }),
        new("league.how-to", PlayerState.Late, stage => stage.Show(stage.Views.PvpHowToPanelView).Init(null)),
        new("league.reset-levels", PlayerState.Late, stage =>
        {
            foreach (var tower in stage.Player.UserTowerGroupDictionary.Values.Where(line => line.IsOwned).Take(6)
                .Select(line => line.CurrentUserTower!))
                (tower.Level, tower.SeasonLevel) = (8, 8);
            stage.Show(stage.Views.PvpResetLevelPanelView).Init();
        }),
    ];

    /// <summary>
    /// Every button that shows a finished league has the end panel painted while it waits for its tap, as the main page's
    /// see-result button does when it appears. The league here ends only on the tap, so the panel is painted beforehand.
    /// </summary>
    private static void SeeResultShown(Stage stage)
    {
        stage.Views.PvpLeagueEndPanelView.PrepareAhead(stage.Player.GetActiveUserPvpSeason());
        stage.Wait(0.5f);
    }

    /// <summary>Ends the running league with the player at the given rank, as the main page's button does.</summary>
    private static void End(Stage stage, int rank)
    {
        LeagueGallery.OpenLobby(stage);
        var others = stage.Player.GetSortedPvpPlayerList().Where(player => !player.IsSelf).ToList();
        stage.Player.UserPvpSelfPlayer.SeasonScore = rank == 1
            ? others[0].SeasonScore + 10
            : (others[rank - 2].SeasonScore + others[rank - 1].SeasonScore) / 2;
        stage.Views.PvpMainPanelView.FinishLeague();
    }
}
