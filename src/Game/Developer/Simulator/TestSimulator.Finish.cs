namespace KRV.Views;

public sealed partial class TestSimulator
{
    /// <summary>Wins a map this many times in a row and the repeat-map kinds count it as mastered.</summary>
    private const int MasteredWins = 5;

    /// <summary>
    /// The attempt has ended: lost on the wave, or won, or past its target wave. Records it and starts the next attempt in
    /// the same call.
    /// </summary>
    public void OnFinishTestMap(bool isReachStopWave, int wave)
    {
        var test = ActiveTest;
        if (test.IsLoggedResult)
        {
            Log.Warning($"test data already logged. ActiveTest.MapId {test.MapId},  _UserService.UserData.CurrentMapId {UserData.CurrentMapId}");
            return;
        }
        var key = test.AttemptKey;
        var row = test.CurrentRow;
        test.IsLoggedResult = true;
        Log.Info($"OnFinishTestMap: Accessing MapTestInfo for key {key}");
        if (!test.MapTestInfoDict.ContainsKey(key))
        {
            Log.Warning($"MapTestInfoDict missing key {key}. Initializing new entry in OnFinishTestMap.");
            var made = ResultRecord();
            (made.MapBeginCoins, made.MapBeginOrbs, made.MapBeginGems) = (UserData.UserCoin, UserData.UserOrb, UserData.UserGem);
            made.MapBeginWave = test.StartWave;
        }
        var record = test.MapTestInfoDict[key];
        CountAttempt(record, wave);
        if (isReachStopWave)
            RecordLastWaveIncomeData(wave, key);
        CheckGainSellUpgradeTeamCharms();
        _ViewManager.CloseAllPanel();
        if (row == null)
        {
            OnFinishTest();
            return;
        }

        switch (test.TestType)
        {
            case TestTypeEnum.RepeatMap or TestTypeEnum.RepeatMapCustom:
                record.AddFailWaveCount(isReachStopWave ? MapTestInfo.ReachedWave : wave);
                ApplyRepeatMapRule(isReachStopWave);
                break;
            case TestTypeEnum.Retry when isReachStopWave || record.Attempts > test.MapMaxAttemptCount:
            case TestTypeEnum.RetryCustom when isReachStopWave:
                // The last attempt of a map goes into its fail-wave table too, or a win could not be told from running out
                // of attempts.
                record.AddFailWaveCount(isReachStopWave ? MapTestInfo.ReachedWave : wave);
                PlayNextRow();
                break;
            case TestTypeEnum.Retry or TestTypeEnum.RetryCustom:
                RetryRow(row, record, wave);
                break;
            case TestTypeEnum.SplitMap:
                FinishSplitMapAttempt(isReachStopWave, wave, row, record);
                break;
            default:
                PlayNextRow();
                break;
        }
    }

    /// <summary>The test is over: it is stored as finished and the panel comes back with the results.</summary>
    public void OnFinishTest()
    {
        ActiveTest.IsTestFinished = true;
        SaveTestResultData();
        var settings = _ViewManager.SettingPanelView;
        settings.Show(true);
        settings.Init();
        settings.OnCheatTestSimulator();
    }

    private void CountAttempt(MapTestInfo record, int wave)
    {
        var test = ActiveTest;
        record.Attempts++;
        record.MapEarnCoins = UserData.UserCoin - record.MapBeginCoins;
        record.MapEarnOrbs = UserData.UserOrb - record.MapBeginOrbs;
        record.MapEarnGems = UserData.UserGem - record.MapBeginGems;
        record.MapEarnEndWave = wave;
        var bonus = _UserService.UserCollectionBonusGroup;
        record.TotalBonus = _UserService.CanUseCollectionBonus() ? bonus.GetTotalBonus() : 0;
        (record.CollectionBonus, record.LevelBonus, record.StarBonus) =
            (bonus.GetTotalCollectionBonus(), bonus.GetTotalLevelBonus(), bonus.GetTotalStarBonus());
        for (var slot = 1; slot <= MapTestInfo.SlotCount; slot++)
        {
            var group = test.CurrentTestTeam.GetValueOrDefault(slot);
            record.TowerIdArray[slot - 1] = group?.TowerId ?? 0;
            record.TowerLevelArray[slot - 1] = group?.Level ?? 0;
            record.CharmLevelArray[slot - 1] = group?.GetCharm(CharmTypeEnum.Charm)?.Upgrade ?? 0;
        }
        foreach (var skill in Enum.GetValues<SkillIdEnum>())
            record.UpdatePlayerSkillLevel((int)skill, _UserService.GetUserPlayerSkill((int)skill)?.Level ?? 0);
    }

