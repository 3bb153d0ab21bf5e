/*
 * Sets up one attempt on a map and books what each wave of it earns. RunAutoTest saves the test,
 * clears the old towers, places the test team, notes the starting wallet and restarts the map, and
 * StartTest wakes the monitor. OnWaveChanged then compares the wallet with the snapshot of the
 * previous report and hands the difference to RecordCompletedWave. CurrentWave, CurrentWaveMap,
 * WaveStartCurrency and EnemySpawnDict carry the state from one wave report to the next.
 * OnFinishTestMap closes the attempt and usually calls RunAutoTest again.
 */
namespace KRV.Views;

public sealed partial class TestSimulator
{
    public const string RuntimeName = "_TestSimulatorRuntime";
    private const int AttemptLevelCap = 1000;

    /// <summary>Starts one attempt on a row, entering its map as a player would. The level increment is not used.</summary>
    public void RunAutoTest(TestSimulatorData data, int incrementLevel, int resumeWave)
    {
        var test = ActiveTest;
        SaveTestResultData();
        // OnFinishTestMap ignores an attempt whose result is already logged, so without clearing
        // this the new attempt could never be recorded.
        test.IsLoggedResult = false;
        if (_UserService.GetUserMap(data.MapId) is not { } userMap)
        {
            Log.Error($"RunAutoTest: map {data.MapId} has no player record, so no attempt starts.");
            return;
        }
        userMap.CompleteCount = 0;
        userMap.Rewarded = userMap.Played = true;
        UserMapDao.Save(userMap);
        _UserService.CheatCompleteAllWave(userMap);
        _UserService.TestUpdatePlayerSkillUnlocks();

        // Both the placed towers and the map's stored team are emptied, slots counting from 1, so
        // that nothing from an earlier attempt plays beside the test team.
        _UserService.RemoveAllTower();
        for (var slot = 1; slot <= MapTestInfo.SlotCount; slot++)
            _UserService.RemoveTowerFromMapTeam(userMap.Map.RefMapTeamId, slot);
        var hub = _ViewManager.SelectMap2PanelView;
        hub.Init(needResumeGame: false);
        hub.Show(true);
        hub.SelectMap(data.MapId);
        hub.Close();
        UserData.LevelCap = AttemptLevelCap;
        foreach (var (slot, group) in test.CurrentTestTeam)
        {
            // A slot the player has no record for is passed over, and the attempt runs without
            // that tower.
            if (_UserService.GetUserTowerSlot(slot) is { } place)
                _UserService.AssignTower(group, place, assignToMapTeam: true);
        }

        Log.Info($"RunAutoTest: Adding MapTestInfo for key {test.AttemptKey}");
        // A retry gets the same record back, so its attempts keep adding up while the starting
        // wallet is overwritten. CountAttempt later subtracts these figures to get what the
        // attempt earned.
        var record = ResultRecord();
        (record.MapBeginCoins, record.MapBeginOrbs, record.MapBeginGems) = (UserData.UserCoin, UserData.UserOrb, UserData.UserGem);
        // A resumeWave of 0 means the row's own start: with a StartWave of 1, resumeWave 21 begins
        // at 21 and resumeWave 0 at 1.
        var startWave = resumeWave > 0 ? resumeWave : data.StartWave;
        record.MapBeginWave = startWave;

        // Wave tracking starts at the attempt's own first wave, or a test begun late on a map would book the jump to it,
        // and the set-up's spending with it, as what the waves before had earned.
        (CurrentWave, CurrentWaveMap) = (startWave, data.MapId);
        if (test.TestType == TestTypeEnum.SplitMap && test.SplitMapTestProgress is { } progress)
        {
            progress.CurrentMapId = test.MapId;
            progress.CheckSetMapWaveProgress(test.MapId, startWave, init: true);
        }

        _UserService.Retry(startWave, waveBonus: false);
        _ViewManager.GameSpeed = test.GameSpeed;
        CommonMarketingParameter.UIHidden = test.DisableBonusMan;
        StartTest();
        Log.Info($"Start Map {test.MapId} Wave {startWave} Attempt {test.CurrentMapAttempt}");
    }

    /// <summary>Wakes the monitor that plays the attempt for the player, making it the first time.</summary>
    public void StartTest()
    {
        // One monitor serves all attempts and is made anew only when there is none or its node was
        // destroyed. It is switched on each time, as a kept one may be inactive.
        if (runtime == null || runtime.IsDestroyed)
        {
            runtime = Scene.Root.Add(new Node(RuntimeName)).Attach(new TestSimulatorRuntime());
            runtime.Init(_UserService, _ViewManager);
        }
        runtime.Node.Active = true;
        _UserService.CheckFinishUpgradeSkillTutorial();
    }

