namespace KRV.Views;

/// <summary>Sells a currency that has run short.</summary>
public partial class CurrencyStorePanelView : BasePanelView
{
    public void Init(string currencyType, long amount, Action? callback) { }
}
