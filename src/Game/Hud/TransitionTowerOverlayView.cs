namespace KRV.Views;

/// <summary>The black-out of a tower skill that covers the map.</summary>
public partial class TransitionTowerOverlayView : BaseUIView
{
    public void Init() { }
    public void ShowBlackOutOverlay(float alpha, float during, Action? callback = null) => callback?.Invoke();
}
