/*
 * Opens the log-in, news and notice panels, each for a mid-game player. Most entries are a single
 * Show followed by Init, with the arguments that pick the panel's content. The news entries share
 * News, which adds a social event before the panel is initialised, and three of them then press a
 * button on it.
 */
namespace Velgrith.Workshop;

/// <summary>The log-in screens, the news and the small dialogs around the game.</summary>
internal sealed class NoticeGallery : IGallerySection
{
    /// <summary>
    /// One save shared by the save-found and the restore-confirm dialogs, so both describe the same
    /// progress.
    /// </summary>
    private static readonly FBSaveDataInfo Save = new()
    {
        Coins = 2_481_300,
        Gems = 1240,
        OwnedTower = 31,
        LastServerUpdatedTime = 1_790_000_000,
    };

    /// <summary>
    /// Entries that press a button do so on the panel News returns, which is already initialised.
    /// The loading entry has no panel to show and turns on the loading text directly.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries =>
    [
        Entry("login.prompt", stage => stage.Show(stage.Views.FBLoginPanelView).Init(null)),
        Entry("login.prompt-reward", stage => stage.Show(stage.Views.FBLoginRewardPanelView).Init(null)),
        Entry("login.platform", stage => stage.Show(stage.Views.AppleLoginPanelView).Init(null)),
        Entry("login.success", stage => stage.Show(stage.Views.FBLoginSuccessPanelView).Init(null)),
        Entry("login.reward", stage => stage.Show(stage.Views.FBRewardConfirmPanelView).Init(null)),
        Entry("login.save-found", stage => stage.Show(stage.Views.FBSaveFoundPanelView).Init(Save, null, SaveIndex.FB)),
        Entry("login.save-confirm", stage => stage.Show(stage.Views.FBRestoreSavePanelView).Init(Save, true, null)),
        Entry("notices.news", stage => News(stage)),
        Entry("notices.news-changes", stage => News(stage).OnPatchNoteClick()),
        Entry("notices.news-summary", stage => News(stage).OnSummaryClick()),
        Entry("notices.news-fan-art", stage => News(stage).OnSocialEvent101ButtonClick()),
        Entry("notices.more-games", stage => stage.Show(stage.Views.MoreGamePanelView).Init()),
        Entry("notices.quit", stage => stage.Show(stage.Views.QuitGamePanelView).Init()),
        Entry("notices.pause", stage => stage.Show(stage.Views.PauseGamePanelView).Init()),
        Entry("notices.rate", stage => stage.Show(stage.Views.RateUsPanelView).Init(null)),
        Entry("notices.rate-thanks", stage => stage.Show(stage.Views.ThankForRatingPanelView).Init(null)),
        Entry("notices.community", stage => stage.Show(stage.Views.JoinCommunityNoticePanelView).Init()),
        Entry("notices.no-network", stage =>
            stage.Show(stage.Views.NoNetworkPanelView).Init(stage.Player.GetUIText("NoNetworkIdleCoinText"), true)),
        Entry("notices.loading", stage => stage.Views.ShowLoadingText(true)),
        Entry("notices.free-stones", stage => stage.Show(stage.Views.FreeMythicalGemsPanelView).Init()),
        Entry("notices.consent", stage => stage.Show(stage.Views.ConsentActionPanelView).Init(null)),
        Entry("notices.tracking", stage => stage.Show(stage.Views.AppTrackingPanelView).Init(null)),
    ];

    /// <summary>
    /// Fixes the player state for the whole section; an entry that needs another state has to build
    /// its GalleryEntry itself.
    /// </summary>
    private static GalleryEntry Entry(string name, Action<Stage> open) => new(name, PlayerState.Middle, open);

    private static WhatsNewPanelView News(Stage stage)
    {
        // The event is added before Init so that the panel can find it in the list. Its id, 101,
        // matches the OnSocialEvent101ButtonClick handler that the fan-art entry calls.
        SC.Resolve<ServerEventService>().SocialEventList.Add(new SocialEventData(101, 1_790_000_000, 1_791_000_000));
        return stage.Show(stage.Views.WhatsNewPanelView).With(panel => panel.Init(null));
    }
}
