namespace KRV.Views;

/// <summary>The layouts of the menu's currency bar.</summary>
public enum TopCurrencyViewShowType
{
    Default = 0,
    Shop = 1,
    Charm = 2,
}
