namespace KRV.Views;

/// <summary>The bottom menu.</summary>
public partial class MainMenuView : BaseUIView
{
    public string CurrentMenuType { get; private set; } = MenuType.HUD;

    public void Init() { }

    public void EnterTowerSetupMode() { }

    public void OnCloseEditButtonClick() { }

    public void OnCloseMenuButtonClick() { }

    public void ToggleMenuContainerToHUD() { }
}
