/*
 * Runs the test kind in which one tower moves between several maps, with one retry and one map
 * switch per simulated day. CheckLoadNextSplitMap asks the tower's progress for the next map and
 * points ActiveTest at its row. After each attempt FinishSplitMapAttempt chooses between retrying,
 * switching, ending the day through NewSessionOfflineCoin and leaving the tower through
 * FinishSplitMapTower. The progress object holds the tokens and map states that these decisions
 * share, so it must exist before an attempt is finished.
 */
namespace KRV.Views;

public sealed partial class TestSimulator
{
    private const int SecondsPerDay = 86400;

    private bool CheckLoadNextSplitMap(out TestSimulatorData row)
    {
        var test = ActiveTest;
        row = null!;
        // Stops at the first listed tower that the player data knows. An empty list skips the loop
        // and keeps the current target.
        while (test.TestTowerIdList.Count > 0 && test.CurrentTestTowerIndex < test.TestTowerIdList.Count)
        {
            if (_UserService.GetUserTower(TowerUnderTest) != null)
            {
                test.TargetTowerId = TowerUnderTest;
                break;
            }
            test.CurrentTestTowerIndex++;
        }
        // Existing progress is kept, so tokens and map states carry over from one attempt to the
        // next.
        var progress = test.SplitMapTestProgress ??= new SplitMapTest
        { TowerIndex = test.CurrentTestTowerIndex, TargetTowerId = test.TargetTowerId };
        if (progress.GetNextSplitMapData() is not { } next)
            return false;
        // The progress names only a map; the waves come from the first row of the test group for
        // that map.
        var index = test.SimulatorDataList.FindIndex(each => each.MapId == next.MapId);
        if (index < 0)
        {
            Log.Error($"SplitMap: test group {test.TestGroup} has no row for map {next.MapId}");
            return false;
        }
        row = test.SimulatorDataList[index];
        // Attempts are not counted for this kind, because sessions and tokens limit the play
        // instead.
        test.CurrentMapAttempt = 0;
        (test.MapId, test.TargetWave, test.StartWave) = (row.MapId, row.StopWave, row.StartWave);
        test.CurrentSimulatorDataIndex = index;
        return true;
    }

    /// <summary>Retry once, switch map once, else stop for the day; a won map opens the next ones.</summary>
    private void FinishSplitMapAttempt(bool isReachStopWave, int wave, TestSimulatorData row, MapTestInfo record)
    {
        var test = ActiveTest;
        var progress = test.SplitMapTestProgress!;
        var mapId = row.MapId;
        // Must come before the search for playable maps, so that maps opened by this win are
        // found.
        if (isReachStopWave)
            progress.CompleteMap(mapId);
        var otherPlayable = progress.MapDataDict.Values.Any(map => map.MapId != mapId && map.IsPlayable);
        var spent = test.TotalSpentCurrency;
        if (isReachStopWave)
        {
            // The load stands last in the condition because it already moves ActiveTest to the
            // next map.
            if (otherPlayable && CheckLoadNextAutoTest(out var next))
            {
                progress.RecordSession(SessionInfo.TypeEnum.Complete, mapId, wave, test.TeamLevels(), 0, next.MapId, next.StartWave, spent);
                RunAutoTest(next, 0, next.StartWave);
                return;
            }
            // Next map and wave of 0 record that no map follows for this tower.
            progress.RecordSession(SessionInfo.TypeEnum.Complete, mapId, wave, test.TeamLevels(), 0, 0, 0, spent);
            FinishSplitMapTower();
            return;
        }

        var resetWave = BlockStart(wave);
        var playNext = row;
        // Starting with one token of each kind, the first loss retries, the second switches if
        // another map is playable, and the third ends the day, which restores both.
        if (progress.RetryToken >= 1)
        {
            progress.RetryToken--;
            progress.RecordSession(SessionInfo.TypeEnum.Retry, mapId, wave, test.TeamLevels(), 0, mapId, resetWave, spent);
        }
        else if (progress.SwitchMapToken >= 1 && otherPlayable && CheckLoadNextAutoTest(out var other))
        {
            progress.SwitchMapToken--;
            resetWave = other.StartWave;
            progress.RecordSession(SessionInfo.TypeEnum.Switch, mapId, wave, test.TeamLevels(), 0, other.MapId, resetWave, spent);
            playNext = other;
        }
        else if (progress.MapDataDict.TryGetValue(mapId, out var map) && map.EndSessions >= map.MaxSessionLimit)
        {
            // No token could be used and the map has reached its session limit, so the tower is
            // done without another day.
            FinishSplitMapTower();
            return;
        }
        else
        {
            NewSessionOfflineCoin((mapId, test.CurrentTestTowerIndex), wave, resetWave);
        }
        // The spending belongs to the record of the map just lost, even when another map is played
        // next.
        record.Coins += SpendAllCoin();
        record.AddFailWaveCount(wave);
        RunAutoTest(playNext, 0, resetWave);
    }

    /// <summary>The day ends: a day of idle coins at the reached level, all spent, and both tokens back.</summary>
    public void NewSessionOfflineCoin((int MapId, int TowerIndex) key, int wave, int resetToWave)
    {
        var test = ActiveTest;
        var progress = test.SplitMapTestProgress!;
        var rate = _UserService.GetIdleCoinPerSecond(progress.OfflineCoinLevel);
        // The fraction is cut off: a rate of 1.5 gives 129600 coins, or 259200 when doubled.
        var gain = (long)(rate * SecondsPerDay);
        if (test.DoubleOfflineCoin)
            gain *= 2;
        progress.RecordSession(SessionInfo.TypeEnum.Offline, key.MapId, wave, test.TeamLevels(), gain, key.MapId, resetToWave,
            test.TotalSpentCurrency);
        _UserService.EarnCoin(gain);
        var spent = SpendAllCoin();
        // Without a record for this map and tower the coins are still spent, but added to no map's
        // total.
        if (test.MapTestInfoDict.GetValueOrDefault(key) is { } record)
            record.Coins += spent;
        (progress.RetryToken, progress.SwitchMapToken) = (1, 1);
        Log.Info($"SplitMap: MapId {test.MapId} Earned {gain} offline coins, spent {spent} on upgrades.");
    }

    /// <summary>The next tower of the list starts with a fresh chain and a fresh player; after the last, the test ends.</summary>
    private void FinishSplitMapTower()
    {
        var test = ActiveTest;
        // With an empty tower list the index stays put, the condition below fails and the test
        // finishes.
        if (test.TestTowerIdList.Count > 0)
            test.CurrentTestTowerIndex++;
        if (test.CurrentTestTowerIndex < test.TestTowerIdList.Count && CheckLoadNextAutoTest(out var row))
        {
            // Runs after the load, which has set the target tower and row index used here.
            InitTestEnvironment(test.TestGroup, test.CurrentSimulatorDataIndex);
            RunAutoTest(row, 0, row.StartWave);
            return;
        }
        OnFinishTest();
    }
}
