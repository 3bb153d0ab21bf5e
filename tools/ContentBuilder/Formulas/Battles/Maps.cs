/*
 * Turns each map seed into a map row, its waves, its extras and, where needed, a borrowed name.
 * Apply looks up the recipe first, then hands the map to TemplateWaves if it has levels or to
 * FixedWaves if it has none. MapExtras comes after that and takes the number of waves from the
 * same recipe.
 */
using System.Globalization;

namespace Velgrith.ContentBuilder;

/// <summary>Makes every map with its waves and the extras of its type.</summary>
public sealed class Maps : IFormula
{
    /// <summary>The shield list reads the tower rows.</summary>
    public int Order => 1;

    public void Apply(GameContent content)
    {
        var pacing = new Pacing(content);
        // A repeated enemy id or recipe name throws here, before any map is written.
        var enemies = content.Seeds<EnemySeed>("enemies").ToDictionary(enemy => enemy.Id);
        var recipes = content.Seeds<RecipeSeed>("wave_recipes").ToDictionary(recipe => recipe.Recipe);
        var maps = content.Seeds<MapSeed>("maps");
        var campaign = maps.Where(map => map.IsCampaign).OrderBy(map => map.Level).ThenBy(map => map.Toughness).ToList();
        // Made once, outside the loop, because its rank ids must run on across maps.
        var extras = new MapExtras(content, pacing);
        foreach (var map in maps)
        {
            // A map with an unknown recipe is reported and gets no rows at all, but the build goes
            // on with the next one.
            if (!recipes.TryGetValue(map.Recipe, out var recipe))
            {
                content.Report(map, $"There is no recipe '{map.Recipe}'.");
                continue;
            }

            // IndexOf gives -1 for a map outside the campaign, so its display number becomes 0,
            // and the easiest campaign map gets 1. CharmDrops relies on this to tell campaign maps
            // apart.
            content.Add(CreateMap(map, campaign.IndexOf(map) + 1), map);
            if (map.Levels > 0)
                new TemplateWaves(content, pacing, enemies, map).Add(recipe);
            else
                new FixedWaves(content, pacing, enemies, map).Add(recipe);
            extras.Add(map, recipe.Waves);
            ShareName(content, map, maps.First(other => other.Group == map.Group));
        }
    }

    /// <summary>
    /// The shared team id needs ids and orders that rise together: maps 301 to 303 with orders 1 to
    /// 3 all come out as 301.
    /// </summary>
    private static MapRow CreateMap(MapSeed map, int campaignRank) => new()
    {
        MapId = map.Id,
        MapGroupId = map.Group,
        MapType = map.Type,
        MapLevelType = map.Difficulty,
        Order = map.Order,
        MapDisplayId = campaignRank,
        UnlockType = map.Unlock,
        UnlockMapId = map.UnlockValue,
        BossEnemyId = map.Boss,
        RewardTowerId = map.RewardTower,
        RewardType = map.Type == MapType.Pirate ? map.Reward : "",
        RewardAmount = map.Type == MapType.Pirate ? map.RewardAmount : 0,
        SuggestedLevel = map.Level.ToString(CultureInfo.InvariantCulture),
        MapImage = "map_" + map.Scene,
        DisplayIconBg = "map_icon_" + map.Scene,
        BannerBg = map.Banner == "" ? "" : "challenge_banner_" + map.Banner,
        KeyType = map.Key,
        Immune = (int)map.Immune,
        IgnorElementWeakness = map.NoWeakness,
        UseTemplate = map.Levels > 0,
        UnlockLevelCap = map.Id == MapSeed.FirstMapId ? Pacing.MaxLevel : 0,

        // A voyage and the league each keep one team across their maps.
        RefMapTeamId = map.Type is MapType.Pirate or MapType.BattlePass ? map.Id - map.Order + 1 : map.Group,
    };

    /// <summary>
    /// A name of the map's own wins. For the first map of a group both lookups are the same, so
    /// nothing is added.
    /// </summary>
    private static void ShareName(GameContent content, MapSeed map, MapSeed firstOfGroup)
    {
        if (content.FindText($"MapName.{map.Id}") == null && content.FindText($"MapName.{firstOfGroup.Id}") is { } name)
            content.AddText($"MapName.{map.Id}", name, map);
    }
}
