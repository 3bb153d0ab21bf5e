/*
 * Checks that the save's data access classes write records to the file and read them back
 * unchanged, with the right keys and filters. Create normally writes its row at once, while Save
 * leaves the change pending in Work until a commit. Tests that must see the file's content, and
 * not what is held in memory, commit and reconnect before they read. The first test covers the
 * tables through reflection, with Call to reach the methods and Sample to make the values.
 */
using System.Collections;
using System.Reflection;
using KRV.Models.DB;
using SQLite;

namespace Velgrith.Data.Tests;

public sealed class SaveDaoTests : SaveTest
{
    [Fact]
    public void EveryColumnOfEveryTableSurvivesARestart()
    {
        // Keeps the loop from passing over a missing table: a table added to or dropped from the
        // schema has to change this number too.
        Assert.Equal(34, SaveSchema.RowTypes.Distinct().Count());
        foreach (var rowType in SaveSchema.RowTypes)
        {
            // The classes are found by name: UserTowerRow gives UserTower, and from that
            // KRV.Models.UserTowerDao and KRV.Business.UserTower. A table that breaks the pattern
            // throws here.
            var name = rowType.Name[..^"Row".Length];
            var dao = rowType.Assembly.GetType($"KRV.Models.{name}Dao", throwOnError: true)!;
            var record = Activator.CreateInstance(rowType.Assembly.GetType($"KRV.Business.{name}", throwOnError: true)!)!;
            // Columns marked as not copied do not travel between row and record, so they cannot be
            // compared. The properties come from the row type yet are set on the record, which
            // works only as long as the record's type derives from it.
            var columns = rowType.GetProperties()
                .Where(column => !column.CustomAttributes.Any(mark => mark.AttributeType.Name == "NotCopiedAttribute"))
                .ToList();

            Call(dao, "Create", record);
            // The key is left as Create assigned it, since another value would send the save to a
            // different row. The index gives neighbouring columns different values, so that
            // mixed-up ones are noticed.
            foreach (var (index, column) in columns.Index().Where(each => !each.Item.IsDefined(typeof(PrimaryKeyAttribute))))
                column.SetValue(record, Sample(column.PropertyType, index));
            Call(dao, "Save", record);
            Work.Commit();
            Reconnect();

            var loaded = Assert.Single(((IEnumerable)Call(dao, "GetAll")!).Cast<object>());
            Assert.All(columns, column => Assert.Equal(column.GetValue(record), column.GetValue(loaded)));
        }
    }

    [Fact]
    public void TheFileKeepsItsFormat()
    {
        UserDataDao.Create(new UserData { LaunchTime = new DateTime(2024, 3, 9, 17, 4, 5, 678) });

        // The 678 milliseconds are dropped, as the file keeps whole seconds.
        Assert.Equal("2024-03-09 17:04:05", Select("launch_time FROM user_data"));
        Assert.Equal("123", Select("count(*) FROM pragma_table_info('user_data')"));
        Assert.Equal(
            "integer bigint datetime varchar float",
            Select("lower(type) FROM pragma_table_info('user_data') WHERE cid IN (0, 2, 14, 15, 16)"));
        // Indexes that SQLite makes by itself for a constraint have no SQL text, so this condition
        // leaves only those created by a statement.
        Assert.Equal(
            "user_player_skill_player_skill_id user_tower_slot_slot user_wave_map_id user_wave_wave",
            Select("name FROM sqlite_master WHERE type = 'index' AND sql NOT NULL ORDER BY name"));
    }

    /// <summary>
    /// Save takes the values as they are at that moment. Level 3 replaces the pending 2, and level
    /// 4, set after the last save, is not written.
    /// </summary>
    [Fact]
    public void ACommitWritesARecordOnceAsItWasLastSaved()
    {
        var tower = new UserTower { TowerId = 7 };
        UserTowerDao.Create(tower);
        tower.Level = 2;
        UserTowerDao.Save(tower);
        tower.Level = 3;
        UserTowerDao.Save(tower);
        tower.Level = 4;

        Assert.Single(Work.Updated);
        Work.Commit();
        Assert.Equal("3", Select("level FROM user_tower"));
    }

