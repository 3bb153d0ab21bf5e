namespace KRV.Views;

/// <summary>The choice of a skill in battle.</summary>
public partial class ChooseSkillPanelView : BasePanelView
{
    public void Init(string element, Action<List<int>>? callback)
    {
        Close();
        callback?.Invoke([]);
    }
}
