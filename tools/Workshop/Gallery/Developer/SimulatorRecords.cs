/*
 * Builds made-up simulator results and saves them the way the simulator saves its own, so the
 * panel has something to load. The three public Store methods differ in test kind and maps; Map
 * fills one map's record and Store passes the list to the save utility. RunStoredTest then turns
 * the latest saved test into the active one, so a Store method must have run before it.
 * PlayQuickTest stores nothing itself and starts a real test from the panel instead.
 */
namespace Velgrith.Workshop;

/// <summary>Stored simulator tests as a few nights of testing leave them, for the panel's pictures.</summary>
internal static class SimulatorRecords
{
    /// <summary>
    /// Nine tower ids, one a slot, matching the nine levels and nine flags used further down.
    /// </summary>
    private static readonly int[] NewPlayerTeam = [3, 5, 9, 7, 1, 14, 6, 23, 13];

    public static void StoreRetryTest(HeadlessGame game)
    {
        // Attempts are given separately from the outcomes. Map 1 has three failures and one win
        // for its four attempts, while map 3 has two attempts and one recorded failure, as when
        // the last one is still open.
        List<TestSimulator.MapTestInfo> maps = [Map(1, order: 1, attempts: 4, [12, 12, 31], reached: 1), Map(3, order: 2, attempts: 2, [44], reached: 0)];
        Store(game, "20260310_2_01", TestTypeEnum.Retry, group: 2, maps, isFinished: false, []);
    }

    public static void StoreRepeatMapTest(HeadlessGame game)
    {
        List<TestSimulator.MapTestInfo> maps = [Map(3, order: 1, attempts: 7, [12, 12, 23, 38], reached: 3)];
        Store(game, "20260310_5_01", TestTypeEnum.RepeatMap, group: 5, maps, isFinished: true, []);
    }

    public static void StoreSplitMapTest(HeadlessGame game)
    {
        var progress = new TestSimulator.SplitMapTest { TowerIndex = 0, TargetTowerId = 8 };
        int[] levels = [14, 12, 11, 9, 16, 8, 10, 7, 9];
        var spent = new TestSimulator.TestUserCurrencyData { Coins = 18_400, TotalGems = 120 };
        // Wave 1 is passed with init set, and waves 2 to 15 follow in order without it, so the
        // progress grows wave by wave up to the one the sessions name.
        progress.CheckSetMapWaveProgress(1, 1, init: true);
        for (var wave = 2; wave <= 15; wave++)
            progress.CheckSetMapWaveProgress(1, wave, init: false);
        progress.RecordSession(TestSimulator.SessionInfo.TypeEnum.Retry, 1, 15, levels, 0, 1, 11, spent);
        progress.RecordSession(TestSimulator.SessionInfo.TypeEnum.Offline, 1, 15, levels, 86_400, 1, 11, spent);
        progress.CompleteMap(1);
        // Recorded after the map is completed, so the closing session follows the retry and
        // offline ones in the history.
        progress.RecordSession(TestSimulator.SessionInfo.TypeEnum.Complete, 1, 60, levels, 0, 2, 1, spent);
        Store(game, "20260310_1_01", TestTypeEnum.SplitMap, group: 1, [Map(1, order: 1, attempts: 3, [15, 15], reached: 1)],
            isFinished: false, [progress]);
    }

    /// <summary>Makes the stored test the one in progress, as if it had been playing since it was stored.</summary>
    public static void RunStoredTest()
    {
        // The save leaves its name under this settings key; with nothing stored there would be no
        // test to load.
        var stored = MapTestInfoUtility.LoadMapTestInfo(Settings.GetString(MapTestInfoUtility.LatestNameKey))!;
        var test = TestSimulator.Instance.ActiveTest;
        test.IsTestStarted = true;
        // The key pairs map and test tower, so a map already present under the same pair is
        // replaced.
        foreach (var map in stored.MapTestInfoList)
            test.MapTestInfoDict[(map.MapId, map.TestTowerIndex)] = map;
    }

    /// <summary>Starts the build's quick test from the panel and lets it play for a while.</summary>
    public static void PlayQuickTest(HeadlessGame game, CheatTestSimulatorPanelView panel, float seconds)
    {
        // The dropdown is set by position, so the group is found by its label; the option "9" must
        // be present, as IndexOf gives -1 otherwise.
        panel.TestGroupDropdown.Value = panel.TestGroupDropdown.Options.ToList().IndexOf("9");
        panel.MapMaxAttemptField.Text = "1";
        panel.OnAutoTestStartClick();
        game.Run(seconds);
    }

    private static TestSimulator.MapTestInfo Map(int mapId, int order, int attempts, int[] failedWaves, int reached)
    {
        var map = new TestSimulator.MapTestInfo { MapId = mapId, Order = order, Attempts = attempts, Coins = 12_500 * attempts, Orbs = 60 * attempts };
        // Copies all nine ids from the first slot on, so the target array must hold at least nine.
        NewPlayerTeam.CopyTo(map.TowerIdArray, 0);
        // Spreads the values without randomness, so pictures stay the same. Levels run 8, 11, 14,
        // 10, 13, 9, 12 and repeat, staying within 8 to 14, and ascensions cycle 1, 2, 3.
        for (var slot = 0; slot < TestSimulator.MapTestInfo.SlotCount; slot++)
            (map.TowerLevelArray[slot], map.TowerAscensionArray[slot]) = (8 + slot * 3 % 7, 1 + slot % 3);
        foreach (var wave in failedWaves)
            map.AddFailWaveCount(wave);
        // Wins go through the same counter as failures, under the special ReachedWave value.
        for (var win = 0; win < reached; win++)
            map.AddFailWaveCount(TestSimulator.MapTestInfo.ReachedWave);
        for (var wave = 1; wave <= 40; wave++)
        {
            map.AddEnemyAppearance(wave, 1, 8 + wave / 4);
            // Looked up only after the appearance for this wave has been added, as the indexer
            // needs an entry. Wave 10 gets 470 coins, 4 orbs and 5 gems; wave 3 gets 225 coins, 1
            // orb and no gems.
            var gain = map.WaveInfoDict[wave].CurrencyGain;
            (gain.Coins, gain.Orbs, gain.TotalGems) = (120 + wave * 35, wave % 5 == 0 ? 4 : 1, wave % 10 == 0 ? 5 : 0);
        }
        return map;
    }

    private static void Store(
        HeadlessGame game, string name, TestTypeEnum kind, int group, List<TestSimulator.MapTestInfo> maps, bool isFinished,
        List<TestSimulator.SplitMapTest?> splitMaps)
    {
        var coins = game.Player.UserData.UserCoin;
        // The last map in the list counts as the current one and supplies the index, attempts and
        // map id, so the list must not be empty. For the retry test that means index 1, 2 attempts
        // and map 3.
        MapTestInfoUtility.SaveMapTestInfoList(group, testTeamId: 1, (int)kind, dataIndex: maps.Count - 1, mapAttempt: maps[^1].Attempts,
            towerIndex: 0, maps, name, isFinished, coins, isResumeCloseWave: false, [.. Enumerable.Repeat(true, 9)], targetTowerId: 0,
            intitalCoinSpend: 0, overrideSlot: 0, towerIdList: [], mapMaxAttempts: 100, gameSpeed: 4, disableBonusMan: true,
            doubleOfflineCoin: false, splitMaps, new TestSimulator.TestUserCurrencyData(), maps[^1].MapId, targetWave: 60,
            startingDataIndex: 0);
    }
}