    [Fact]
    public void SavingAPendingRecordAllocatesNothing()
    {
        var player = new UserData();
        UserDataDao.Create(player);
        using var binding = player.Subscribe(() => player.UserCoin, () => UserDataDao.Save(player));
        // The first change makes the record pending, which may allocate. The second one, measured
        // below, finds it pending already.
        player.UserCoin++;

        var before = GC.GetAllocatedBytesForCurrentThread();
        player.UserCoin++;
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ColumnsThatAreNotCopiedSurviveSavesEvenOverAReconnect()
    {
        Execute("INSERT INTO user_data (user_evolution_stone, energy_last_update_time) VALUES (11, 2.5)");
        var player = UserDataDao.GetAll().Single();
        // The record shows 0 although the column holds 2.5. A save that wrote the record's value
        // would wipe the column.
        Assert.Equal(0, player.EnergyLastUpdateTime);

        Reconnect();
        player.UserCoin = 9;
        UserDataDao.Save(player);
        Work.Commit();

        Assert.Equal(
            "9/11/2.5", Select("user_coin || '/' || user_evolution_stone || '/' || energy_last_update_time FROM user_data"));
    }

    [Fact]
    public void BatchRecordsGetTheirKeysAtTheEndEvenWhenAnEarlierSaveUsedThem()
    {
        CreateWaves(mapId: 1);
        Database.Disconnect();
        // Puts the packaged save in place of the one just used, so the keys start at 1 again. Rows
        // remembered from the earlier save under the same keys must not mix with the new ones.
        Database.GetFilePath(SQLiteDatabaseService.DefaultUserFileName, forced: true);
        Database.Connect();

        var waves = CreateWaves(mapId: 2);
        Assert.Equal([1, 2], waves.Select(wave => wave.UserWaveId));
        waves[1].CompleteCount = 5;
        UserWaveDao.Save(waves[1]);
        Work.Commit();

        Assert.Equal([0, 5], UserWaveDao.GetByMapAndLevel(mapId: 2, level: 0).Select(wave => wave.CompleteCount));
        Assert.Empty(UserWaveDao.GetByMapAndLevel(mapId: 1, level: 0));
    }

    [Fact]
    public void ARemovedRecordCannotBeSavedAndItsKeyIsNeverReused()
    {
        var sold = new UserCharm();
        UserCharmDao.Create(sold);
        UserCharmDao.Remove(sold);
        Assert.EndsWith("after deleted", Assert.Throws<InvalidOperationException>(() => UserCharmDao.Save(sold)).Message);
        Work.Commit();

        UserCharmDao.Create(new UserCharm());
        // The first charm had key 1 and the table is empty again, where a plain integer key would
        // restart at 1. Key 2 shows that used keys are remembered.
        Assert.Equal("2", Select("user_charm_id FROM user_charm"));
    }

    [Fact]
    public void FilteredReadsTakeOnlyTheirRows()
    {
        for (var id = 1; id <= 12; id++)
        {
            // Slots fall from 19 to 8 as the keys rise from 1 to 12, so a read ordered by slot
            // would not give keys 1 to 9. The apostrophe in the timeout key would break a query
            // that pasted it in unescaped.
            UserTowerSlotDao.Create(new UserTowerSlot { Slot = 20 - id });
            UserTimeoutParameterDao.Create(new UserTimeoutParameter { Key = $"it's {id}", NextTimeoutTime = id });
            UserEventSummoningRewardDao.Create(new UserEventSummoningReward { EventSummoningRewardId = id, EventId = id % 4 });
            UserZodiacSeasonRewardDao.Create(new UserZodiacSeasonReward { ZodiacSeasonRewardId = id, SeasonId = id % 6 });
        }

        Assert.Equal(Enumerable.Range(1, 9), UserTowerSlotDao.Get9Only().Select(slot => slot.UserTowerSlotId));
        Assert.Equal(3, UserTimeoutParameterDao.GetByKey("it's 3").Single().NextTimeoutTime);
        // With id % 4 the steps 1, 5 and 9 belong to event 1; with id % 6 the steps 2 and 8 belong
        // to season 2.
        Assert.Equal([1, 5, 9], UserEventSummoningRewardDao.GetAllByEventId(1).Select(step => step.EventSummoningRewardId));
        Assert.Equal([2, 8], UserZodiacSeasonRewardDao.GetBySeason(2).Select(step => step.ZodiacSeasonRewardId));
    }

    /// <summary>
    /// Reflection leaves out static methods inherited from a base class unless FlattenHierarchy is
    /// given.
    /// </summary>
    private static object? Call(Type dao, string method, params object[] arguments) =>
        dao.GetMethod(method, BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)!.Invoke(null, arguments);

    /// <summary>
    /// Enums are handled first because their type code is that of the underlying number. The values
    /// are chosen to show losses: longs too large for a double to hold exactly, doubles beyond a
    /// float's range, text with quotes and a non-Latin letter. Dates have whole seconds only, since
    /// the file keeps no fraction.
    /// </summary>
    private static object Sample(Type type, int index) => type.IsEnum ? Enum.ToObject(type, 2) : Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => index % 3 != 0,
        TypeCode.Int32 => index + 1,
        TypeCode.Int64 => long.MaxValue - index,
        TypeCode.Single => index + 0.1f,
        TypeCode.Double => index * 1e200 / 3,
        TypeCode.DateTime => new DateTime(2025, 1, 2, 15, 4, index % 60),
        _ => (object)$"text '{index}' 火",
    };

    private List<UserWave> CreateWaves(int mapId)
    {
        List<UserWave> waves = [new() { MapId = mapId, Wave = 1 }, new() { MapId = mapId, Wave = 2 }];
        // With this set, Create leaves the rows among the pending inserts and they get their keys
        // at the commit. The flag is static, so it has to be cleared again or later creates would
        // wait as well.
        UserWaveDao.IgnorAssignPid = true;
        waves.ForEach(UserWaveDao.Create);
        Assert.Equal(2, Work.Inserted.OfType<UserWaveRow>().Count());
        Work.Commit();
        UserWaveDao.IgnorAssignPid = false;
        return waves;
    }
}
