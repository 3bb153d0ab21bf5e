namespace KRV.Views;

/// <summary>The bundle that removes ads.</summary>
public partial class NoAdsBundlePanelView : BasePausePanelView
{
    public void Init() { }
}
