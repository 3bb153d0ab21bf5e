/*
 * Writes small sheets into a scratch folder and checks what the content builder makes of them: an
 * error with file and line for a bad sheet, or rows read back through the data access objects for
 * good ones. Write has to come before Load or BuildAndConnect, which read the folder as it stands,
 * and the data access objects can answer only after BuildAndConnect. Casters is a formula that
 * adds rows and texts computed from a seed sheet.
 */
using KRV.Models.DB;
using Velgrith.ContentBuilder;

namespace Velgrith.Data.Tests;

public sealed class ContentBuilderTests : ContentFixture
{
    [Theory]
    [InlineData("data/towers.csv", "tower_id|1", 1, "no table 'towers'")]
    [InlineData("data/tower.csv", "# note|tower_id,colour|1,2", 2, "Unknown column 'colour'")]
    [InlineData("data/tower.csv", "tower_id,tower_id|1,2", 1, "named twice")]
    [InlineData("data/tower.csv", "tower_id|1||# a 5\" note|1.5", 5, "'1.5' in column 'tower_id'")]
    [InlineData("data/tower.csv", "tower_id,speed_type|1,9", 2, "not a valid SpeedType")]
    [InlineData("data/tower.csv", "tower_id,hot|1,yes", 2, "not a valid Boolean")]
    [InlineData("data/tower.csv", "tower_id,aoe_range|1,\"1,5\"", 2, "not a valid Single")]
    [InlineData("data/tower.csv", "tower_id,aoe_range|1,NaN", 2, "not a finite number")]
    [InlineData("data/tower.csv", "tower_id|7|8|7", 4, "already has tower_id 7")]
    [InlineData("data/general_config.csv", "key,value|A,1|A,2", 3, "already has key A")]
    [InlineData("data/elemental_stone_drop.csv", "map_id,level|1,1|1,2|1,1", 4, "already has map_id 1 and level 1")]
    [InlineData("text/en/a.csv", "key,text|Hi,Hello, you", 2, "3 cells for 2 columns")]
    [InlineData("text/en/a.csv", "key,text|Hi,\"Hello|Bye,Bye", 2, "not closed")]
    [InlineData("text/en/a.csv", "key,text|Hi,a|Hi,b", 3, "already defined")]
    [InlineData("text/en/a.csv", "key,text|MapNam.1,a", 2, "not a text key")]
    [InlineData("text/FR.csv", "key,text|Hi,Salut", 2, "no English text 'Hi'")]
    [InlineData("text/Thai.csv", "key,text", 1, "not a translated language")]
    public void AMistakeFailsWithItsFileAndLine(string path, string lines, int line, string message)
    {
        Write(path, lines.Split('|'));

        // Single also demands that one mistake gives one error, with no others following from it.
        var error = Assert.Single(Assert.Throws<ContentException>(() => Load()).Errors);

        Assert.Equal((Path.GetFileName(path), line), (Path.GetFileName(error.Source.File), error.Source.Line));
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void SheetsAndFormulasFillATableInOrder()
    {
        // Written before a.csv but read after it, as the ids below show: sheets of a table are
        // taken in name order. The row has no id and gets 11, one more than the 10 in a.csv.
        // Spaces around cells are dropped, and a doubled quote inside a quoted cell stands for
        // one.
        Write("data/enemy_skill/b.csv", "enemy_id,extra_paramter", "2,  \"{\"\"hp\"\":5, \"\"st\"\":[1]}\"");
        Write("data/enemy_skill/a.csv", "enemy_skill_id, enemy_id, speed", "10,             1,        0.5");
        // The empty cell leaves the property's initial value of 2 in place, which becomes the
        // speed of the third skill.
        Write("data/seeds/casters.csv", "enemy_id,cast_speed", "# the default speed", "3,");

        var content = BuildAndConnect(new Casters());

        var skills = EnemySkillDao.GetAll().ToList();
        Assert.Equal([(10, 1, 0.5f), (11, 2, 0f), (12, 3, 2f)],
            skills.Select(skill => (skill.EnemySkillId, skill.EnemyId, skill.Speed)));
        Assert.Equal(5L, skills[1].ExtraParamterDict!["hp"]);
        Assert.EndsWith("casters.csv(3)", content.SourceOf(content.Rows<EnemySkillRow>()[2]).ToString());
        // The formula gave only an English text, so the Russian column shows the fallback.
        Assert.Equal("Spell 3", Assert.Single(EnemyTextDao.GetAll(), text => text.EnemyTextType == "EnemySkillName").TextRu);
    }

    [Fact]
    public void TextsReachTheirTablesAndFallBackToEnglish()
    {
        // The form of a key decides its table: a plain key goes to the UI texts, and the others
        // lose their number to an id column and keep a type, as EnemyName.6 becomes type Name for
        // enemy 6. The backslash and n in the cell become a real line break.
        Write("text/en/all.csv", "key,text", "Hi,\"Hello,\\nyou\"", "Tower.Name.5,Fox", "EnemyName.6,Orc", "MapDesc.7,Wood",
            "Notification.1,Come back");
        Write("text/FR.csv", "key,text", "Tower.Name.5,Renard");
        Write("text/zhTW.csv", "key,text", "Notification.1,回來");

        BuildAndConnect();

        var greeting = Assert.Single(UITextDao.GetAll());
        Assert.All(Language.WithTexts, language => Assert.Equal("Hello,\nyou", greeting.GetText(language)));
        // Thai is not among the languages with texts, so it stays empty instead of falling back to
        // English.
        Assert.Equal("", greeting.GetText(Language.Thai));
        Assert.True(TowerTextDao.GetAll().Single() is { TowerId: 5, TowerTextType: "Name", TextFR: "Renard", TextKR: "Fox" });
        Assert.True(EnemyTextDao.GetAll().Single() is { EnemyId: 6, EnemyTextType: "Name", TextEN: "Orc" });
        Assert.True(OtherTextDao.GetAll().Single() is { ReferenceId: 7, OtherTextType: "MapDesc", TextEN: "Wood" });
        // Simplified Chinese falls back to English, not to the traditional text.
        Assert.True(ScheduleNotificationDao.GetAll().Single() is { TextZHTW: "回來", TextZHCN: "Come back" });
    }

    private sealed class Casters : IFormula
    {
        public void Apply(GameContent content)
        {
            foreach (var seed in content.Seeds<Seed>("casters"))
            {
                content.Add(new EnemySkillRow { EnemyId = seed.EnemyId, Speed = seed.CastSpeed }, from: seed);
                content.AddText($"EnemySkillName.{seed.EnemyId}", $"Spell {seed.EnemyId}");
            }
        }

        /// <summary>
        /// Columns find their properties by name, cast_speed filling CastSpeed.
        /// </summary>
        private sealed class Seed
        {
            public int EnemyId { get; set; }
            public float CastSpeed { get; set; } = 2;
        }
    }
}
