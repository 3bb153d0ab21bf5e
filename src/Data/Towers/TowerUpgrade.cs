namespace KRV.Business;

/// <summary>One level of a growth curve.</summary>
public sealed class TowerUpgrade : TowerUpgradeStats
{
    public float CriticalChance
    {
        get => CriticialChance;
        set => CriticialChance = value;
    }
}
