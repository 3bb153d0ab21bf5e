namespace KRV.Views;

/// <summary>The mailbox.</summary>
public partial class ServerMailPanelView : BasePanelView
{
    public void Init(Action? callback) { }
}
