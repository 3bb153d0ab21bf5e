/*
 * Builds a map whose many levels reuse four sets of waves. Add plans each set with a WavePlanner,
 * collects the enemies that appear, writes one stats row for each of them, and then writes the
 * levels, which point back to the sets by id. Difficulty rises through the enemy level of each
 * level row, not through the waves.
 */
namespace Velgrith.ContentBuilder;

/// <summary>The levels of a template map, which take a few sets of waves in turn.</summary>
internal sealed class TemplateWaves(GameContent content, Pacing pacing, IReadOnlyDictionary<int, EnemySeed> enemies, MapSeed map)
{
    private const int Variants = 4;
    private const double RewardPerLevel = 0.1;
    private const int FirstTimeGems = 20;

    public void Add(RecipeSeed recipe)
    {
        // Shared by all four sets, so an enemy that appears in several of them still gets one
        // stats row.
        var cast = new HashSet<EnemySeed>();
        for (var variant = 0; variant < Variants; variant++)
            AddTemplate(recipe, TemplateId(variant), cast);
        foreach (var enemy in cast)
            content.Add(EnemyStats.Config(enemy, map, map.Level), enemy);
        for (var level = 1; level <= map.Levels; level++)
            content.Add(CreateLevel(level), map);
    }

    /// <summary>
    /// Map 12 has the sets 120 to 123, and its level 5 comes round to 120 again. More than ten
    /// variants would run into the ids of the next map.
    /// </summary>
    private int TemplateId(int variant) => map.Id * 10 + variant % Variants;

    private void AddTemplate(RecipeSeed recipe, int id, HashSet<EnemySeed> cast)
    {
        // The set's id is also the random seed, so the sets differ from each other but come out
        // the same in each build.
        foreach (var (index, squads) in new WavePlanner(recipe, enemies, id).Plan().Index())
        {
            var wave = index + 1;
            var sequence = Squad.Sequence(squads);
            content.Add(new WaveConfigTemplateRow { WaveConfigTemplateId = id, Wave = wave, EnemySequence = sequence }, recipe);
            foreach (var (_, enemy, action) in squads)
            {
                if (enemy == null)
                    continue;
                // Add returns true only at the first meeting, which keeps the report to one for
                // each enemy and map.
                if (cast.Add(enemy) && enemy.Summons != "")
                    content.Report(recipe, $"Enemy {enemy.Id} summons others, for whom a template map has no rows.");
                if (action == "")
                    continue;
                // The sequence text holds just counts and ids, so an action needs this separate
                // row.
                var cue = new HeroActionRow
                {
                    WaveConfigTemplateId = id,
                    Wave = wave,
                    HeroId = enemy.Id,
                    HeroActionType = action,
                };
                content.Add(cue, recipe);
            }
        }
    }

    private MapLevelRow CreateLevel(int level)
    {
        // Coins follow the kill income at that level. Other rewards grow by a tenth of the base
        // for each level, so level 11 pays double.
        var growth = map.Reward == CurrencyType.Coin ? Pacing.KillCoins(map.LevelAt(level)) : 1 + RewardPerLevel * (level - 1);
        return new MapLevelRow
        {
            MapId = map.Id,
            Level = level,
            EnemyLevel = pacing.TemplateLevelFor(pacing.Health(map.LevelAt(level)) * map.Toughness / EnemyStats.ModifierScale),
            WaveConfigTemplateId = TemplateId(level - 1),
            FirstTimeRewardCurrencyType = CurrencyType.Gem,
            FirstTimeRewardCurrencyValue = FirstTimeGems,
            LevelCompleteRewardCurrencyType = map.Reward,
            LevelCompleteRewardCurrencyValue = Pacing.Tidy(map.RewardAmount * growth),
        };
    }
}
