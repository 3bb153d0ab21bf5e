/*
 * Starts a test, resumes a stored one, chooses the next row to play and prepares the player for
 * it. StartAutoTest builds a TestRuntime, makes it the ActiveTest, loads the first row, sets up
 * the player and runs. ResumeTest rebuilds the runtime from stored data, restores coins and team
 * according to the test kind, and runs the current row without loading a next one.
 * CheckLoadNextAutoTest advances the tower, row and attempt counters in ActiveTest, so it is to be
 * called once per attempt and before InitTestEnvironment, which reads the target it sets.
 */
namespace KRV.Views;

public sealed partial class TestSimulator
{
    public void StartAutoTest(
        string testName, int testGroup, int testTeamId, TestTypeEnum testType, long intitalCoinSpend, int overrideSlot,
        List<int> towerIdList, int mapMaxAttempts, bool isResumeCloseWave, List<bool> upgradableArray, float gameSpeed,
        bool disableBonusMan, bool doubleOfflineCoin, int currentDataIndex, int currentTowerIndex, int currentMapAttempt,
        int? currentWave = null)
    {
        var test = new TestRuntime
        {
            TestName = testName,
            TestType = testType,
            TestGroup = testGroup,
            TestTeamId = testTeamId,
            SimulatorDataList = RowsOf(testGroup),
            TestTowerIdList = towerIdList,
            UpgradableList = upgradableArray,
            CurrentSimulatorDataIndex = currentDataIndex,
            StartingSimulatorDataIndex = currentDataIndex,
            CurrentMapAttempt = currentMapAttempt,
            CurrentTestTowerIndex = currentTowerIndex,
            MapMaxAttemptCount = mapMaxAttempts,
            IsTestStarted = true,
            IsRetryCloseWave = isResumeCloseWave,
            GameSpeed = gameSpeed,
            OverrideSlot = overrideSlot,
            IntitalCoinSpend = intitalCoinSpend,
            DisableBonusMan = disableBonusMan,
            DoubleOfflineCoin = doubleOfflineCoin,
        };
        // With no progress present, CheckLoadNextSplitMap creates a new one for the tower.
        test.SplitMapTestProgress = null;
        // Has to be set before the calls below, since they work on ActiveTest and not on the local
        // variable.
        ActiveTest = test;
        RestartWaveTracking();
        // With nothing to play the new test stays active, but neither the player nor a map is
        // touched.
        if (!CheckLoadNextAutoTest(out var row))
            return;
        InitTestEnvironment(testGroup, currentDataIndex);
        RunAutoTest(row, 0, currentWave ?? 0);
    }

    /// <summary>Carries on with a stored test, after a restart of the game or when the panel asks.</summary>
    public void ResumeTest(MapTestInfoListWrapper testData)
    {
        Log.Info("Resume Params: " + MapTestInfoUtility.ToDocument(testData));
        var test = new TestRuntime
        {
            TestName = testData.TestName,
            TestType = testData.Kind,
            TestGroup = testData.TestGroup,
            TestTeamId = testData.TestTeamId,
            SimulatorDataList = RowsOf(testData.TestGroup),
            TestTowerIdList = testData.TowerIdList,
            UpgradableList = testData.UpgradableList,
            CurrentMapAttempt = testData.CurrentMapAttempt,
            CurrentTestTowerIndex = testData.CurrentTestTowerIndex,
            CurrentSimulatorDataIndex = testData.CurrentSimulatorDataIndex,
            StartingSimulatorDataIndex = testData.StartingSimulatorDataIndex,
            IsTestStarted = true,
            IsTestFinished = testData.IsFinished,
            IsRetryCloseWave = testData.IsResumeCloseWave,
            TargetTowerId = testData.TargetTowerId,
            MapMaxAttemptCount = testData.MapMaxAttempts,
            GameSpeed = testData.GameSpeed,
            TotalSpentCurrency = testData.TotalSpentCurrency,
            MapId = testData.MapId,
            TargetWave = testData.TargetWave,
            OverrideSlot = testData.OverrideSlot,
            IntitalCoinSpend = testData.IntitalCoinSpend,
            DisableBonusMan = testData.DisableBonusMan,
            DoubleOfflineCoin = testData.DoubleOfflineCoin,
        };
        // The stored list is keyed again by map and tower index; if a pair occurs twice, the later
        // entry wins.
        foreach (var map in testData.MapTestInfoList)
            test.MapTestInfoDict[(map.MapId, map.TestTowerIndex)] = map;
        // OfType also drops null entries from the stored list.
        foreach (var progress in testData.SplitMapTestProgressList.OfType<SplitMapTest>())
            test.SplitMapTestDict[progress.TowerIndex] = progress;
        ActiveTest = test;
        RestartWaveTracking();
        // The current row comes from the restored indexes. Without one the method stops before it
        // changes the player.
        if (test.CurrentRow is not { } row)
        {
            Log.Warning($"ResumeTest: test group {test.TestGroup} has no row {test.CurrentSimulatorDataIndex}.");
            return;
        }

        // These kinds rebuild the player from scratch; the others go on with the towers and levels
        // the account has now.
        var resetsPlayer = test.TestType is TestTypeEnum.Leveling or TestTypeEnum.Retry or TestTypeEnum.RepeatMap;
        // The maps before the current row are marked as won again. The three kinds named here
        // leave map wins and level caps as they are.
        if (test.TestType is not (TestTypeEnum.Leveling or TestTypeEnum.None or TestTypeEnum.SoloCarry))
            InitMapAndLevelCap(test.SimulatorDataList.Select(each => each.MapId), test.CurrentSimulatorDataIndex);
        if (resetsPlayer)
            ResetPlayer();
        // Follows the reset, which would otherwise overwrite the stored coins with the starting
        // wallet.
        if (resetsPlayer || test.TestType == TestTypeEnum.SplitMap)
            UserData.UserCoin = testData.UserCoin;

        (test.MapId, test.TargetWave, test.StartWave) = (row.MapId, row.StopWave, row.StartWave);
        if (test.TestType is TestTypeEnum.Retry or TestTypeEnum.RepeatMap)
        {
            // The reset took the towers off the slots: the team goes back as it did when the test began.
            AssignTestTeam(row.TestTeamId, test.OverrideSlot, test.TargetTowerId, reloadTowerLevels: true);
        }
        else if (!resetsPlayer)
        {
            // Without a reset the towers still stand in their slots, so the team is read back from
            // there.
            TakeTeamFromSlots();
        }
        // Overwrites the stored wave before it is read below, so this kind resumes at the start
        // wave of its row and not at the last wave reached.
        if (test.TestType == TestTypeEnum.RepeatMapCustom)
            StoreLastWave(row.StartWave);
        Log.Info($"ResumeTest: MapId={test.MapId}, TargetTowerId={test.TargetTowerId}");
        // CheckLoadNextAutoTest is not called, so the interrupted attempt is played again under
        // its old number instead of using up another.
        RunAutoTest(row, 0, Settings.GetInt(LastWaveKey));
    }

