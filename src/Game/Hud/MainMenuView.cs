/*
 * Keeps which menu is open as CurrentMenuType, which starts as MenuType.HUD: ToggleMenuContainer
 * stores the type it is given without checking it, and CloseMenu goes back to the HUD through
 * ToggleMenuContainerToHUD, so there is one way back.
 */
namespace KRV.Views;

/// <summary>The bottom menu.</summary>
public partial class MainMenuView : BaseUIView
{
    public string CurrentMenuType { get; private set; } = MenuType.HUD;
    public List<PlayerSkillButtonView> SkillButtonList { get; } = [];
    public void Init() { }
    public void ToggleMenuContainer(string menuType) => CurrentMenuType = menuType;
    public void ToggleMenuContainerToHUD() => CurrentMenuType = MenuType.HUD;
    public void CloseMenu() => ToggleMenuContainerToHUD();
    public void EnterTowerSetupMode() { }
    public void OnTowerSetupConfirmButtonClick() { }
    public void OnOpenEditButtonClick() { }
    public void OnCloseEditButtonClick() { }
    public void OnOpenMenuButtonClick() { }
    public void OnCloseMenuButtonClick() { }
    public void UpdateNewIcon() { }
    public void UpdateEditModeText() { }
}
