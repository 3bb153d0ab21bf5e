/*
 * Exercises SplitMapTest, the simulator's progress from map to map, without a headless game. Each
 * test builds its own instance, so no progress carries over, and sets up maps and waves before
 * asking for the next map, a recorded session or the restored dictionary.
 */
namespace Velgrith.Game.Tests;

using static TestSimulator;

public sealed class SplitMapTests
{
    [Fact]
    public void TheChainGoesFromTheFirstMapToAHardOneOnceTheFirstIsWon()
    {
        var progress = new SplitMapTest();
        Assert.Equal(1, progress.GetNextSplitMapData()!.MapId);

        progress.CurrentMapId = 1;
        // Being on map 1 does not move the chain: the next map stays 1 until CompleteMap(1), then
        // becomes 2.
        Assert.Equal(1, progress.GetNextSplitMapData()!.MapId);
        progress.CompleteMap(1);
        Assert.Equal(2, progress.GetNextSplitMapData()!.MapId);
    }

    [Fact]
    public void TheLastMapAllowsOneDayAndTheSessionKeepsTheLevelItStartedWith()
    {
        var progress = new SplitMapTest { CurrentMapId = 6 };
        foreach (var map in progress.MapDataDict.Values)
            map.IsUnlocked = true;
        // Only map 6 stays unlocked and incomplete, hence the session's array of [6]. Its single
        // session then leaves no next map.
        foreach (var map in progress.MapDataDict.Values.Where(map => map.MapId != 6))
            map.IsComplete = true;
        progress.CheckSetMapWaveProgress(6, 12, init: true);
        progress.RecordSession(SessionInfo.TypeEnum.Offline, 6, 12, [5, 5], 900, 6, 11, new TestUserCurrencyData { Coins = 80 });

        var session = Assert.Single(progress.Sessions);
        Assert.Equal((152, 1), (session.OfflineCoinLevel, progress.MapDataDict[6].EndSessions));
        Assert.Equal([6], session.UnlockedMapArray!);
        Assert.Null(progress.GetNextSplitMapData());
    }

    [Fact]
    public void ASkippedWaveLeavesTheFurthestWaveAndAStoredRecordWithoutItsChainGetsAFreshOne()
    {
        var progress = new SplitMapTest { RetryToken = 0 };
        // Wave 3 does not follow furthest wave 0, so nothing moves; wave 1 does, and raises both
        // numbers to 1.
        progress.CheckSetMapWaveProgress(1, 3, init: false);
        Assert.Equal((0, 0), (progress.MapDataDict[1].FurthestWave, progress.RetryToken));
        progress.CheckSetMapWaveProgress(1, 1, init: false);
        Assert.Equal((1, 1), (progress.MapDataDict[1].FurthestWave, progress.RetryToken));

        progress.RestoreAfterLoad();
        Assert.Equal(MapData.SplitMapDataArray.Select(map => map.MapId), progress.MapDataDict.Keys);
        Assert.True(progress.MapDataDict[1].IsUnlocked);
    }
}
