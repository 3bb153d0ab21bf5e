namespace KRV.Views;

/// <summary>The news that greets a returning player.</summary>
public partial class WhatsNewPanelView : BasePausePanelView
{
    public void Init(Action? callback) { }
}
