namespace KRV.Views;

/// <summary>Explains the collection bonus.</summary>
public partial class CollectionBonusTutorialPanelView : BasePanelView
{
    public void Init(bool turnOffPopover) { }
}
