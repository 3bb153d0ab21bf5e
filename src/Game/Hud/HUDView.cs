namespace KRV.Views;

/// <summary>The controls that lie over the battle.</summary>
public partial class HUDView : BaseUIView
{
    public void SetPurchaseAction() { }
}
