/*
 * Writes a simulator test as JSON text into the settings and reads it back. Saving gathers the
 * caller's values in a wrapper, prepares its stored lists, writes it under the prefixed name and
 * records that key as the latest. Loading does the reverse and rebuilds the dictionaries, so
 * callers get a test ready to resume.
 */
using System.Text.Json;

namespace KRV.Views;

/// <summary>Stores a simulator test in the settings under its name, and reads it back.</summary>
public static class MapTestInfoUtility
{
    /// <summary>
    /// The underscore keeps test keys apart from LatestNameKey, whatever the test is called.
    /// </summary>
    public const string KeyPrefix = "TestSimulator_";
    public const string LatestNameKey = "TestSimulatorLatestName";

    /// <summary>
    /// The records keep their data in public fields, which the serializer ignores unless
    /// IncludeFields is set.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    /// <summary>None for a key that is not stored, and for a text that is not a stored test, which is logged.</summary>
    public static TestSimulator.MapTestInfoListWrapper? LoadMapTestInfo(string testName)
    {
        // Looks up the argument as it stands, so callers must pass the full key with KeyPrefix,
        // which is the form kept under LatestNameKey.
        if (!Settings.HasKey(testName))
            return null;
        try
        {
            var test = JsonSerializer.Deserialize<TestSimulator.MapTestInfoListWrapper>(Settings.GetString(testName), Format);
            // The JSON text "null" deserializes to null without an exception, so it also ends as
            // no test.
            test?.RestoreAfterLoad();
            return test;
        }
        catch (JsonException broken)
        {
            Log.Warning($"Stored simulator test {testName} cannot be read: {broken.Message}");
            return null;
        }
    }

    /// <summary>
    /// Does not refresh the stored lists itself: call PrepareForStorage on the test first, or the
    /// dictionaries' latest changes are missing from the text.
    /// </summary>
    public static string ToDocument(TestSimulator.MapTestInfoListWrapper test) => JsonSerializer.Serialize(test, Format);

    public static void SaveMapTestInfoList(
        int testGroup, int testTeamId, int testType, int dataIndex, int mapAttempt, int towerIndex,
        List<TestSimulator.MapTestInfo> mapTestInfoList, string testName, bool isFinished, long userCoin, bool isResumeCloseWave,
        List<bool> upgradableList, int targetTowerId, long intitalCoinSpend, int overrideSlot, List<int> towerIdList,
        int mapMaxAttempts, float gameSpeed, bool disableBonusMan, bool doubleOfflineCoin,
        List<TestSimulator.SplitMapTest?> splitMapTestProgressList, TestSimulator.TestUserCurrencyData totalSpentCurrency,
        int mapId, int targetWave, int startingDataIndex)
    {
        var test = new TestSimulator.MapTestInfoListWrapper
        {
            TestName = testName,
            TestType = testType,
            TestGroup = testGroup,
            TestTeamId = testTeamId,
            MapTestInfoList = mapTestInfoList,
            CurrentMapAttempt = mapAttempt,
            CurrentTestTowerIndex = towerIndex,
            CurrentSimulatorDataIndex = dataIndex,
            StartingSimulatorDataIndex = startingDataIndex,
            IsFinished = isFinished,
            TowerIdList = towerIdList,
            UpgradableList = upgradableList,
            UserCoin = userCoin,
            IsResumeCloseWave = isResumeCloseWave,
            TargetTowerId = targetTowerId,
            MapMaxAttempts = mapMaxAttempts,
            GameSpeed = gameSpeed,
            SplitMapTestProgressList = splitMapTestProgressList,
            TotalSpentCurrency = totalSpentCurrency,
            MapId = mapId,
            TargetWave = targetWave,
            OverrideSlot = overrideSlot,
            IntitalCoinSpend = intitalCoinSpend,
            DisableBonusMan = disableBonusMan,
            DoubleOfflineCoin = doubleOfflineCoin,
        };
        test.PrepareForStorage();
        var key = KeyPrefix + testName;
        Settings.SetString(key, ToDocument(test));
        Settings.SetString(LatestNameKey, key);
        Settings.Flush();
    }
}
