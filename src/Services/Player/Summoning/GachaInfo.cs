namespace KRV.Services;

/// <summary>One tower given, as it stood right afterwards. Later summons of the same batch do not change it.</summary>
public sealed class GachaInfo(UserTower userTower)
{
    public UserTower UserTower => userTower;
    public int PieceCount { get; init; }

    /// <summary>What was paid for a tower that can rise no further; otherwise empty.</summary>
    public string RewardCurrencyType { get; init; } = "";
    public long RewardCurrencyAmount { get; init; }

    public bool IsGachaLevelUp { get; init; }
    public int CachedGachaLevel { get; init; } = userTower.GachaLevel;
    public TowerGachaLevel? CachedCurrentTowerGachaLevel { get; init; } = userTower.CurrentTowerGachaLevel;
    public TowerGachaLevel? CachedNextTowerGachaLevel { get; init; } = userTower.NextTowerGachaLevel;

    public bool IsNew => IsGachaLevelUp && CachedGachaLevel == UserTower.StartGachaLevel;
}
