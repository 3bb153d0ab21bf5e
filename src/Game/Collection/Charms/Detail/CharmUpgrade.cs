namespace KRV.Views;

/// <summary>The steps of a charm's upgrade that the detail and the equip panel share.</summary>
public static class CharmUpgrade
{
    /// <summary>Upgrades when the coins reach, else opens the store for the missing coin; true when the level rose.</summary>
    public static bool TryUpgrade(IUserService user, ViewManager views, UserCharm charm)
    {
        if (!user.CanSpendCurrency(charm.CurrencyType, charm.NextUpgradeCost))
        {
            views.CurrencyStorePanelView.Shown().Init(charm.CurrencyType, charm.NextUpgradeCost, null);
            return false;
        }

        return user.UpgradeCharm(charm.UserCharmId);
    }

    /// <summary>"+ 3 Name" above level 0, else the bare name.</summary>
    public static string NameWithPrefix(ViewManager views, UserCharm charm) =>
        string.Format("{0}{1}", charm.Upgrade > 0 ? $"+ {charm.Upgrade} " : "", views.GetCharmName(charm));
}
