namespace KRV.Views;

/// <summary>The bonus for collecting towers.</summary>
public partial class CollectionBonusPanelView : BasePanelView
{
    public void Init() { }
}
