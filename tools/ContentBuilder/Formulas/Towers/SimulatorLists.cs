namespace Velgrith.ContentBuilder;

/// <summary>The simulator's lists of spirits to try: the attackers of each rarity, numbered from 1 for Common.</summary>
public sealed class SimulatorLists : IFormula
{
    public int Order => 3;

    public void Apply(GameContent content)
    {
        string[] rarities = [.. TowerRarity.RarityArr, TowerRarity.Pirate, TowerRarity.Zodiac];
        var towers = content.Rows<TowerRow>();
        foreach (var tower in towers.Where(tower => tower is { EvolutionLevel: 1, TowerType: TowerType.Normal }))
        {
            var list = Array.IndexOf(rarities, tower.Rarity) + 1;
            content.Add(new TestSimulatorTowerGroupRow { TowerGroup = list, TowerId = tower.TowerId }, tower);
        }
    }
}
