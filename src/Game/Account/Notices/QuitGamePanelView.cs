namespace KRV.Views;

/// <summary>Asks before quitting.</summary>
public partial class QuitGamePanelView : BasePausePanelView
{
    public void Init() { }
}
