/*
 * Copies the "skill_tree" seeds into node rows and works out a row for every level of each node.
 * Price and effect both grow in proportion to the level, so a seed holds just the values of level
 * 1. The nodes form a tree through After, which names the node that unlocks this one.
 */
namespace Velgrith.ContentBuilder;

/// <summary>The nodes of the skill tree and their levels.</summary>
public sealed class SkillTree : IFormula
{
    /// <summary>Screens cut percentages down to whole numbers, and would show a float just short of 0.15 as 14.</summary>
    private const double RoundingGuard = 1e-6;

    public void Apply(GameContent content)
    {
        foreach (var node in content.Seeds<Seed>("skill_tree"))
        {
            var row = new SkillTreeNodeRow
            {
                SkillNodeId = node.Id,
                UnlockBySkillNodeId = node.After,
                StarType = node.Star,
                SkillNodeType = node.Type,
                Rarity = node.Rarity,
                Element = node.Element,
                TowerId = node.Tower,
            };
            content.Add(row, node);
            for (var level = 1; level <= node.Levels; level++)
            {
                // The effect is the total at that level, not the gain over the one before: 0.05 a
                // level gives 0.15 at level 3. The price is for the single step, so a price of 2
                // costs 2, 4 and 6, together 12. The guard adds a mere 0.0001 percent, too little
                // to show.
                var step = new SkillTreeLevelRow
                {
                    SkillNodeId = node.Id,
                    Level = level,
                    StarAmount = node.Price * level,
                    EffectAmount = (float)(node.Effect * level + RoundingGuard),
                };
                content.Add(step, node);
            }
        }
    }

    /// <summary>
    /// Rarity, Element and Tower are passed on as they stand, so a seed that leaves them out yields
    /// empty text or 0.
    /// </summary>
    private sealed class Seed
    {
        public int Id { get; set; }
        public int After { get; set; }
        public StarType Star { get; set; }
        public SkillNodeType Type { get; set; }
        public int Levels { get; set; }
        public double Effect { get; set; }
        public int Price { get; set; }
        public string Rarity { get; set; } = "";
        public string Element { get; set; } = "";
        public int Tower { get; set; }
    }
}
