namespace KRV.Views;

/// <summary>Raises a tower's level cap.</summary>
public partial class EnhancePanelView : BasePanelView
{
    public void Init(UserTowerGroup group, Action? callback) { }
}
