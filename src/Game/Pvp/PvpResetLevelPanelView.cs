namespace KRV.Views;

/// <summary>Resets a tower's league level.</summary>
public partial class PvpResetLevelPanelView : BasePanelView
{
    public void Init() { }
}
