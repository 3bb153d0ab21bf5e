namespace KRV.Business;

/// <summary>One growth curve. A level without a row reads the highest row.</summary>
public sealed class TowerUpgradeGroup(string growthType)
{
    private readonly Dictionary<int, TowerUpgrade> byLevel = [];

    public string GrowthType => growthType;

    public int MaxLevel { get; private set; }

    public void AddTowerUpgrade(TowerUpgrade? row)
    {
        if (row == null || row.GrowthType != growthType)
            return;
        byLevel[row.Level] = row;
        MaxLevel = Math.Max(MaxLevel, row.Level);
    }

    public TowerUpgrade? GetTowerUpgrade(int level) => byLevel.GetValueOrDefault(level) ?? byLevel.GetValueOrDefault(MaxLevel);
}

/// <summary>One set of upgrade prices. A level without a row reads the highest row.</summary>
public sealed class TowerUpgradeCurrencyGroup(int upgradeCurrencySet)
{
    private readonly Dictionary<int, TowerUpgradeCurrency> byLevel = [];
    private int maxLevel;

    public void AddUpgradeCurrency(TowerUpgradeCurrency? row)
    {
        if (row == null || row.UpgradeCurrencySet != upgradeCurrencySet)
            return;
        byLevel[row.Level] = row;
        maxLevel = Math.Max(maxLevel, row.Level);
    }

    public TowerUpgradeCurrency? GetTowerUpgradeCurrency(int level) =>
        byLevel.GetValueOrDefault(level) ?? byLevel.GetValueOrDefault(maxLevel);
}

/// <summary>One ladder of level caps.</summary>
public sealed class TowerUnlockLevelGroup(int unlockType)
{
    private readonly SortedDictionary<int, TowerUnlockLevel> byCap = [];

    /// <summary>The highest cap that the ladder leads to.</summary>
    public int MaxLevel { get; private set; }

    public void AddTowerUnlockLevel(TowerUnlockLevel row)
    {
        if (row.UnlockType != unlockType)
            return;
        byCap[row.Level] = row;
        MaxLevel = Math.Max(MaxLevel, row.UnlockToLevel);
    }

    public TowerUnlockLevel? GetTowerUnlockLevel(int levelCap) => byCap.GetValueOrDefault(levelCap);

    /// <summary>The lowest cap that a tower of this level fits under, or 0 when it is above them all.</summary>
    public int GetSuitableMaxLevel(int level) => byCap.Keys.Append(MaxLevel).FirstOrDefault(cap => cap >= level);
}
