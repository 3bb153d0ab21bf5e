/*
 * Opens one map's leaderboard through Open, which first logs in and submits a score when the entry
 * asks for a logged-in player. The top-rank entry then presses a button on the panel Open returns.
 */
namespace Velgrith.Workshop;

/// <summary>An element map's leaderboard, for a player who has logged in and for one who has not.</summary>
internal sealed class LeaderboardGallery : IGallerySection
{
    private const int ElementMap = 7;

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("leaderboard.around-me", PlayerState.Late, stage => Open(stage, loggedIn: true)) { Seconds = 1.5f },
        new("leaderboard.top", PlayerState.Late, stage => Open(stage, loggedIn: true).OnBtnTopRankClick()) { Seconds = 1.5f },
        new("leaderboard.logged-out", PlayerState.Middle, stage => Open(stage, loggedIn: false)) { Seconds = 1.5f },
    ];

    private static LeaderboardPanelView Open(Stage stage, bool loggedIn)
    {
        var account = SC.Resolve<KrvFacebookService>();
        if (loggedIn)
        {
            account.Login(null);
            stage.Wait(0.5f);
            // The score goes in after the login has had its wait, and gets a wait of its own
            // before the panel loads.
            account.SubmitScore(1, 3_180_000, null);
            stage.Wait(0.5f);
        }

        var panel = stage.Show(stage.Views.LeaderboardPanelView);
        panel.Init(stage.Player.GetMap(ElementMap)!);
        stage.Wait(0.5f);
        return panel;
    }
}
