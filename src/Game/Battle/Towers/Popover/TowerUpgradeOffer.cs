/*
 * Works out what a tower's next level costs and in which currency, whether it can be shown or
 * bought, and carries out the purchase or its reversal. The map type picks the branch in each of
 * these. Buy checks neither price nor level, so a caller has to ask HasNextLevel and IsAffordable
 * first. Nothing is stored besides the constructor's arguments, so the answers follow the player's
 * and the tower's current records.
 */
namespace KRV.Views;

/// <summary>A tower's next level on one kind of map. Three kinds have levels and coins of their own.</summary>
internal readonly struct TowerUpgradeOffer(IUserService player, UserTowerGroup group, string mapType)
{
    public bool HasOwnLevels => mapType is MapType.MasterChallenge or MapType.BattlePass or MapType.Zodiac;

    public string Currency => mapType switch
    {
        MapType.MasterChallenge => CurrencyType.MasterCoin,
        MapType.BattlePass => CurrencyType.PvpUpgradeCoin,
        MapType.Zodiac => CurrencyType.ZodiacUpgradeCoin,
        _ => group.UpgradeCurrencyType,
    };

    /// <summary>
    /// Only the maps with levels of their own pass on their type; the others ask for the price with
    /// null.
    /// </summary>
    public long Price => player.GetUpgradeCost(group, HasOwnLevels ? mapType : null);

    public bool IsAffordable => player.CanSpendCurrency(Currency, Price);

    /// <summary>Such a price always invites a tap, which tells a player who is short where the stones drop.</summary>
    public bool CostsPowerStones => Currency is CurrencyType.PowerStone or CurrencyType.PowerStone2;

    /// <summary>Whether the popover shows the price.</summary>
    public bool IsOffered => mapType switch
    {
        MapType.MasterChallenge or MapType.Zodiac => IsBelowBaseCap,
        MapType.BattlePass when group.CurrentUserTower!.Tower.NoEnhance => IsBelowBaseCap,
        _ => group.CanUpgrade() && IsBelowForcedCap,
    };

    public bool HasNextLevel => mapType is MapType.MasterChallenge or MapType.Zodiac ? IsBelowBaseCap : group.CanUpgrade();

    /// <summary>
    /// A tower that can still be upgraded is not enhanced. One at the forced cap gets neither,
    /// which leaves the popover with its max label.
    /// </summary>
    public bool CanEnhance => !HasOwnLevels && !group.CanUpgrade() && group.CanEnhance() && IsBelowForcedCap;

    /// <summary>
    /// The comparison is strict: with a cap of 10, level 9 passes and level 10 does not.
    /// </summary>
    private bool IsBelowBaseCap => group.CorrectLevel < group.BaseMaxLevel;

    private bool IsBelowForcedCap => group.CorrectLevel < player.GetConfigInt(GeneralConfigKey.ForceLevelCap);

    public void Buy()
    {
        switch (mapType)
        {
            case MapType.MasterChallenge:
                player.UpgradeTowerMaster(group);
                break;
            case MapType.BattlePass:
                player.UpgradeTowerBattlePass(group);
                break;
            case MapType.Zodiac:
                player.UpgradeTowerZodiac(group);
                break;
            default:
                player.UpgradeTower(group);
                break;
        }
    }

    /// <summary>The developer's way back, down to level 1.</summary>
    public void Undo()
    {
        // The slot's tower must have a current form here, since each ladder reads its level from
        // that form.
        var form = group.CurrentUserTower!;
        (int Level, Action<UserTower> Lower) ladder = mapType switch
        {
            MapType.MasterChallenge => (form.MasterLevel, player.DowngradeTowerMaster),
            MapType.BattlePass => (form.SeasonLevel, player.DowngradeTowerBattlePass),
            MapType.Zodiac => (form.ZodiacLevel, player.DowngradeTowerZodiac),
            _ => (form.Level, player.DowngradeTower),
        };
        // Makes one downgrade call for each tap, and leaves a tower at level 1 alone.
        if (ladder.Level > 1)
            ladder.Lower(form);
    }
}