    /// <summary>A wave has begun: what the one before it earned is recorded.</summary>
    public void OnWaveChanged(int mapId, int wave)
    {
        var test = ActiveTest;
        if (_UserService?.UserData == null)
        {
            Log.Warning("OnWaveChanged: ActiveTest or UserData is null.");
            return;
        }

        // The monitor keeps hearing the run state after a test, while the developer plays by hand.
        if (!test.IsTestStarted)
            return;
        // The change in the wallet since the last report, so spending during the wave lowers it
        // and can make it negative.
        var gain = GenerateTestCurrencyData() - WaveStartCurrency;
        // A CurrentWaveMap of 0 means no map is tracked yet. On a change to another map nothing is
        // booked, and only the tracking below moves on.
        if (mapId == CurrentWaveMap || CurrentWaveMap == 0)
        {
            // The gain belongs to the wave being left: going from 7 to 8 books wave 7, and a jump
            // from 7 to 10 puts it all on 7.
            if (CurrentWave < wave)
                RecordCompletedWave(mapId, gain);
            else
                Log.Info($"Wave unchanged or decreased from {CurrentWave} to {wave} on MapId: {mapId}.");
        }
        // The steps from here run even when nothing was booked, so a report of the start wave
        // itself still renews the wallet baseline. They must follow RecordCompletedWave, which
        // reads the old CurrentWave and the spawn counts.
        EnemySpawnDict.Clear();
        CurrentWave = wave;
        StoreLastWave(wave);
        CurrentWaveMap = mapId;
        WaveStartCurrency = GenerateTestCurrencyData();
    }

    private void RecordCompletedWave(int mapId, TestUserCurrencyData gain)
    {
        var test = ActiveTest;
        // Without a record the wave's gain is only warned about and lost, since the baseline moves
        // on all the same.
        if (!test.MapTestInfoDict.TryGetValue((mapId, test.CurrentTestTowerIndex), out var record))
        {
            Log.Warning($"MapId: {mapId} not found in MapTestInfoDict.");
            return;
        }
        record.UpdateEarningsPerWave(CurrentWave, gain);
        // Cleared before adding, so a wave played again in a retry replaces its enemy counts
        // instead of doubling them.
        record.ResetEnemyAppearance(CurrentWave);
        foreach (var (enemyId, count) in EnemySpawnDict)
            record.AddEnemyAppearance(CurrentWave, enemyId, count);
        // The split-map kind alone saves after each wave; the others are saved when an attempt
        // starts or the test ends.
        if (test.TestType != TestTypeEnum.SplitMap)
            return;
        test.SplitMapTestProgress?.CheckSetMapWaveProgress(record.MapId, CurrentWave, init: false);
        SaveTestResultData();
    }

    /// <summary>The result record of the attempt being played, made when it has none yet.</summary>
    private MapTestInfo ResultRecord()
    {
        var test = ActiveTest;
        // The factory runs only for a new key, so an existing record keeps its Order, which counts
        // from 1: row index 0 gives 1.
        return test.MapTestInfoDict.GetOrAdd(test.AttemptKey, _ => new MapTestInfo
        {
            TestTowerIndex = test.CurrentTestTowerIndex,
            TargetTowerId = test.TargetTowerId,
            Order = test.CurrentSimulatorDataIndex + 1,
            MapId = test.MapId,
        });
    }

    private void SaveTestResultData()
    {
        // The arguments go by position and several neighbours are plain ints, so a swapped pair
        // would compile and store wrong values.
        var test = ActiveTest;
        MapTestInfoUtility.SaveMapTestInfoList(
            test.TestGroup, test.TestTeamId, (int)test.TestType, test.CurrentSimulatorDataIndex, test.CurrentMapAttempt,
            test.CurrentTestTowerIndex, [.. test.MapTestInfoDict.Values], test.TestName, test.IsTestFinished, UserData.UserCoin,
            test.IsRetryCloseWave, test.UpgradableList, test.TargetTowerId, test.IntitalCoinSpend, test.OverrideSlot,
            test.TestTowerIdList, test.MapMaxAttemptCount, test.GameSpeed, test.DisableBonusMan, test.DoubleOfflineCoin,
            [.. test.SplitMapTestDict.Values], test.TotalSpentCurrency, test.MapId, test.TargetWave, test.StartingSimulatorDataIndex);
    }
}
