namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>The upgrade coins that resetting every tower's season level would give back.</summary>
    public long GetTotalPvpUpgradeCoinBack() => UserTowerGroupDictionary.Values
        .Where(group => group is { IsOwned: true, CorrectLevel: > 1 })
        .Sum(group => GetTotalTowerUpgradeCoin(
            group, GetSkillTreeBuffValue(SkillNodeType.ReduceUpgradeCost, group.TowerId, group.Element, group.Rarity)));

    /// <summary>The panel closes on the refund, so the reset and the coins are on the disk when it returns.</summary>
    public void GainUpgradeCoinByResetPvpLevel()
    {
        if (UserData.UserRecycleToken <= 0)
            return;
        var refund = GetTotalPvpUpgradeCoinBack();
        ResetSeasonLevels(tower => tower.SeasonLevel > 1);
        EarnPvpUpgradeCoin(refund);
        SpendRecycleToken(1);
        SaveProgress();
    }

    /// <summary>Includes the price of the tower's next upgrade, in the player's favour.</summary>
    private static long GetTotalTowerUpgradeCoin(UserTowerGroup group, float buff)
    {
        var prices = group.CurrentUserTower?.Tower.TowerUpgradeCurrencyGroup;
        return Enumerable.Range(1, group.CorrectLevel)
            .Sum(level => (long)((1 - buff) * (prices?.GetTowerUpgradeCurrency(level)?.TrophyCoinAmount ?? 0)));
    }

    private void ResetSeasonLevels(Func<UserTower, bool> needsReset)
    {
        foreach (var tower in UserTowerDict.Values.Where(needsReset))
        {
            tower.SeasonLevel = 1;
            UserTowerDao.Save(tower);
        }
    }
}
