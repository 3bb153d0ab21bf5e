/*
 * Creates the repeatable achievements, paid in gems, and the weekly ones, paid in mythical stones.
 * Both come from seeds of the same shape, and their place in the seed list becomes their display
 * order. Repeatable ones take their name and text straight from the seed, while AddWeekly looks up
 * the map of a goal to decide what unlocks it and how its description reads. Maps and map names
 * must therefore be present first.
 */
namespace Velgrith.ContentBuilder;

/// <summary>The repeatable and the weekly achievements, with texts that quote their goals.</summary>
public sealed class Achievements : IFormula
{
    private const int BonusProductId = 915;

    /// <summary>After the maps and their names.</summary>
    public int Order => 3;

    public void Apply(GameContent content)
    {
        foreach (var (index, seed) in content.Seeds<GoalSeed>("achievements").Index())
        {
            var row = new AchievementRow
            {
                AchievementId = seed.Id,
                AchievementType = seed.Type,
                Amount = seed.Goal,
                RewardCurrencyType = CurrencyType.Gem,
                RewardCurrencyAmount = seed.Gems,
                Icon = seed.IconName,
                Order = index + 1,
            };
            content.Add(row, seed);
            content.AddText($"{OtherTextType.AchievementName}.{seed.Id}", seed.Name, seed);
            content.AddText($"{OtherTextType.AchievementDescription}.{seed.Id}", seed.Text, seed);
        }

        foreach (var (index, seed) in content.Seeds<GoalSeed>("weekly_achievements").Index())
            AddWeekly(content, seed, index + 1);
    }

    private static void AddWeekly(GameContent content, GoalSeed seed, int order)
    {
        // Null for a goal that is not tied to a map, which both switches below allow for.
        var map = content.Rows<MapRow>().Find(each => each.MapId == seed.Map);
        var row = new WeeklyAchievementRow
        {
            Id = seed.Id,
            AchievementType = seed.Type,
            Amount = seed.Goal,
            RewardCurrencyType = CurrencyType.MythicalStone,
            RewardCurrencyAmount = seed.Stones,
            Icon = seed.IconName,
            DisplayType = seed.Bonus ? WeeklyAchievementDisplayType.Bonus : "",
            Order = order,
            UnlockValue2 = seed.Level,
        };
        (row.UnlockType, row.UnlockValue) = (seed, map) switch
        {
            ({ Bonus: true }, _) => (WeeklyAchievementUnlockTypeEnum.StoreProduct, BonusProductId),
            ({ Level: > 0 }, _) => (WeeklyAchievementUnlockTypeEnum.FinishedMapLv, seed.Map),
            (_, { UnlockType: MapUnlockType.Map }) => (WeeklyAchievementUnlockTypeEnum.FinishedMap, map.UnlockMapId),
            _ => (WeeklyAchievementUnlockTypeEnum.None, 0),
        };
        // The cases above are tried in order, so a bonus goal waits for the store product even if
        // it names a level. Next comes a level to reach on the goal's own map, and then the map
        // that unlocks that map. A goal without a map, or on a map unlocked in another way, is
        // open from the start. UnlockValue2 keeps the seed's level in all cases.
        content.Add(row, seed);

        // Used only when the map was found.
        var mapName = content.FindText($"{OtherTextType.MapName}.{seed.Map}");
        // Map goals ignore the seed's description. Template maps quote the number of wins, other
        // maps their name and level type, without the goal's amount.
        var text = map switch
        {
            null => seed.Text,
            { UseTemplate: true } => $"Win {seed.Goal} times in {mapName}",
            _ => $"Finish {mapName} on {map.MapLevelType}",
        };
        content.AddText($"{OtherTextType.WeeklyAchievementDescription}.{seed.Id}", text, seed);
    }

    /// <summary>
    /// Gems is read for repeatable goals alone, and Stones, Map, Level and Bonus for weekly ones.
    /// </summary>
    private sealed class GoalSeed
    {
        public int Id { get; set; }
        public string Type { get; set; } = "";
        public int Goal { get; set; }
        public int Gems { get; set; }
        public int Stones { get; set; }
        public string Icon { get; set; } = "";
        public int Map { get; set; }
        public int Level { get; set; }
        public bool Bonus { get; set; }
        public string Name { get; set; } = "";
        public string Description { get; set; } = "";

        public string IconName => $"achievement_{Icon}";

        /// <summary>
        /// A goal of 1500 turns "{n}" into "1,500" under English settings, as the separator follows
        /// the current culture. Text without the mark stays as it is.
        /// </summary>
        public string Text => Description.Replace("{n}", $"{Goal:N0}");
    }
}
