namespace KRV.Business;

/// <summary>An evolution family. It takes its type, element and rarity from its first form.</summary>
public sealed class TowerGroup(int towerGroupId)
{
    public int TowerGroupId => towerGroupId;

    /// <summary>The forms by evolution level.</summary>
    public Dictionary<int, Tower> TowerDictionary { get; } = [];

    public int MaxEvolutionLevel { get; private set; }
    public string TowerType { get; private set; } = "";
    public string Element { get; private set; } = "";
    public string Rarity { get; private set; } = "";

    public void AddTower(Tower tower)
    {
        TowerDictionary[tower.EvolutionLevel] = tower;
        MaxEvolutionLevel = Math.Max(MaxEvolutionLevel, tower.EvolutionLevel);
        if (tower.EvolutionLevel == 1)
            (TowerType, Element, Rarity) = (tower.TowerType, tower.Element, tower.Rarity);
    }

    public Tower? GetTowerByEvolutionLevel(int evolutionLevel) => TowerDictionary.GetValueOrDefault(evolutionLevel);
}
