namespace KRV.Views;

public sealed partial class TestSimulator
{
    /// <summary>The buff towers that the start-up spending raises after the tower under test.</summary>
    private static readonly int[] BuffTowerIds = [14, 11];

    /// <summary>
    /// Spends every coin on tower upgrades, cheapest first. A tower that an upgrade does not raise (a cost in another
    /// currency that the player is short of) leaves the choice, or it would be picked for ever.
    /// </summary>
    public double SpendAllCoin()
    {
        var test = ActiveTest;
        var before = UserData.UserCoin;
        Log.Info($"Test Simulator spend all coin start: Have {before}.");
        var costs = new Dictionary<int, long?>();
        foreach (var (slot, group) in test.CurrentTestTeam)
            costs[slot] = IsUpgradable(slot) ? UpgradeCostAfterEnhance(group, liftCap: true) : null;

        while (Cheapest(costs) is { } cheapest && UserData.UserCoin >= cheapest.Cost)
        {
            var group = test.CurrentTestTeam[cheapest.Slot];
            var level = group.Level;
            UpgradeAndValidate(cheapest.Cost, group);
            costs[cheapest.Slot] = group.Level > level ? UpgradeCostAfterEnhance(group, liftCap: false) : null;
        }

        var next = Cheapest(costs);
        Log.Info($"Test Simulator spend all coin: {UserData.UserCoin} left. Next cheapest tower={next?.Slot ?? 0} cost {next?.Cost ?? 0}, skill = 0 cost 0");
        if (next is { } unpaid && UserData.UserCoin >= unpaid.Cost)
            Log.Error($"Test Simulator Error can still spend coin on tower {unpaid.Slot}");
        foreach (var (slot, group) in test.CurrentTestTeam)
        {
            if (group.Level < group.MaxLevel && IsUpgradable(slot) && group.CanUpgrade() && group.UpgradeCurrencyType == CurrencyType.Coin
                && UserData.UserCoin >= _UserService.GetUpgradeCost(group))
            {
                Log.Error($"Test Simulator Error can still spend coin on tower slot {slot} level {group.Level}.");
            }
        }
        var spent = before - UserData.UserCoin;
        test.TotalSpentCurrency.Coins += spent;
        return spent;
    }

    /// <summary>Before the first attempt: the tower under test first, then the two buff towers, as far as the coins go.</summary>
    public double SpendAllCoinOnTargetTowerAndBuffTowers()
    {
        var test = ActiveTest;
        var before = UserData.UserCoin;
        var priority = new Queue<int>([test.TargetTowerId, .. BuffTowerIds]);
        while (priority.TryPeek(out var towerId))
        {
            var group = test.CurrentTestTeam.Values.FirstOrDefault(member => member.TowerId == towerId);
            if (group == null)
            {
                priority.Dequeue();
                continue;
            }
            LiftLevelCap(group);
            CheckEnhanceTower(group);
            var level = group.Level;
            var cost = _UserService.GetUpgradeCost(group);
            if (group.Level < group.MaxLevel && group.CanUpgrade() && UserData.UserCoin >= cost)
                UpgradeAndValidate(cost, group);
            if (group.Level == level)
                priority.Dequeue();
        }
        var spent = before - UserData.UserCoin;
        test.TotalSpentCurrency.Coins += spent;
        return spent;
    }

    public double SummonAllOrb()
    {
        var before = UserData.UserOrb;
        SummonAll(CurrencyType.Orb, GeneralConfigKey.GachaOrb, UserData.UserOrb);
        return before - UserData.UserOrb;
    }

    public double SpendAllGem()
    {
        var before = UserData.UserGem;
        SummonAll(CurrencyType.Gem, GeneralConfigKey.GachaGem, UserData.UserGem);
        var spent = before - UserData.UserGem;
        ActiveTest.TotalSpentCurrency.TotalGems += spent;
        ActiveTest.TotalSpentCurrency.GemAttempts = 1;
        return spent;
    }

