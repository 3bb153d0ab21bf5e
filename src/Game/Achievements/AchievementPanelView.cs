namespace KRV.Views;

/// <summary>The achievements.</summary>
public partial class AchievementPanelView : BasePausePanelView
{
    public void Init() { }
}
