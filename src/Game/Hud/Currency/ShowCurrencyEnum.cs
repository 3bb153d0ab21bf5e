namespace KRV.Views;

/// <summary>What the bottom menu is doing, as far as the currency bar cares.</summary>
public enum ShowCurrencyEnum
{
    Map,
    EditMode,
    Menu,
    TowerSetup,
}