    /// <summary>Raises the cap when the tower stands at it, granting the whole enhancement cost when the player is short.</summary>
    public void CheckEnhanceTower(UserTowerGroup group)
    {
        if (!group.CanEnhance())
            return;
        var (currency, amount) = (group.GetEnhanceCurrencyType(), group.GetEnhanceCurrencyAmount());
        if (!_UserService.CanSpendCurrency(currency, amount))
            _UserService.EarnCurrency(currency, amount);
        _UserService.EnhanceTower(group);
        _UserService.UserCollectionBonusGroup.UpdateUserTowerGroup(group);
    }

    /// <summary>Upgrades and writes an error line for every way in which the game priced or performed it otherwise.</summary>
    public void UpgradeAndValidate(double perceivedCost, UserTowerGroup group)
    {
        var (coins, level, cost) = (UserData.UserCoin, group.Level, _UserService.GetUpgradeCost(group));
        _UserService.UpgradeTower(group);
        Validate("Tower", group.TowerId, group.UpgradeCurrencyType, perceivedCost, cost, coins, level, group.Level);
    }

    /// <summary>The same checks for a player skill, which is paid in the currency of the step it buys.</summary>
    public void UpgradeAndValidate(double perceivedCost, UserPlayerSkill skill)
    {
        var (coins, level, cost) = (UserData.UserCoin, skill.Level, skill.NextPlayerSkillUpgrade?.UpgradeCurrencyAmount ?? 0);
        _UserService.UpgradeUserPlayerSkill(skill);
        Validate("Skill", skill.PlayerSkillId, skill.CurrentPlayerSkillUpgrade?.UpgradeCurrencyType, perceivedCost, cost, coins, level, skill.Level);
    }

    /// <summary>The coins that an action brought in, such as duplicates of summoned towers paid in coins.</summary>
    public double CheckCoinGainAfterAction(Action action)
    {
        var before = UserData.UserCoin;
        action();
        return UserData.UserCoin - before;
    }

    private void Validate(
        string what, int id, string? currency, double perceivedCost, long cost, long coinsBefore, int levelBefore, int levelAfter)
    {
        if (currency != CurrencyType.Coin)
            Log.Error($"{what} {id} upgrade currencyType is not coin");
        if (cost != perceivedCost)
            Log.Error($"{what} {id} upgrade cost mismatch: {Short(perceivedCost)} vs  {Short(cost)}");
        if (levelAfter != levelBefore + 1)
            Log.Error($"{what} {id} upgrade Level mismatch: {levelAfter} should be {levelBefore + 1}");
        if (UserData.UserCoin != coinsBefore - cost)
            Log.Error("Coin mismatch.Is " + UserData.UserCoin + " vs " + (coinsBefore - cost));
    }

    private static string Short(double amount) => Converters.ShortenNumberText((long)amount, 1);

    private bool IsUpgradable(int slot) => ActiveTest.UpgradableList.ElementAtOrDefault(slot - 1);

    private long? UpgradeCostAfterEnhance(UserTowerGroup group, bool liftCap)
    {
        CheckEnhanceTower(group);
        if (liftCap)
            LiftLevelCap(group);
        return group.Level < group.MaxLevel && group.CanUpgrade() ? _UserService.GetUpgradeCost(group) : null;
    }

    /// <summary>Lets a tower that can be enhanced reach its last step; the lift is not saved.</summary>
    private static void LiftLevelCap(UserTowerGroup group)
    {
        if (group.CurrentUserTower is { Tower: { NoEnhance: false, TowerUnlockLevelGroup: { } caps } } form)
            form.MaxLevel = caps.MaxLevel;
    }

    private static (int Slot, long Cost)? Cheapest(Dictionary<int, long?> costs)
    {
        (int Slot, long Cost)? cheapest = null;
        foreach (var (slot, cost) in costs)
        {
            if (cost is { } amount && (cheapest == null || amount < cheapest.Value.Cost))
                cheapest = (slot, amount);
        }
        return cheapest;
    }

    private void SummonAll(string currency, string costKey, long balance)
    {
        var cost = (long)_UserService.GetGeneralConfig(costKey);
        var count = cost == 0 ? 0 : balance / cost;
        for (var i = 0; i < count; i++)
            _UserService.GachaTowerPiece(currency, cost);
    }
}
