/*
 * Checks what the table readers return for game data that the tests build themselves. Most tests
 * write small CSV files, or add rows through a formula, call BuildAndConnect, and only then call
 * the readers, which answer from the connected content. The two tests that cover whole sets of
 * tables find the readers by reflection, through the naming rule in ReaderOf, and rely on the rows
 * that OneFullRowEach puts in. The test on compiling needs no content: it copies rows of a type of
 * its own and counts compiled methods.
 */
using System.Collections;
using System.Reflection;
using System.Runtime;
using KRV.Models.DB;
using SQLite;
using Velgrith.ContentBuilder;

namespace Velgrith.Data.Tests;

public sealed class ReaderTests : ContentFixture
{
    /// <summary>
    /// DistinctBy keeps the first of several types that share a simple name, since ToDictionary
    /// throws on a duplicate key.
    /// </summary>
    private static readonly Dictionary<string, Type> DataTypes = typeof(Tower).Assembly.GetExportedTypes()
        .DistinctBy(type => type.Name).ToDictionary(type => type.Name);

    [Fact]
    public void EveryColumnOfEveryTableReachesItsRecord()
    {
        var content = BuildAndConnect(new OneFullRowEach());

        // The two counts guard the filter between them: a table whose reader is not found under
        // the expected name would otherwise drop out of the loop unnoticed. A new table changes
        // the first count, and one with a reader changes both.
        Assert.Equal(102, content.Tables.Count);
        var readTables = content.Tables.Where(table => ReaderOf(table) != null).ToList();
        Assert.Equal(100, readTables.Count);
        foreach (var table in readTables)
        {
            var record = Assert.Single(((IEnumerable)ReaderOf(table)!.GetMethod("GetAll")!.Invoke(null, null)!).Cast<object>());
            // Only columns whose property is declared by a type the record belongs to can be read
            // from it by reflection; the others would make GetValue throw.
            var inherited = table.Mapping.Columns.Where(column => column.PropertyInfo.DeclaringType!.IsInstanceOfType(record));
            Assert.NotEmpty(inherited);
            Assert.All(inherited.Where(column => column.Name != "test_simulator_team_id"),
                column => Assert.Equal(column.GetValue(table.Rows[0]), column.GetValue(record)));
        }
    }

