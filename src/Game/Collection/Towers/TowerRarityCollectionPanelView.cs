namespace KRV.Views;

/// <summary>The towers of one rarity.</summary>
public partial class TowerRarityCollectionPanelView : BasePanelView
{
    public void Init(string rarity) { }
}
