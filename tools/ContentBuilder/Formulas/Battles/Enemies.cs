/*
 * Turns each enemy seed into one EnemyRow and three codex texts that put its health, defence and
 * speed into words. The rating methods test upper bounds in ascending order and take the first
 * that fits, so a value equal to a bound falls into the next word up.
 */
namespace Velgrith.ContentBuilder;

/// <summary>The enemy rows, and the words in which the codex rates their numbers.</summary>
public sealed class Enemies : IFormula
{
    public void Apply(GameContent content)
    {
        foreach (var (order, enemy) in content.Seeds<EnemySeed>("enemies").Index())
        {
            // Order follows the row's place in the sheet, from 1. An immunity becomes a single
            // bit, so element value 3 gives 8 and none gives 0. An empty BurnSpeed means the enemy
            // cannot burn, and its multiplier stays at a neutral 1.
            var row = new EnemyRow
            {
                EnemyId = enemy.Id,
                Order = order + 1,
                EnemyType = enemy.Type,
                DisplayType = enemy.Codex,
                Icon = $"enemy_{enemy.Id}",
                Element = enemy.Element,
                ImmuneTypes = enemy.Immune is { } element ? 1 << (int)element : 0,
                CanOnFire = enemy.BurnSpeed != null,
                OnFireSpeedMultiplier = enemy.BurnSpeed ?? 1,
                JumpCount = enemy.Jumps,
                ExtraDamageType = enemy.Foe,
            };
            content.Add(row, enemy);
            content.AddText($"EnemyHealthText.{enemy.Id}", RateHealth(enemy), enemy);
            content.AddText($"EnemyDefenceText.{enemy.Id}", RateDefence(enemy), enemy);
            content.AddText($"EnemyMovementSpeedText.{enemy.Id}", RateSpeed(enemy), enemy);
        }
    }

    private static string RateHealth(EnemySeed enemy) => enemy.Type == EnemyType.StaticHero ? "Untouchable" : enemy.Health switch
    {
        < 0.85 => "Low",
        < 1.5 => "Medium",
        < 4 => "High",
        < 10 => "Huge",
        _ => "Colossal",
    };

    private static string RateDefence(EnemySeed enemy) => enemy.Defence switch
    {
        <= 0 => "None",
        < 0.2f => "Light",
        < 0.3f => "Sturdy",
        _ => "Heavy",
    };

    /// <summary>
    /// The type is tested first, so an enemy of a static type reads as still whatever its Speed
    /// says.
    /// </summary>
    private static string RateSpeed(EnemySeed enemy) => enemy.Speed switch
    {
        _ when enemy.Type is EnemyType.StaticHero or EnemyType.Static => "Still",
        < 100 => "Very slow",
        < 145 => "Slow",
        < 185 => "Steady",
        < 225 => "Fast",
        _ => "Very fast",
    };
}
