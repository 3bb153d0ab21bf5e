/*
 * Plays the shipped game data from end to end. The constructor puts that data in place of the
 * fixture's empty tables and only then starts, since a start reads the file as it is. One test
 * plays as a new player would and compares the saved records before and after a restart. The other
 * builds the waves and unlocks the maps through the cheats, looking for gaps in the data.
 */
using System.Reflection;
using SQLite;

namespace Velgrith.Services.Tests;

/// <summary>The rules together, on the game's real data.</summary>
public sealed class PlaythroughTests : RunFixture
{
    public PlaythroughTests()
    {
        UseShippedGameData();
        Start();
    }

    [Fact]
    public void ANewPlayerSummonsUpgradesWinsLosesAndFindsItAllAgain()
    {
        var price = Service.GetConfigInt(GeneralConfigKey.GachaOrb);
        // Exactly enough for the ten draws below.
        Service.EarnOrb(10 * price);
        Service.EarnCoin(100_000);
        for (var i = 0; i < 10; i++)
            Assert.NotEmpty(Service.GachaTowerPiece(CurrencyType.Orb, price));
        Service.AutoAssignAllTowerSlot();
        var tower = Service.UserTowerSlotList.First(slot => slot.UserTowerGroup != null).UserTowerGroup!;
        Service.UpgradeTower(tower);

        // Clearing the last wave leaves the map finished, and the next map has to be selected
        // before play goes on.
        Clear(Service.GetMaxWave(1));
        Assert.Equal(GameActionType.FinishMap, Player.ActionType);
        var next = Service.GetUnlockedMapList().First(map => map is { IsNormalMap: true, MapId: not 1 });
        Service.SelectMap(next.MapId);
        Clear(3);
        Service.LoseWave();
        // Taken after the loss, so the player is not in the middle of a wave that loading would
        // have to repair.
        var before = Snapshot();

        Restart();

        Assert.Equal(before, Snapshot());
        Assert.Equal((next.MapId, 4, GameActionType.WaveLose), (Player.CurrentMapId, Player.CurrentWave, Player.ActionType));
        // The tower object belongs to the service before the restart, so only its ids are used to
        // find the reloaded one.
        Assert.Equal(2, Service.GetUserTowerGroup(tower.TowerGroupId)!.Level);
        Assert.True(Service.IsTowerOnMap(tower.TowerId));
    }

    [Fact]
    public void EveryWaveOfEveryMapCanBeBuiltAndEveryMapUnlocked()
    {
        Assert.NotEmpty(Service.CheatAllStandByEnemyId());
        Service.CheatUnlockAllMap();

        // Checked before the restart, so that it covers the building of the waves and the
        // unlocking.
        Assert.DoesNotContain(Logged, entry => entry.Level != LogLevel.Info);
        Assert.All(Service.MapWaveDetailDict.Values, wave => Assert.Contains(wave.WaveNodeList, node => node.EnemyCount > 0));
        Assert.All(Restart().UserMapList.Where(map => map.MapId is not (9 or 10)), map => Assert.False(Service.MapIsLocked(map)));
    }

    /// <summary>
    /// Turns the records into text, because a restart creates new objects that cannot be compared
    /// by reference. The lists are compared in order, so records must also load in the order they
    /// had.
    /// </summary>
    private List<string> Snapshot()
    {
        object[] records =
        [
            Player, Service.UserStats, .. Service.UserTowerDict.Values, .. Service.UserTowerGroupDictionary.Values,
            .. Service.UserTowerSlotList, .. Service.UserMapList, .. Service.UserPlayerSkillList,
            .. Service.UserAchievementList, .. Service.UserCharmDictionary.Values, .. Service.UserBonusList,
            .. Enumerable.Range(1, 4).Select(wave => Service.GetUserWave(Player.CurrentMapId, wave)!),
        ];
        // The columns are read from the direct base class of a record. A column property declared
        // on the record's own class would not be compared.
        return
        [
            .. from record in records
               from column in record.GetType().BaseType!.GetProperties()
               where column.GetCustomAttribute<ColumnAttribute>() != null
               select $"{record.GetType().Name}.{column.Name} = {column.GetValue(record)}",
        ];
    }
}
