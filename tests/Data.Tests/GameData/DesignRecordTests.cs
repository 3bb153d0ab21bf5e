/*
 * Checks the rules that the game's records and groups compute from their own fields: element
 * ratios, immunity masks, parsed text cells, level caps, day windows, wave counts and lookups by
 * pair. The tests build their objects in memory and write no sheets; from the base class they use
 * only the reset statics and the prepared user folder. The last test runs the stepwise preloading
 * on a small class of its own.
 */
namespace Velgrith.Data.Tests;

public sealed class DesignRecordTests : ContentFixture
{
    /// <summary>
    /// Fire beats Lightning, Lightning beats Ice and Ice beats Fire, each for 2; the reverse gives
    /// 0.5, which ignoring weakness lifts to 1 while leaving the 2 alone. Cosmic is strong against
    /// itself. Names are compared with their case, so fire counts as no element and gives 1.
    /// </summary>
    [Theory]
    [InlineData("Fire", "Lightning", 2, 2)]
    [InlineData("Lightning", "Ice", 2, 2)]
    [InlineData("Ice", "Fire", 2, 2)]
    [InlineData("Fire", "Ice", 0.5, 1)]
    [InlineData("Lightning", "Fire", 0.5, 1)]
    [InlineData("Cosmic", "Cosmic", 2, 2)]
    [InlineData("Cosmic", "Fire", 1, 1)]
    [InlineData("fire", "Lightning", 1, 1)]
    [InlineData("", "Normal", 1, 1)]
    [InlineData("Normal", "", 1, 1)]
    public void ElementsFollowTheTriangle(string attacker, string defender, float ratio, float ratioIgnoringWeakness)
    {
        Assert.Equal(ratio, Element.GetElementAttRatio(attacker, defender, ignoreWeakness: false));
        Assert.Equal(ratioIgnoringWeakness, Element.GetElementAttRatio(attacker, defender, ignoreWeakness: true));
    }

    [Fact]
    public void EnemiesAndMapsReadTheSameMaskDifferently()
    {
        string[] elements = ["Normal", "Fire", "Ice", "Lightning", "Cosmic", "Mud"];

        // The mask 5 is 1 + 4. For an enemy these bits mean Normal and Ice, for a map Fire and
        // Ice, so a mask cannot be carried over from one to the other. An unknown element is never
        // immune.
        Assert.Equal(["Normal", "Ice"], elements.Where(element => new Enemy { ImmuneTypes = 5 }.IsImmune(element)));
        Assert.Equal(["Fire", "Ice"], elements.Where(new Map { Immune = 5 }.IsTowerElementImmuned));
    }

    [Fact]
    public void AHiddenSkillIsNeverTheMainSkill()
    {
        var enemy = new Enemy();
        // Each skill differs in one point: the first is hidden, the second has no speed and the
        // third has one. The main skill is the first that is not hidden, the active one is that
        // with a speed, and only the hidden weight of 3 is summed, not the 9.
        EnemySkill[] skills = [new() { HiddenSkill = true, Weight = 3 }, new() { Weight = 9 }, new() { Speed = 1 }];
        Array.ForEach(skills, enemy.AddEnemySkill);

        Assert.Same(skills[1], enemy.EnemySkill);
        Assert.Same(skills[2], enemy.GetActiveSkill());
        Assert.Equal(3, enemy.TotalHiddenSkillWeight);
    }

    [Fact]
    public void TextCellsAreParsedForgivingly()
    {
        Assert.Equal([3, 5], new TowerSkill { Target = "3, 5,x,-2,0" }.TargetSet);
        // Unlike the target set, the ban list keeps its order and its repeats; both drop words and
        // negative numbers.
        Assert.Equal([12, 7, 12], new WavePowerups { BanListStr = "12,x,-3,,7,12" }.BanList);
        // Only a JSON object gives a dictionary; empty text, an array and broken JSON give null
        // instead of throwing.
        Assert.All(["", "[1]", "{broken"], text => Assert.Null(new EnemySkill { ExtraParamter = text }.ExtraParamterDict));

        var parameters = new TowerSkill { ExtraParamter = """{"Deg":2.5,"debuffs":[{"type":"Slow"}]}""" }.ExtraParamterDict!;
        Assert.Equal(2.5, parameters["Deg"]);
        Assert.Equal("Slow", ((Dictionary<string, object?>)((List<object?>)parameters["debuffs"]!)[0]!)["type"]);
    }

    /// <summary>
    /// The steps lead to caps of 50, 70 and 90. Level 40 takes 50, the lowest cap not below it;
    /// level 70 still fits 70; level 95 is above them all and gets 0.
    /// </summary>
    [Theory]
    [InlineData(40, 50)]
    [InlineData(70, 70)]
    [InlineData(80, 90)]
    [InlineData(95, 0)]
    public void TheSuitableCapIsTheLowestThatFits(int level, int cap)
    {
        var ladder = new TowerUnlockLevelGroup(unlockType: 1);
        foreach (var step in new[] { 70, 30, 50 })
            ladder.AddTowerUnlockLevel(new() { UnlockType = 1, Level = step, UnlockToLevel = step + 20 });
        // A step of another unlock type must be ignored, or level 95 would find its cap of 120.
        ladder.AddTowerUnlockLevel(new() { UnlockType = 2, Level = 100, UnlockToLevel = 120 });

        Assert.Equal(cap, ladder.GetSuitableMaxLevel(level));
    }

