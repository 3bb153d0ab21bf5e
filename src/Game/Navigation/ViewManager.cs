namespace KRV.Managers;

/// <summary>Holds every screen, and decides how they stack and when the battle pauses.</summary>
public partial class ViewManager : Node
{
    public HUDView HUDView { get; } = new();

    public MainMenuView MainMenuView { get; } = new();

    public void AddShowPanelToStack(BasePanelView panel) { }

    public void RemoveShowPanelInStack(BasePanelView panel) { }

    public void ToggleClose(BaseTogglePanelView? panel) { }

    public void PauseGame() { }

    public void CheckResumeGame() { }
}
