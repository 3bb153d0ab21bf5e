namespace KRV.Views;

/// <summary>The currency bar.</summary>
public partial class CurrencyView : BaseView
{
    public void Init() { }
}
