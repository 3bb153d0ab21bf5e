namespace KRV.Views;

/// <summary>The weekly and monthly summoning packs.</summary>
public partial class SummoningPackPanelView : BasePanelView
{
    public void Init() { }
}
