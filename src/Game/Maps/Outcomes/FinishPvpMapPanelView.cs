namespace KRV.Views;

/// <summary>The result of a league run.</summary>
public partial class FinishPvpMapPanelView : BasePausePanelView
{
    public void Init(bool win) { }

    public void ShowNoReward() { }

    public void OnPvpContinueClick() { }
}
