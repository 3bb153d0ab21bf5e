/*
 * Builds the entries for the panels that end a run, won or lost, and for retry, time warp and ad
 * panels. Finished and Lost write the current map and wave into the player's data and return the
 * stage, so that an entry can chain further changes to it. The data has to be complete before the
 * panel's Init. Entries that call neither helper use the run that the player state already holds.
 */
namespace Velgrith.Workshop;

/// <summary>The panels that end a run, and the retry and the time warp that follow a lost wave.</summary>
internal sealed class OutcomeGallery : IGallerySection
{
    /// <summary>
    /// Seconds before the check and the picture, far above the default 0.6, to let the panel's
    /// reveal play out.
    /// </summary>
    private const float Reveal = 4.5f;
    /// <summary>
    /// These are map ids, used as CurrentMapId, not group ids.
    /// </summary>
    private const int FirstMap = 1, HardMap = 2, ElementMap = 7, MasterMap = 9, IceMap = 14, CoinMap = 26;
    private const int PirateMap = 1003, LeagueMap = 2001, ZodiacMap = 3001;

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("maps.finished", PlayerState.Middle, stage => Finished(stage, FirstMap).Views.FinishMapPanelView.With(Show))
        {
            Seconds = Reveal,
        },
        new("maps.finished-rewards", PlayerState.Late, stage =>
        {
            // Comes before the other changes, as it puts the run on the coin map at wave 1.
            Finished(stage, CoinMap);
            ((UserService)stage.Player).NewUserCharmId = stage.Player.UserCharmDictionary.Keys.Max();
            // Set apart from Finished, which changes the map and the wave but leaves the map level
            // as it was.
            stage.Player.UserData.CurrentMapLevel = 1;
            Show(stage.Views.FinishMapPanelView);
        }) { Seconds = Reveal },
        new("maps.finished-element", PlayerState.Late, stage =>
        {
            // Finished returns the same stage, so the damage lands in the data that the panel is
            // then opened on.
            Finished(stage, ElementMap).Player.UserData.TotalDamage = 4_250_000;
            Show(stage.Views.FinishElementMapPanelView);
        }) { Seconds = Reveal },
        new("maps.finished-master", PlayerState.Late, stage =>
        {
            // Set before Init, and with the same text as in the lost master entry, so both panels
            // start from the same result.
            Finished(stage, MasterMap).Player.UserData.MasterChallengeResult = "12_5_3";
            stage.Show(stage.Views.FinishMasterMapPanelView).Init();
        }) { Seconds = Reveal },
        new("maps.finished-pirate", PlayerState.Late, stage =>
            stage.Show(Finished(stage, PirateMap).Views.FinishPirateMapPanelView).Init(null)) { Seconds = Reveal },
        new("maps.finished-league", PlayerState.Late, stage =>
        {
            // Has to follow Finished, which resets the wave to 1; set earlier, the 8 would be
            // lost.
            Finished(stage, LeagueMap).Player.UserData.CurrentWave = 8;
            stage.Player.UserPvpSelfPlayer.LeagueTier = PvpTier.Gold;
            stage.Show(stage.Views.FinishPvpMapPanelView).Init(true);
        }) { Seconds = Reveal },
        new("maps.finished-league-lost-at-once", PlayerState.Late, stage =>
        {
            Finished(stage, LeagueMap).Player.UserData.CurrentWave = 1;
            stage.Player.UserPvpSelfPlayer.LeagueTier = PvpTier.Bronze;
            stage.Show(stage.Views.FinishPvpMapPanelView).Init(false);
        }) { Seconds = Reveal },
        new("maps.finished-zodiac", PlayerState.Late, stage =>
        {
            // Overrides the wave 1 from Finished, so the panel opens on wave 12.
            Finished(stage, ZodiacMap).Player.UserData.CurrentWave = 12;
            stage.Show(stage.Views.FinishZodiacMapPanelView).Init(true);
        }) { Seconds = Reveal },
        new("maps.lost", PlayerState.Middle, stage => stage.Show(stage.Views.LoseWavePanelView).Init()) { Seconds = Reveal },
        new("maps.lost-hard-record", PlayerState.Late, stage =>
        {
            // Lost sets map and wave together but leaves the map's completion count alone, unlike
            // Finished.
            Lost(stage, HardMap, wave: 7);
            stage.Show(stage.Views.LoseWavePanelView).Init();
        }) { Seconds = Reveal },
        new("maps.lost-pirate", PlayerState.Late, stage =>
        {
            Lost(stage, PirateMap, wave: 4);
            stage.Show(stage.Views.LosePirateWavePanelView).Init();
        }) { Seconds = Reveal },
        new("maps.lost-element", PlayerState.Late, stage =>
        {
            Lost(stage, ElementMap, wave: 1);
            stage.Show(stage.Views.LoseElementWavePanelView).Init();
        }) { Seconds = Reveal },
        new("maps.lost-elemental", PlayerState.Late, stage =>
        {
            Lost(stage, IceMap, wave: 16);
            stage.Show(stage.Views.LoseElementalWavePanelView).Init();
        }) { Seconds = Reveal },
        new("maps.lost-master", PlayerState.Late, stage =>
        {
            Lost(stage, MasterMap, wave: 13).Player.UserData.MasterChallengeResult = "12_5_3";
            stage.Show(stage.Views.LoseMasterWavePanelView).Init();
        }) { Seconds = Reveal },
        new("maps.try-again-free", PlayerState.Middle, stage => stage.Show(stage.Views.TryAgainPanelView).Init()),
        new("maps.try-again-video", PlayerState.Middle, stage =>
        {
            // Sets only the remaining time of the free retry. The cooling entry sets the same 420
            // and adds a timeout, so the two differ by that timeout alone.
            stage.Player.UserData.FreeRetryRemainTime = 420;
            stage.Show(stage.Views.TryAgainPanelView).Init();
        }),
        new("maps.try-again-cooling", PlayerState.Middle, stage =>
        {
            stage.Player.UserData.FreeRetryRemainTime = 420;
            // Needed on top of the remaining time: without this timeout the entry would have the
            // same setup as "maps.try-again-video".
            stage.Player.AssignUserTimeout(UserTimeoutParameter.TryAgainKey, 150);
            stage.Show(stage.Views.TryAgainPanelView).Init();
        }),
        new("maps.time-warp", PlayerState.New, stage =>
        {
            // The two entries with a new player differ only in the wave, 15 here and 5 in the
            // early one.
            stage.Player.UserData.CurrentWave = 15;
            stage.Show(stage.Views.TimeWarpPanelView).Init();
        }),
        new("maps.time-warp-early", PlayerState.New, stage =>
        {
            stage.Player.UserData.CurrentWave = 5;
            stage.Show(stage.Views.TimeWarpPanelView).Init();
        }),
        new("maps.time-warp-map-won", PlayerState.Late, stage =>
        {
            // Only the wave is changed here; the map remains the one that the late player state is
            // on.
            stage.Player.UserData.CurrentWave = 27;
            stage.Show(stage.Views.TimeWarpPanelView).Init();
        }),
        new("maps.time-warp-coins", PlayerState.Middle, stage =>
            stage.Show(stage.Views.TimewarpAdsRewardPanelView).Init(null)) { Seconds = 1.5f },
        new("maps.watch-ad-reward", PlayerState.Middle, stage =>
            stage.Show(stage.Views.WatchAdsPopupPanelView).InitInReward(CurrencyType.Gem, 25, null)),
        new("maps.watch-ad-retry", PlayerState.Middle, stage =>
            stage.Show(stage.Views.WatchAdsPopupPanelView).InitInRetry(31, null)),
    ];

    private static void Show(FinishMapPanelView panel)
    {
        // Init comes before Show, which is a separate call on this panel. Entries for the other
        // finish panels call Init alone.
        panel.Init();
        panel.Show(true);
    }

    private static Stage Finished(Stage stage, int mapId)
    {
        // Writes to the player's live data, which stays changed until the gallery starts another
        // game or the next entry overwrites it.
        var data = stage.Player.UserData;
        (data.CurrentMapId, data.CurrentWave) = (mapId, 1);
        // A map without a user record is passed over, so such an id still gets its map and wave.
        // The count is raised to at least 1 but never lowered: 0 becomes 1, and 5 stays 5.
        if (stage.Player.GetUserMap(mapId) is { } map)
            map.CompleteCount = Math.Max(1, map.CompleteCount);
        return stage;
    }

    /// <summary>
    /// Both values are written at once, so that no wave from an earlier map is left beside the new
    /// map id.
    /// </summary>
    private static Stage Lost(Stage stage, int mapId, int wave)
    {
        (stage.Player.UserData.CurrentMapId, stage.Player.UserData.CurrentWave) = (mapId, wave);
        return stage;
    }
}
