namespace KRV.Views;

/// <summary>A charm's details.</summary>
public partial class CharmDetailPanelView : BasePanelView
{
    public void InitMythicalDisplay(int mythicalCharmId) { }
}