    /// <summary>Finds the row to play next. False when the test has nothing left to play.</summary>
    public bool CheckLoadNextAutoTest(out TestSimulatorData row)
    {
        var test = ActiveTest;
        // Split maps follow the tower's progress instead of the row order, so they have their own
        // search.
        if (test.TestType == TestTypeEnum.SplitMap)
            return CheckLoadNextSplitMap(out row);
        // Stays null when the method returns false, so callers may read the row only after true.
        row = null!;
        while (true)
        {
            if (test.CurrentSimulatorDataIndex >= test.SimulatorDataList.Count)
                return false;
            var candidate = test.SimulatorDataList[test.CurrentSimulatorDataIndex];
            // A listed tower that the player data lacks is skipped with an error line. An empty
            // list means that no single tower is under test, and the check does not apply.
            if (test.TestTowerIdList.Count > 0 && _UserService.GetUserTower(TowerUnderTest) == null)
            {
                // Read before the index moves, because TowerUnderTest follows the index.
                var unknown = TowerUnderTest;
                test.CurrentTestTowerIndex++;
                Log.Error($"Null towerId: {unknown}");
                if (test.CurrentTestTowerIndex >= test.TestTowerIdList.Count)
                    return false;
                continue;
            }
            // With 3 attempts the row is handed out at counts 0, 1 and 2; at 3 the search moves
            // on. A row with 0 attempts is passed over.
            if (test.CurrentMapAttempt < candidate.Attempts)
            {
                row = candidate;
                break;
            }
            test.CurrentMapAttempt = 0;
            test.CurrentSimulatorDataIndex++;
            if (test.CurrentSimulatorDataIndex < test.SimulatorDataList.Count)
                continue;
            // A custom team goes through the rows once, with no list of towers to repeat them for.
            if (test.IsCustomTeam)
                return false;
            // All rows are played for one tower before the next one begins: two towers and three
            // rows give rows 0, 1, 2 for the first and then again for the second. With an empty
            // list the test ends here.
            test.CurrentTestTowerIndex++;
            if (test.CurrentTestTowerIndex >= test.TestTowerIdList.Count)
                return false;
            test.CurrentSimulatorDataIndex = 0;
        }

        // Counts the attempt about to be played, so a second call without playing would lose one.
        test.CurrentMapAttempt++;
        (test.MapId, test.TargetWave, test.StartWave) = (row.MapId, row.StopWave, row.StartWave);
        if (!test.IsCustomTeam && test.TestTowerIdList.Count > 0)
            test.TargetTowerId = TowerUnderTest;
        return true;
    }

