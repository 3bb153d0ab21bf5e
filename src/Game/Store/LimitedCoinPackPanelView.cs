namespace KRV.Views;

/// <summary>The limited coin and power-stone packs.</summary>
public partial class LimitedCoinPackPanelView : BasePanelView
{
    public void Init(int pack) { }
}
