/*
 * Stages the double speed panels, the video panel and the gem row for the gallery. Entries first
 * write the player's counters, timers and flags, then show a view and call its Init, so that Init
 * meets the prepared data. Pack, Video and GemRow each do the showing for one view, and
 * SpendTodaysVideos prepares the state in which the day's speed videos are used up.
 */
namespace Velgrith.Workshop;

/// <summary>Double speed: its switch, the offer of it, the time that videos lend, the game's own videos and the gem row.</summary>
internal sealed class SpeedGallery : IGallerySection
{
    /// <summary>
    /// Given as Seconds to the entries that open a double speed panel.
    /// </summary>
    private const float Settle = 0.8f;

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("hud.battle-fast", PlayerState.Late, stage =>
        {
            stage.Player.UpdateGameAction(GameActionType.WaveActive);
            stage.Player.UserStats.EnabledGameSpeed = true;
            stage.Play(1);
        }) { Tolerates = ["overlaps"] },
        new("hud.speed-pack", PlayerState.Middle, stage => Pack(stage, noAdsBtn: true)) { Seconds = Settle },
        new("hud.speed-pack-video", PlayerState.Middle, stage => Pack(stage, noAdsBtn: false)) { Seconds = Settle },
        new("hud.speed-pack-spent", PlayerState.Middle, stage =>
        {
            SpendTodaysVideos(stage);
            Pack(stage, noAdsBtn: false);
        }) { Seconds = Settle },
        new("hud.speed-pack-pending", PlayerState.Middle, stage => Pack(stage, noAdsBtn: true).PendingOn(true)) { Seconds = Settle },
        new("hud.speed-extend", PlayerState.Middle, stage =>
        {
            // 90 × 60 is 5,400 seconds, an hour and a half; the spent entry below uses 754, which
            // is 12 minutes 34 seconds.
            stage.Player.UserData.UserDoubleSpeedAdsTimer = 90 * 60;
            stage.Show(stage.Views.DoubleSpeedExtendPanelView).Init();
        }) { Seconds = Settle },
        new("hud.speed-extend-spent", PlayerState.Middle, stage =>
        {
            stage.Player.UserData.UserDoubleSpeedAdsTimer = 754;
            SpendTodaysVideos(stage);
            stage.Show(stage.Views.DoubleSpeedExtendPanelView).Init();
        }) { Seconds = Settle },
        new("hud.video-starter", PlayerState.New, stage => Video(stage)) { Seconds = 2.2f },
        new("hud.video-mythical", PlayerState.Late, stage => Video(stage)) { Seconds = 2.6f },
        new("hud.video-failed", PlayerState.Late, stage =>
        {
            // The error is announced before the panel opens, since opening it is what sets off the
            // failure. The background of every active mythical event is then replaced, so
            // whichever of them is picked has a scene name that does not exist.
            stage.Game.ExpectError("Video failed to load or play");
            foreach (var live in SC.Resolve<ServerEventService>().ActiveMythicalEventList)
                live.UserEvent.Event.EventBg = "no_such_scene";
            Video(stage);
        }) { Seconds = 3 },
        new("hud.video-gems", PlayerState.Middle, stage => GemRow(stage)),
        new("hud.video-gems-spent", PlayerState.Late, stage =>
        {
            // The count of 5 is stored together with the current server time as the last watch,
            // and both are set before GemRow calls Init on the row.
            var stats = stage.Player.UserStats;
            (stats.DailyAdsAchievementCount, stats.LastWatchVideoTime) = (5, SC.Resolve<ServerEventService>().GetServerTime());
            stage.Player.UserData.DoubleGemAchievement = true;
            GemRow(stage);
        }),
    ];

    /// <summary>
    /// Returns the panel with Init already run, which lets the pending entry chain PendingOn onto
    /// it.
    /// </summary>
    private static DoubleSpeedPackBundlePanelView Pack(Stage stage, bool noAdsBtn) =>
        stage.Show(stage.Views.DoubleSpeedPackBundlePanelView).With(panel => panel.Init(noAdsBtn));

    private static void SpendTodaysVideos(Stage stage)
    {
        var data = stage.Player.UserData;
        // Reads the limit from the game's configuration, so the entry stays at the limit if that
        // number changes. The watch time beside it is the server's, not the device's.
        data.DailyAdsDoubleSpeedCount = stage.Player.GetConfigInt(GeneralConfigKey.MaxDoubleSpeedAds);
        data.LastDoubleSpeedWatchVideoTime = SC.Resolve<ServerEventService>().GetServerTime();
    }

    /// <summary>
    /// The callback given to Init ignores its argument and does nothing, so no reward or follow-up
    /// comes from this caller when the panel reports back.
    /// </summary>
    private static AdsVideoPanelView Video(Stage stage) =>
        stage.Show(stage.Views.AdsVideoPanelView).With(panel => panel.Init(_ => { }));

    private static void GemRow(Stage stage)
    {
        var row = stage.ShowAlone(new AchievementAdsElementView().Width(608).At(0, 0));
        row.Init();
    }
}
