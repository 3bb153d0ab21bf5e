/*
 * Raises towers in three ways: levels, level caps and evolution. Each paid method first checks
 * that the step is possible, then pays, and changes the form last, so a refused payment leaves the
 * tower as it was. A form has separate levels for normal play, master challenge, battle pass and
 * zodiac, each priced by GetUpgradeCost for its map type. TryPay joins the check and the spending
 * for most of them.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    private const long LowestUpgradeCost = 1;

    /// <summary>
    /// A tower that cannot be upgraded is priced at 1 in normal play, so the price alone does not
    /// tell whether an upgrade is possible.
    /// </summary>
    public long GetUpgradeCost(UserTowerGroup? group, string? mapType = null)
    {
        if (group == null)
            return LowestUpgradeCost;
        var amount = mapType switch
        {
            MapType.MasterChallenge => group.MasterCoinAmount,
            MapType.BattlePass => group.TrophyCoinAmount,
            MapType.Zodiac => group.ZodiacUpgradeCoinAmount,
            _ => group.CanUpgrade() ? group.UpgradeCurrencyAmount : LowestUpgradeCost,
        };
        var reduction = SkillTreeBuff(SkillNodeType.ReduceUpgradeCost, group);
        // A reduction of 0.25 turns 1000 into 750. It turns 1 into 0.75, which is cut to 0 and
        // then lifted back to the lowest cost of 1.
        if (reduction > 0)
            amount = (long)((1 - reduction) * amount);
        return Math.Max(amount, LowestUpgradeCost);
    }

    public void UpgradeTower(UserTowerGroup group)
    {
        // TryPay stands last in the condition because it spends as soon as it succeeds.
        if (!group.CanUpgrade() || !TryPay(group.UpgradeCurrencyType, GetUpgradeCost(group)))
            return;
        var form = group.CurrentUserTower!;
        form.Level++;
        UserTowerDao.Save(form);
        UserCollectionBonusGroup.UpdateUserTowerGroup(group);
    }

    /// <summary>Paid from the wave's own master coins, which may go below zero. Lasts one run, so nothing is saved.</summary>
    public void UpgradeTowerMaster(UserTowerGroup group)
    {
        var cost = GetUpgradeCost(group, MapType.MasterChallenge);
        if (group.CurrentUserTower is not { } form || !CanSpendCurrency(CurrencyType.MasterCoin, cost))
            return;
        // Taken from the wave's coins directly, not through SpendCurrency as in the other
        // upgrades.
        UserData.TempMasterCoinForWave -= cost;
        form.MasterLevel++;
    }

    public void UpgradeTowerBattlePass(UserTowerGroup group)
    {
        if (group.CurrentUserTower is not { } form
            || !TryPay(CurrencyType.PvpUpgradeCoin, GetUpgradeCost(group, MapType.BattlePass)))
        {
            return;
        }
        form.SeasonLevel++;
        UserTowerDao.Save(form);
    }

    public void UpgradeTowerZodiac(UserTowerGroup group)
    {
        if (group.CurrentUserTower is not { } form
            || !TryPay(CurrencyType.ZodiacUpgradeCoin, GetUpgradeCost(group, MapType.Zodiac)))
        {
            return;
        }
        form.ZodiacLevel++;
        UserTowerDao.Save(form);
    }

    /// <summary>
    /// Like the three below, it changes the form in memory only: nothing is refunded and nothing is
    /// saved here.
    /// </summary>
    public void DowngradeTower(UserTower form) => form.Level--;

    public void DowngradeTowerMaster(UserTower form) => form.MasterLevel--;

    public void DowngradeTowerBattlePass(UserTower form) => form.SeasonLevel--;

    public void DowngradeTowerZodiac(UserTower form) => form.ZodiacLevel--;

    /// <summary>
    /// Buys a higher level cap, not a level. A step with an unlock value of 0 cannot be bought.
    /// </summary>
    public void EnhanceTower(UserTowerGroup group)
    {
        if (!group.CanEnhance()
            || group.GetCurrentTowerUnlockLevel() is not { UnlockValue: not 0 } step
            || !TryPay(step.UnlockCurrencyType, step.UnlockValue))
        {
            return;
        }
        var form = group.CurrentUserTower!;
        form.MaxLevel = step.UnlockToLevel;
        UserTowerDao.Save(form);
    }

    public bool CanEvolve(UserTowerGroup group) =>
        group.IsOwned && group.HaveEvolution && CanSpendCurrency(EvolutionStoneOf(group), group.NextEvolutionStoneRequire);

    public bool EvolutionTowerGroup(UserTowerGroup group)
    {
        if (!CanEvolve(group))
            return false;
        // Price and currency are read from the group as it stands, so the stones are spent before
        // it evolves.
        SpendCurrency(EvolutionStoneOf(group), group.NextEvolutionStoneRequire);
        EvolutionDirectTowerGroup(group);
        return true;
    }

    public void EvolutionDirectTowerGroup(UserTowerGroup group)
    {
        if (!group.IsOwned || !group.HaveEvolution)
            return;
        // The slot is looked up first because the search goes by tower id: once another form is
        // current, its id would not match the one the slot still holds.
        var slot = GetUserTowerSlot(group.CurrentUserTower);
        group.Evolution();
        // The family's gacha level is applied to the form that is now current, whose cached rows
        // may belong to another level.
        UpdateTowerGachaLevelInfo(group.CurrentUserTower!, group.GachaLevel);
        slot?.UpdateTowerId();
    }

    private static string EvolutionStoneOf(UserTowerGroup group) =>
        EvolutionCurrency.WalletCurrency(group.CurrentUserTower?.Tower.EvolutionCurrency);

    private bool TryPay(string currency, long amount)
    {
        if (!CanSpendCurrency(currency, amount))
            return false;
        SpendCurrency(currency, amount);
        return true;
    }
}
