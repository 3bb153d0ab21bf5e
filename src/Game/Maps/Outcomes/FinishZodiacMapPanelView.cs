namespace KRV.Views;

/// <summary>The result of a zodiac run.</summary>
public partial class FinishZodiacMapPanelView : BasePausePanelView
{
    public void Init(bool win) { }

    public void ShowNoReward() { }

    public void OnZodiacContinueClick() { }
}
