namespace KRV.Views;

/// <summary>A page of the bottom menu. Only one of them is open at a time.</summary>
public class BaseTogglePanelView : BasePausePanelView
{
    public override void OnCloseButtonClick()
    {
        SoundManager.PlayButtonClose();
        ViewManager.MainMenuView.ToggleMenuContainerToHUD();
        ViewManager.ToggleClose(this);
    }
}