    /// <summary>Sets up the player for the row that the test is about to play, as its kind asks.</summary>
    public void InitTestEnvironment(int testGroup, int currentDataIndex)
    {
        var test = ActiveTest;
        var rows = RowsOf(testGroup);
        var row = rows.ElementAtOrDefault(currentDataIndex);
        // Kinds without a case here, and a repeated map or split map whose condition fails, leave
        // the player as he is.
        switch (test.TestType)
        {
            case TestTypeEnum.Retry:
                InitMapAndLevelCap(rows.Select(each => each.MapId), currentDataIndex);
                // Only the first row starts from a reset player with the team's levels. Later rows
                // place their own team but keep the levels earned so far.
                if (currentDataIndex == 0)
                {
                    ResetPlayer();
                    AssignTestTeam(rows[0].TestTeamId, test.OverrideSlot, test.TargetTowerId, reloadTowerLevels: true);
                }
                else if (row != null)
                {
                    AssignTestTeam(row.TestTeamId, test.OverrideSlot, test.TargetTowerId, reloadTowerLevels: false);
                }
                break;
            case TestTypeEnum.RetryCustom:
                InitMapAndLevelCap(rows.Select(each => each.MapId), currentDataIndex);
                TakeTeamFromSlots();
                break;
            // Needs the progress that CheckLoadNextSplitMap creates. IsInit makes the levels load
            // once per progress; later calls only put the team back.
            case TestTypeEnum.SplitMap when test.SplitMapTestProgress is { } progress:
                if (progress.IsInit)
                {
                    InitMapAndLevelCap(rows.Select(each => each.MapId), currentDataIndex);
                    // Fills the level array that the next call copies onto the towers.
                    InitTowerLevelArray();
                    AssignTestTeam(test.TestTeamId, test.OverrideSlot, test.TargetTowerId, reloadTowerLevels: true);
                    progress.IsInit = false;
                }
                else
                {
                    AssignTestTeam(test.TestTeamId, test.OverrideSlot, test.TargetTowerId, reloadTowerLevels: false);
                }
                break;
            case TestTypeEnum.RepeatMapCustom:
                InitMapAndLevelCap(rows.Select(each => each.MapId), currentDataIndex);
                // Comes before the spending, which looks for its towers in CurrentTestTeam.
                TakeTeamFromSlots();
                SpendInitialCoins();
                break;
            case TestTypeEnum.RepeatMap when row != null:
                InitMapAndLevelCap(rows.Select(each => each.MapId), currentDataIndex);
                // Fresh means the row the test started on, with no failed wave recorded yet for
                // this map and tower. Otherwise a reset would wipe progress made in earlier
                // attempts.
                var isFresh = currentDataIndex == test.StartingSimulatorDataIndex
                    && (!test.MapTestInfoDict.TryGetValue((row.MapId, test.CurrentTestTowerIndex), out var record)
                        || record.FailWaveCountDict.Count == 0);
                if (isFresh)
                {
                    ResetPlayer();
                    // With coins to spend, the levels and stars of the team are not loaded, so the
                    // reset towers are raised by the coins alone. With 0 coins the team's levels
                    // are loaded and the next call returns at once.
                    AssignTestTeam(row.TestTeamId, test.OverrideSlot, test.TargetTowerId, reloadTowerLevels: test.IntitalCoinSpend == 0);
                    SpendInitialCoins();
                }
                else
                {
                    AssignTestTeam(row.TestTeamId, test.OverrideSlot, test.TargetTowerId, reloadTowerLevels: false);
                }
                break;
        }
    }

    /// <summary>
    /// Gives 0 when the list is empty or the index has passed its end.
    /// </summary>
    private int TowerUnderTest => ActiveTest.TestTowerIdList.ElementAtOrDefault(ActiveTest.CurrentTestTowerIndex);

    /// <summary>
    /// Builds a new list each time, empty for an unknown group, so a test's list is separate from
    /// the table.
    /// </summary>
    private List<TestSimulatorData> RowsOf(int testGroup) => [.. TestGroupDict.GetValueOrDefault(testGroup) ?? []];

    /// <summary>The towers that the player placed himself make the team.</summary>
    private void TakeTeamFromSlots()
    {
        // Cleared first, so that towers of an earlier team do not linger in slots that are now
        // empty.
        ActiveTest.CurrentTestTeam.Clear();
        foreach (var slot in _UserService.UserTowerSlotList)
        {
            if (slot.UserTowerGroup is { } group)
                ActiveTest.CurrentTestTeam[slot.Slot] = group;
        }
    }

    /// <summary>A fresh player, with the team levels of the row being played loaded for the team to take.</summary>
    private void ResetPlayer()
    {
        ResetUserState();
        InitTowerLevelArray();
    }

    private void SpendInitialCoins()
    {
        if (ActiveTest.IntitalCoinSpend < 1)
            return;
        // Replaces the balance instead of adding to it, so the spending starts from exactly this
        // amount.
        UserData.UserCoin = ActiveTest.IntitalCoinSpend;
        SpendAllCoinOnTargetTowerAndBuffTowers();
    }

    private static void StoreLastWave(int wave)
    {
        // ResumeTest reads this value back as its starting wave; the flush writes it out at once.
        Settings.SetInt(LastWaveKey, wave);
        Settings.Flush();
    }
}
