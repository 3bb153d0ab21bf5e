namespace KRV.Views;

/// <summary>This week's goals.</summary>
public partial class WeeklyAchievementPanelView : BasePausePanelView
{
    public void Init() { }
}
