namespace KRV.Views;

/// <summary>The skill tree.</summary>
public partial class SkillTreePanelView : BasePanelView
{
    public void Init() { }
}