    [Fact]
    public void EveryFilteredReadNamesRealColumns()
    {
        // With a row in each table, an empty result below comes from the filter and not from an
        // empty table.
        var content = BuildAndConnect(new OneFullRowEach());

        var reads = content.Tables.Select(ReaderOf).OfType<Type>()
            .SelectMany(reader => reader.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(read => read.Name is not ("GetAll" or nameof(TowerDao.FilterSorting)));
        Assert.All(reads, read =>
        {
            // Text is a special case because string has no parameterless constructor for Activator
            // to call. The quote in it would end a literal if a reader pasted it into its SQL, and
            // OR 1 would then match the row; as a bound parameter it matches nothing. Other
            // parameters get their default, such as 0, while numeric cells start at 1.
            object?[] unmatched = [.. read.GetParameters().Select(parameter =>
                parameter.ParameterType == typeof(string) ? "' OR 1 --" : Activator.CreateInstance(parameter.ParameterType))];
            // Assert.Empty enumerates the result, so a query that runs only when it is read is run
            // too. A reader that answers null counts as finding nothing.
            Assert.Empty((IEnumerable?)read.Invoke(null, unmatched) ?? Array.Empty<object>());
        });
    }

    [Fact]
    public void ReadersKeepTheirPeculiarities()
    {
        // Only the second row answers for "US": the IOS row is left out, and so is the lower-case
        // "us".
        Write("data/iap_dictionary.csv", "country_code,platform,purchase_cost_id", "US,IOS,1", "US,2,2", "us,2,3");
        Write("data/event_summoning_reward_new.csv", "event_summoning_reward_id,event_id,reward_order",
            "1,1,3", "2,1,1", "3,2,2");
        Write("data/white_list.csv", "white_list_type,map_id,tower_id", "ShieldBreak,7,5", "None,7,6");
        // The first effect's id is expected from special_effect_3_id, so 33 and not 11, while its
        // amount does come from special_effect_1_amount.
        Write("data/test_simulator_charm.csv", "special_effect_1_id,special_effect_3_id,special_effect_1_amount", "11,33,0.5");
        Write("data/test_simulator_data.csv", "test_type", "RepeatMap", "7", "repeatmap");
        // 262 is 256 + 6, and the record is expected to hold 6, the low eight bits.
        Write("data/enemy.csv", "immune_types", "262");
        BuildAndConnect();

        Assert.Equal(2, IapDictionaryDao.GetByCountry("US").Single().PurchaseCostId);
        Assert.Equal([1, 3], EventSummoningRewardNewDao.GetAllByEventId(1).Select(step => step.Order));
        Assert.Equal(5, WhiteListDao.GetByTypeAndMapId(WhiteListTypeEnum.ShieldBreak, 7).Single().TowerId);
        Assert.True(TestSimulatorCharmDao.GetAll().Single() is { SpecialEffect1Id: 33, SpecialEffect1Amount: 0.5f });
        // Both the name and the number 7 read as RepeatMap. Take(2) stops before the lower-case
        // third row, which works only while GetAll reads row by row; the ToList below reaches that
        // row and throws.
        Assert.All(TestSimulatorDataDao.GetAll().Take(2), step => Assert.Equal(TestTypeEnum.RepeatMap, step.TestType));
        Assert.Throws<ArgumentException>(() => TestSimulatorDataDao.GetAll().ToList());
        Assert.Equal(6, EnemyDao.GetAll().Single().ImmuneTypes);
    }

    /// <summary>
    /// A screen that reads a table for the first time waits for whatever that compiles. The reader sets and reads each
    /// cell through its column's property, which by default has a stub compiled for it on its second call. The row is
    /// this test's own, so that no other test in the run has called its properties first.
    /// </summary>
    [Fact]
    public void ReadingATableCompilesNothingForItsColumns()
    {
        var columns = new TableMapping(typeof(UnreadRow)).Columns;
        var read = new UnreadRow();
        UnreadRow[] rows = [new() { Cost = 1, Name = "a" }, new() { Cost = 2, Name = "b" }, new() { Cost = 3, Name = "c" }];
        // The first row also compiles the reflection that every property shares, as the first table does at the launch.
        Copy(rows[0]);

        // Counting this thread alone keeps out methods that other tests or the runtime compile in
        // the background.
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        // Row 0 was the first call of each property, so row 1 makes the second call, the one that
        // would compile a stub.
        for (var i = 1; i < rows.Length; i++)
            Copy(rows[i]);
        Assert.Equal(0, JitInfo.GetCompiledMethodCount(currentThread: true) - before);
        // Shows that the copying took place, so that the zero above is not that of a loop that did
        // nothing.
        Assert.Equal((3, "c"), (read.Cost, read.Name));

        void Copy(UnreadRow row)
        {
            foreach (var column in columns)
                column.PropertyInfo.SetValue(read, column.GetValue(row));
        }
    }

    [Fact]
    public void TheTowerFilterListsEachFamilyWithAPassingForm()
    {
        // Family 9 has two forms, a slow Rare one and a fast Epic one; the other families have one
        // form each.
        Write("data/tower.csv", "tower_id,tower_group,rarity,speed_type,zodiac_sign,element",
            "1,1700,Common,Slow", "2,9,Rare,Slow", "3,9,Epic,Fast", "4,4,Ultra,Fast,Leo,Ice", "5,5,Pirate,Slow");
        Write("data/tower_skill_new.csv", "tower_id,debuff_type,element", "3,JailStun,Fire", "5,Freeze,Ice");
        BuildAndConnect(new TowerSkillMirror());

        (TowerFilter Filter, int[] Groups)[] cases =
        [
            (new() { ExcludedGroups = [] }, [4, 5, 9, 1700]),
            (new() { RarityBits = 1 << 8, SpeedBits = 1 << 5, SkillBits = 1 << 5 }, [4, 5, 9, 1700]),
            (new() { ExcludedGroups = [5, 9] }, [4, 1700]),
            (new() { ZodiacSign = ZodiacSign.Leo }, [4]),
            (new() { RarityBits = 0b10110 }, [4, 9]),
            (new() { RarityBits = 0b10, SpeedBits = 0b1000 }, []),
            (new() { IsPirateMap = true }, [5, 1700]),
            (new() { IsPirateMap = true, RarityBits = 1, SpeedBits = 0b10 }, [1700]),
            (new() { SkillBits = 0b1001 }, [5, 9]),
            (new() { SkillBits = 0b10010, SpeedBits = 0b1000, ExcludedGroups = [4] }, [9]),
        ];
        // A family passes when a single form meets all the conditions, and is listed once, in
        // ascending order of group. Rare with Fast (0b10 and 0b1000) gives nothing, because family
        // 9 has those traits on different forms. With 0b10110 both its forms pass, yet 9 appears
        // once. Bits beyond the known values, as in the second case, filter nothing.
        Assert.All(cases,
            each => Assert.Equal(each.Groups, TowerDao.FilterSorting(each.Filter).Select(tower => tower.TowerGroup)));
    }

    [Fact]
    public void OnlyADeveloperBuildBorrowsAndOverridesCalendarDays()
    {
        Write("data/zodiac_calendar.csv", "season_id,month,date,daily_planet,Color", "1,3,9,Sun,Gold", "2,3,9,Moon,Gold");
        BuildAndConnect();
        // Season 3 has no rows of its own, so any day it returns is borrowed. The cheat colour is
        // set before the first checks to show that it has no effect while EnableCheat is off.
        var calendar = new ZodiacCalendarGroup(seasonId: 3);
        ZodiacCalendar.CheatColor = ZodiacColor.Silver;

        Assert.Null(calendar.GetZodiacCalendar(3, 9));
        Assert.Equal(ZodiacColor.Gold, ZodiacCalendarDao.GetBySeason(1).Single().Color);

        ApplicationDetails.CurrentDetails.EnableCheat = true;
        // The borrowed day is the Moon row of season 2, not the Sun row of season 1, and its Gold
        // gives way to the cheat's Silver.
        Assert.True(calendar.GetZodiacCalendar(3, 9) is { ZodiacDailyBuff: ZodiacDailyBuff.MoonRock, Color: ZodiacColor.Silver });
    }

    /// <summary>
    /// Swaps the last three letters of the row type's name for "Dao", as GeneralConfigRow would
    /// give GeneralConfigDao, and returns null when no exported type has that name.
    /// </summary>
    private static Type? ReaderOf(ContentTable table) => DataTypes.GetValueOrDefault(table.Mapping.MappedType.Name[..^3] + "Dao");

    private sealed class UnreadRow
    {
        public int Cost { get; set; }

        public string Name { get; set; } = "";
    }

    /// <summary>Gives every column of every table a value of its own.</summary>
    private sealed class OneFullRowEach : IFormula
    {
        public void Apply(GameContent content)
        {
            foreach (var table in content.Tables)
            {
                var row = (IGameDataRow)Activator.CreateInstance(table.Mapping.MappedType)!;
                // The value is the column's position plus one, so a reader that mixes up two
                // numeric columns is noticed. Enum columns take the bare number, because
                // Convert.ChangeType cannot turn an int into an enum; a boolean column becomes
                // true.
                foreach (var (index, column) in table.Mapping.Columns.Index())
                    column.SetValue(row, column.ColumnType.IsEnum ? index + 1 : Convert.ChangeType(index + 1, column.ColumnType));
                content.Add(row);
            }
        }
    }
}