    /// <summary>A won attempt begins no further wave, so its last wave is recorded here.</summary>
    private void RecordLastWaveIncomeData(int wave, (int MapId, int TowerIndex) key)
    {
        var record = ActiveTest.MapTestInfoDict[key];
        record.UpdateEarningsPerWave(wave, GenerateTestCurrencyData() - WaveStartCurrency);
        if (ActiveTest.TestType == TestTypeEnum.SplitMap)
            ActiveTest.SplitMapTestProgress?.CheckSetMapWaveProgress(key.MapId, CurrentWave, init: false);
    }

    private void PlayNextRow()
    {
        if (!CheckLoadNextAutoTest(out var row))
        {
            OnFinishTest();
            return;
        }
        InitTestEnvironment(ActiveTest.TestGroup, ActiveTest.CurrentSimulatorDataIndex);
        RunAutoTest(row, 0, 0);
    }

    /// <summary>The same row again, after the simulated player has spent everything.</summary>
    private void RetryRow(TestSimulatorData row, MapTestInfo record, int wave)
    {
        var test = ActiveTest;
        var resetWave = Math.Max(1, row.StartWave);
        if (test.IsRetryCloseWave)
        {
            resetWave = BlockStart(wave);
            var skipped = record.WaveInfoDict.Where(entry => entry.Key < resetWave).ToList();
            var coins = (long)skipped.Sum(entry => entry.Value.CurrencyGain.Coins);
            var orbs = (long)skipped.Sum(entry => entry.Value.CurrencyGain.Orbs);
            _UserService.EarnCoin(coins);
            _UserService.EarnOrb(orbs);
            var (low, high) = skipped.Count == 0 ? (0, 0) : (skipped.Min(entry => entry.Key), skipped.Max(entry => entry.Key));
            Log.Info($"Map Id: {test.MapId} reset to wave {resetWave} from wave {wave}. Gain {coins} coin {orbs} from waves ({low}-{high}) in same map: {coins}");
        }
        _UserService.EarnCoin(row.RetryCoinGain);
        _UserService.EarnGem(row.RetryGemGain);
        _UserService.EarnOrb(row.RetryOrbGain);
        record.SummonCoins += CheckCoinGainAfterAction(() =>
        {
            record.Orbs += SummonAllOrb();
            record.Gems += SpendAllGem();
        });
        record.Coins += SpendAllCoin();
        record.AddFailWaveCount(wave);
        RunAutoTest(row, 0, resetWave);
    }

    /// <summary>
    /// Rewinds to the first map that is not yet won five times without a loss, until the attempts of every map reach the
    /// limit; then the next tower.
    /// </summary>
    private void ApplyRepeatMapRule(bool isReachStopWave)
    {
        var test = ActiveTest;
        if (test.MapTestInfoDict.Values.Sum(map => map.Attempts) >= test.MapMaxAttemptCount && test.TargetTowerId > 0)
        {
            test.CurrentMapAttempt = 0;
            test.CurrentSimulatorDataIndex = test.StartingSimulatorDataIndex;
            test.CurrentTestTowerIndex++;
            if (test.CurrentTestTowerIndex < test.TestTowerIdList.Count && CheckLoadNextAutoTest(out var next))
            {
                InitTestEnvironment(test.TestGroup, test.SimulatorDataList.IndexOf(next));
                RunAutoTest(next, 0, next.StartWave);
                return;
            }
            OnFinishTest();
            return;
        }
        if (!isReachStopWave && !Rewind())
            return;
        if (!CheckLoadNextAutoTest(out var row))
        {
            OnFinishTest();
            return;
        }
        RunAutoTest(row, 0, 0);
    }

    /// <summary>False when a row has no result record, which stops the test where it is.</summary>
    private bool Rewind()
    {
        var test = ActiveTest;
        test.CurrentMapAttempt = 0;
        for (var index = test.StartingSimulatorDataIndex; index < test.SimulatorDataList.Count; index++)
        {
            if (!test.MapTestInfoDict.TryGetValue((test.SimulatorDataList[index].MapId, test.CurrentTestTowerIndex), out var record))
            {
                Log.Error("Missing map test info data");
                return false;
            }
            if (record.Wins < MasteredWins || record.Wins != record.Attempts)
            {
                test.CurrentSimulatorDataIndex = index;
                return true;
            }
        }
        test.CurrentSimulatorDataIndex = test.SimulatorDataList.Count;
        return true;
    }

    /// <summary>The first wave of the block of ten that holds this wave.</summary>
    private static int BlockStart(int wave) => (wave - 1) / 10 * 10 + 1;
}
