namespace KRV.Views;

/// <summary>The page of the player's charms.</summary>
public partial class CharmCollectionPanelView : BaseTogglePanelView
{
    public void Init() { }
}
