namespace KRV.Business;

public sealed partial class UserTowerGroup
{
    private const long Unaffordable = long.MaxValue;

    public string UpgradeCurrencyType => UpgradeCost?.UpgradeCurrencyType ?? "";
    public long UpgradeCurrencyAmount => UpgradeCost?.UpgradeCurrencyAmount ?? Unaffordable;
    public long MasterCoinAmount => UpgradeCost?.MasterCoinAmount ?? Unaffordable;
    public long TrophyCoinAmount => UpgradeCost?.TrophyCoinAmount ?? Unaffordable;
    public long ZodiacUpgradeCoinAmount => UpgradeCost?.ZodiacUpgradeCoinAmount ?? Unaffordable;

    private TowerUpgradeCurrency? UpgradeCost => CurrentTower?.TowerUpgradeCurrencyGroup?.GetTowerUpgradeCurrency(CorrectLevel);

    /// <summary>Whether a level can be gained. On PvP maps the form's own cap does not count, only the tower's limit.</summary>
    public bool CanUpgrade() =>
        CurrentUserTower is { } form
        && (form.Mode == UserTower.ModeEnum.BattlePass || form.CorrectLevel < form.MaxLevel)
        && IsBelowTowerLimit(form);

    /// <summary>Whether the form stands at its level cap and the cap can be raised.</summary>
    public bool CanEnhance() =>
        CurrentUserTower is { Tower: { NoEnhance: false, TowerUnlockLevelGroup: { } caps } } form
        && form.CorrectLevel == form.MaxLevel
        && form.MaxLevel < caps.MaxLevel
        && IsBelowTowerLimit(form);

    public TowerUnlockLevel? GetCurrentTowerUnlockLevel() => CurrentUserTower?.GetCurrentTowerUnlockLevel();

    public string GetEnhanceCurrencyType() => GetCurrentTowerUnlockLevel()?.UnlockCurrencyType ?? "";

    public long GetEnhanceCurrencyAmount() => GetCurrentTowerUnlockLevel()?.UnlockValue ?? Unaffordable;

    /// <summary>Moves on to the next form, which takes over the stars, pieces and levels, and saves both records.</summary>
    public void Evolution()
    {
        if (!HaveEvolution || GetUserTowerByEvolutionLevel(EvolutionLevel + 1) is not { } next)
            return;

        var previous = CurrentUserTower;
        EvolutionLevel++;
        if (previous != null && previous != next)
        {
            next.GachaLevel = previous.GachaLevel;
            next.PieceCount = previous.PieceCount;
            next.Level = previous.Level;
            next.SeasonLevel = previous.SeasonLevel;
            next.ZodiacLevel = previous.ZodiacLevel;
            next.MaxLevel = previous.MaxLevel;
            UserTowerDao.Save(next);
        }

        UserTowerGroupDao.Save(this);
    }

    private static bool IsBelowTowerLimit(UserTower form) => form.Tower.MaxLevel == 0 || form.CorrectLevel < form.Tower.MaxLevel;
}