    /// <summary>
    /// The window is centred on the date and pushed back inside the 30 days: 15 with 7 days gives
    /// 12 to 18, 3 starts at 1 and 30 starts at 24. An even length has its extra day after the
    /// date, so 15 with 4 days gives 14 to 17.
    /// </summary>
    [Theory]
    [InlineData(3, 7, 1)]
    [InlineData(30, 7, 24)]
    [InlineData(15, 7, 12)]
    [InlineData(15, 4, 14)]
    public void TheDayWindowStaysInsideTheSeason(int date, int days, int first)
    {
        var calendar = new ZodiacCalendarGroup(1);
        for (var day = 1; day <= 30; day++)
            calendar.AddZodiacCalendar(new() { ZodiacCalendarId = 100 + day, Month = 4, Date = day });

        Assert.Equal(Enumerable.Range(first, days), calendar.GetDaysZodiacCalendars(4, date, days).Select(day => day!.Date));
        Assert.Empty(calendar.GetDaysZodiacCalendars(5, date, days));
    }

    [Fact]
    public void OnlyAttackingHeroesThatDropOrbsAreCounted()
    {
        var wave = new MapWaveNodeDetail(mapId: 1, waveId: 1);
        // Only this node adds to the hero count, with its 2; the next two lack the attack or the
        // orb chance. Special enemies count without a chance, and the delay counts as no enemy yet
        // stays in the node list.
        wave.AddWaveNode(new(new() { EnemyType = "Hero", HeroActionType = "SpawnAttack", OrbDropChance = 1 }, 2));
        wave.AddWaveNode(new(new() { EnemyType = "Hero", HeroActionType = "Standby", OrbDropChance = 1 }, 1));
        wave.AddWaveNode(new(new() { EnemyType = "Hero", HeroActionType = "SpawnAttack" }, 1));
        wave.AddWaveNode(new(new() { EnemyType = "Special" }, 3));
        wave.AddWaveNode(new(Delay: 2));

        Assert.Equal((2, 3, 5), (wave.HeroEnemyCount, wave.SpecialEnemyCount, wave.WaveNodeList.Count));
    }

    [Fact]
    public void AHeroActionIsFoundOnlyByItsOwnWaveAndHeroAndTheFirstOfAPairWins()
    {
        // Pairs whose numbers share bits once both are packed into one key, signs and ends of the range among them.
        (int Wave, int Hero)[] pairs = [(0, 0), (0, -1), (-1, 0), (-1, -1), (1, -1), (-1, 1), (0, 1), (1, 0), (0, 1000),
            (0, 1 << 16), (0, int.MaxValue), (1, int.MinValue), (int.MaxValue, int.MinValue), (int.MinValue, int.MaxValue),
            (int.MinValue, -1), (-1, int.MinValue)];
        var template = new WaveConfigTemplateGroup(1);
        for (var id = 0; id < pairs.Length; id++)
        {
            template.AddHeroAction(new() { HeroActionId = id, Wave = pairs[id].Wave, HeroId = pairs[id].Hero });
            // The same pair again with another id: the lookups below expect ids under 100, so a
            // later row must not replace the first.
            template.AddHeroAction(new() { HeroActionId = 100 + id, Wave = pairs[id].Wave, HeroId = pairs[id].Hero });
        }

        Assert.Equal(Enumerable.Range(0, pairs.Length),
            pairs.Select(pair => template.GetHeroAction(pair.Wave, pair.Hero)!.HeroActionId));
        Assert.Null(template.GetHeroAction(2, 0));
        Assert.Null(template.GetHeroAction(0, 2));
    }

    [Fact]
    public void ProductsShareTheStoredEventButKeepWhatTheySaw()
    {
        StoreProduct first = new(), second = new();
        Assert.Equal(0, second.EventId);

        first.EventId = 4;
        Assert.Equal(4, second.EventId);

        // A product keeps the first event other than zero that it has read, so second stays at 4
        // while a new product reads the stored 9. The zero it read earlier was not kept.
        first.EventId = 9;
        Assert.Equal((4, 9), (second.EventId, new StoreProduct().EventId));
    }

    [Fact]
    public void PreloadingReadsOneMarkedPropertyPerStepInNameOrder()
    {
        var tables = new Tables();

        // The steps are produced lazily, so Loaded is noted after each one. The first reports 0
        // with one property already read, and the closing 1 reads nothing more.
        var steps = PreloadAttribute.LoadStepwise(tables).Select(progress => (progress, tables.Loaded));

        Assert.Equal([(0f, "A"), (0.5f, "AB"), (1f, "AB")], steps);
    }

    /// <summary>
    /// Each getter adds its letter, so Loaded records which properties were read and in what order.
    /// The private one is declared last but read first, and the unmarked one must leave no C.
    /// </summary>
    private sealed class Tables
    {
        public string Loaded { get; private set; } = "";
        [Preload] public string Bonuses => Loaded += "B";
        public string Charms => Loaded += "C";
        [Preload] private string Achievements => Loaded += "A";
    }
}
