/*
 * Checks the figures kept for a simulated map and the form in which a whole test is stored. The
 * first tests fill a MapTestInfo by hand and compare its averages and report lines. The later ones
 * write through the Save helper into Settings and read back, either with LoadMapTestInfo or as raw
 * JSON. Each record has its own key made of KeyPrefix and its name, while one further key
 * remembers the latest save.
 */
using System.Text.Json;

namespace Velgrith.Game.Tests;

using static TestSimulator;

public sealed class SimulatorRecordTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMainScreen();

    /// <summary>
    /// Marks the shared simulator's active test as running before the records are filled, although
    /// no attempt is played.
    /// </summary>
    public SimulatorRecordTests() => Instance.ActiveTest.IsTestStarted = true;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWaveKeepsItsLastCoinsAndAveragesItsGemsOverTheRecordingsThatEarnedCoins()
    {
        var map = new MapTestInfo();
        map.UpdateEarningsPerWave(4, new TestUserCurrencyData { Coins = 100, TotalGems = 10 });
        map.UpdateEarningsPerWave(4, new TestUserCurrencyData { Coins = 200, TotalGems = 20 });
        map.UpdateEarningsPerWave(4, new TestUserCurrencyData { Coins = 0, TotalGems = 90 });

        var gain = map.WaveInfoDict[4].CurrencyGain;
        // Coins are replaced, so 200 remains, while gems add up: 10 + 20 = 30 over 2 recordings.
        // The third recording earned no coins, so its 90 gems and its attempt are left out, and
        // the average is 30 / 2 = 15.
        Assert.Equal((200, 30, 2), (gain.Coins, gain.TotalGems, gain.GemAttempts));
        Assert.Equal(15, map.GetGemsPerWave(4));
    }

    /// <summary>
    /// GetCurrency cuts the count to a whole number of at least 1: 0.5 gives 30 / 1 and 3.7 gives
    /// 30 / 3. GetCurrencyGain divides by the count as it stands: 30 / 0.5 = 60.
    /// </summary>
    [Theory]
    [InlineData(0.5, 30, 30, 60)]
    [InlineData(3.7, 30, 10, 30 / 3.7)]
    public void GemFiguresDivideByWholeRecordingsOrByTheRawCount(double attempts, double gems, double currency, double gain)
    {
        var bundle = new TestUserCurrencyData { TotalGems = gems, GemAttempts = attempts };
        Assert.Equal(currency, bundle.GetCurrency(CurrencyType.Gem), 6);
        Assert.Equal(gain, new MapTestInfo.WaveInfo(bundle).GetCurrencyGain(CurrencyType.Gem), 6);
    }

    [Fact]
    public void TheFailWaveReportCountsWinsAsWaveMinusOne()
    {
        var map = new MapTestInfo { MapId = 3, Attempts = 3 };
        foreach (var wave in (int[])[12, 12, MapTestInfo.ReachedWave])
            map.AddFailWaveCount(wave);

        var lines = map.GetFailWaveLogMessage().Split('\n');
        // The marker for a won map is -1 and enters the average like any wave: (12 + 12 - 1) / 3
        // is about 7.67, cut to 7.
        Assert.Equal("Fail Wave Info: Min:-1 Max:12 Avg:7 Attempts: 3", lines[2]);
        // The rows run upwards by wave, which puts the win first, and the shares are taken of the
        // 3 attempts.
        Assert.Equal(["M3,WIN,  1, 33.33%", "M3,W12,  2, 66.67%"], lines[3..5]);
    }

    [Fact]
    public void TheMostFailedWavesLeaveOutTheWins()
    {
        var map = new MapTestInfo { MapId = 3, Attempts = 4 };
        foreach (var wave in (int[])[12, 30, 30, MapTestInfo.ReachedWave])
            map.AddFailWaveCount(wave);

        // The order is by number of failures, not by wave, so W30 with 2 comes before W12 with 1.
        Assert.Contains("Most Failed Waves: W30=2, W12=1, TotalBonus", map.GetLogMessage(), StringComparison.Ordinal);
    }

    [Fact]
    public void AStoredTestIsReadBackWithItsTablesAndTheLatestNameFollowsTheLastSave()
    {
        var map = new MapTestInfo { MapId = 5, Attempts = 2 };
        map.AddFailWaveCount(31);
        map.UpdatePlayerSkillLevel((int)SkillIdEnum.GemTowerAttackBuff, 3);
        map.UpdateEarningsPerWave(7, new TestUserCurrencyData { Coins = 40, Orbs = 2 });
        map.AddEnemyAppearance(7, enemyId: 11, amount: 4);
        var progress = new SplitMapTest { TowerIndex = 1 };
        // Completing map 1 unlocks map 2, which is what the last assertion looks for after the
        // reload.
        progress.CompleteMap(1);
        Save("A", [map], [progress]);
        // The second save moves only the latest name; record A stays readable under its own key.
        Save("B", [], []);

        Assert.Equal(MapTestInfoUtility.KeyPrefix + "B", Settings.GetString(MapTestInfoUtility.LatestNameKey));
        var stored = MapTestInfoUtility.LoadMapTestInfo(MapTestInfoUtility.KeyPrefix + "A")!;
        var read = Assert.Single(stored.MapTestInfoList);
        Assert.Equal(1, read.FailWaveCountDict[31]);
        Assert.Equal(3, read.PlayerSkillLevelDict[(int)SkillIdEnum.GemTowerAttackBuff]);
        Assert.Equal((40, 4), (read.WaveInfoDict[7].CurrencyGain.Coins, read.WaveInfoDict[7].EnemyAppearanceDict[11]));
        Assert.True(Assert.Single(stored.SplitMapTestProgressList)!.MapDataDict[2].IsUnlocked);
    }

    [Fact]
    public void TheStoredDocumentHoldsTheRecordsFieldsInTheirOrderAndNothingWorkedOutFromThem()
    {
        var progress = new SplitMapTest();
        progress.RecordSession(SessionInfo.TypeEnum.Offline, 1, 12, [1], 500, 1, 11, new TestUserCurrencyData { Coins = 5 });
        Save("fields", [new MapTestInfo()], [progress]);

        using var document = JsonDocument.Parse(Settings.GetString(MapTestInfoUtility.KeyPrefix + "fields"));
        var root = document.RootElement;
        // The comparison covers order and spelling, so renaming, moving or adding a stored member
        // fails here. Tests that are already saved rely on these names, including
        // "IntitalCoinSpend".
        Assert.Equal(
            ["TestName", "TestType", "TestGroup", "TestTeamId", "MapTestInfoList", "CurrentMapAttempt", "CurrentTestTowerIndex",
                "CurrentSimulatorDataIndex", "StartingSimulatorDataIndex", "IsFinished", "TowerIdList", "UpgradableList", "UserCoin",
                "IsResumeCloseWave", "TargetTowerId", "MapMaxAttempts", "GameSpeed", "SplitMapTestProgressList", "TotalSpentCurrency",
                "MapId", "TargetWave", "OverrideSlot", "IntitalCoinSpend", "DisableBonusMan", "DoubleOfflineCoin"],
            Names(root));
        Assert.Equal(
            ["Coins", "Orbs", "TotalGems", "GemAttempts", "EvoStone", "EvoStoneFire", "EvoStoneIce", "EvoStoneLightning", "CharmStone"],
            Names(root.GetProperty("TotalSpentCurrency")));
        var chain = root.GetProperty("SplitMapTestProgressList")[0].GetProperty("_MapList")[0];
        // Whether a map is playable is worked out from the other fields, so it must stay out of
        // the stored text.
        Assert.DoesNotContain("IsPlayable", Names(chain));
    }

    private static string[] Names(JsonElement record) => [.. record.EnumerateObject().Select(member => member.Name)];

    /// <summary>
    /// The cases are JSON that breaks off, plain text, and a valid JSON null. They must end in null
    /// without an exception, just as a key that was never written does.
    /// </summary>
    [Theory]
    [InlineData("{\"TestName\": 7")]
    [InlineData("not a test")]
    [InlineData("null")]
    public void AStoredTextThatIsNoTestCountsAsNoStoredTest(string text)
    {
        Settings.SetString(MapTestInfoUtility.KeyPrefix + "broken", text);
        Assert.Null(MapTestInfoUtility.LoadMapTestInfo(MapTestInfoUtility.KeyPrefix + "broken"));
        Assert.Null(MapTestInfoUtility.LoadMapTestInfo(MapTestInfoUtility.KeyPrefix + "never saved"));
    }

    /// <summary>
    /// Stores an unfinished test with fixed values, also for the resume test of the simulator. That
    /// test relies on team 1 and map 1 here, so changing them changes the team it expects.
    /// </summary>
    internal static void Save(string name, List<MapTestInfo> maps, List<SplitMapTest?> progress, TestTypeEnum kind = TestTypeEnum.Retry) =>
        MapTestInfoUtility.SaveMapTestInfoList(testGroup: 9, testTeamId: 1, (int)kind, dataIndex: 0, mapAttempt: 1, towerIndex: 0, maps,
            name, isFinished: false, userCoin: 500, isResumeCloseWave: false, [.. Enumerable.Repeat(true, 9)], targetTowerId: 0,
            intitalCoinSpend: 0, overrideSlot: 0, towerIdList: [], mapMaxAttempts: 1, gameSpeed: 4, disableBonusMan: false,
            doubleOfflineCoin: false, progress, new TestUserCurrencyData(), mapId: 1, targetWave: 60, startingDataIndex: 0);
}
