/*
 * Checks which maps are open, how damage is ranked, what happens to rocks over a restart and when
 * a skill unlocks. The constructor lays out a chain of maps with two waves each, and tests replace
 * single tables where they need other data. Progress is made with Clear, and a restart then shows
 * what was really saved.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

public sealed class MapTests : RunFixture
{
    public MapTests()
    {
        // Maps 2 to 4 each ask for the map before them, while map 5 asks for one tower.
        Table(NormalMap(1), Behind(2, "Map", 1), Behind(3, "Map", 2), Behind(4, "Map", 3), Behind(5, "TowerCount", 1));
        Table([.. Enumerable.Range(1, 5).SelectMany(mapId => Waves(mapId, 2))]);
    }

    [Fact]
    public void FinishingAMapOpensTheNextButNoMapThatAsksForTowers()
    {
        Start();
        Assert.Equal([1], OpenMaps());

        // Two waves are the whole of map 1, so this finishes it.
        Clear(2);

        Assert.Equal([1, 2], OpenMaps());
        Assert.Equal([1, 2], Service.GetUnlockedMapList().Select(map => map.MapId));
    }

    [Fact]
    public void AMapOnceEnteredStaysOpenWithTheCampaignMapsBeforeIt()
    {
        // Map 3 is entered while still locked, and one cleared wave leaves the player at wave 2,
        // hence "3_2" below.
        Start().SelectMap(3);
        Clear(1);
        Service.CheckUpdateWaveRecord();
        Restart();

        Assert.Equal([1, 2, 3], OpenMaps());
        // Map 1 was not finished, so map 2 is open only through the display index check. Without
        // that check it counts as locked.
        Assert.True(Service.MapIsLocked(Service.GetUserMap(2), withDisplayIndexNormalMapCheck: false));
        Assert.Equal("3_2", Service.GetMaxMapLog());
    }

    /// <summary>
    /// ScoreMin is inclusive: 100 earns B and 99 falls to F. 900 reaches both rows and takes the
    /// higher one. A mode without rows gives F.
    /// </summary>
    [Theory]
    [InlineData("Normal", 99, "F")]
    [InlineData("Normal", 100, "B")]
    [InlineData("Normal", 900, "A")]
    [InlineData("Hard", 900, "F")]
    public void TheRankIsTheBestThatTheDamageReaches(string mode, double damage, string rank)
    {
        Table<RankConfigRow>(
            new() { Mode = "Normal", Ranking = "B", ScoreMin = 100 }, new() { Mode = "Normal", Ranking = "A", ScoreMin = 500 });

        Assert.Equal(rank, Start().GetRank(mode, damage));
    }

    [Theory]
    [InlineData("Normal", 40)]
    [InlineData("MasterChallenge", 0)]
    public void RocksAreSavedExceptDuringAMasterWave(string mapType, int healthAfterRestart)
    {
        Table(MapOfType(1, mapType));
        Table(new ObstacleRow { Slot = 2 });
        Start().SetUserObstacleHealth(Service.GetUserObstacle(2)!, 40);

        Assert.Equal(healthAfterRestart, Restart().GetUserObstacle(2)!.Health);
    }

    [Fact]
    public void ASkillUnlocksForGoodWhenItsWaveComes()
    {
        // Replaces the constructor's waves, since map 1 must last beyond wave 3.
        Table(Waves(1, 9));
        Table(SkillLevel(2, 1), SkillLevel(2, 2, 30));
        Table(new PlayerSkillRow { PlayerSkillId = 2, PlayerSkillType = PlayerSkillType.Active, UnlockWave = 3 });
        Start().EarnCoin(30);
        Clear(1);
        Assert.Equal(
            (2, false),
            (Service.GetNextWaveUnlockPlayerSkill()?.PlayerSkillId, Service.CanUpgradeUnlockedPlayerSkill()));

        Clear(1);
        // Start drops uncommitted work, so the unlock must already be in the save file.
        Assert.True(Start().CanUpgradeUnlockedPlayerSkill());

        var skill = Service.GetUserPlayerSkill(2)!;
        // Two calls end at level 2, the last one in the table, with the 30 coins used up and no
        // debt.
        Service.UpgradeUserPlayerSkill(skill);
        Service.UpgradeUserPlayerSkill(skill);
        Assert.Equal((2, 0), (skill.Level, Player.UserCoin));
    }

    /// <summary>
    /// UnlockMapId holds the requirement for either type: a map id for "Map", a number of towers
    /// for "TowerCount".
    /// </summary>
    private static MapRow Behind(int mapId, string unlockType, int requirement) =>
        Change(NormalMap(mapId), map => (map.UnlockType, map.UnlockMapId) = (unlockType, requirement));

    private IEnumerable<int> OpenMaps() => Service.MapList.Select(map => map.MapId).Where(id => !Service.MapIsLocked(id));
}
