namespace KRV.Views;

/// <summary>Explains missing evolution stones.</summary>
public partial class NotEnoughEvoPanelView : BasePanelView
{
    public void Init(string currencyType) { }
}
