/*
 * Gives the HUD a hidden skip button without a click action and an enemy level update that does
 * nothing.
 */
namespace KRV.Views;

public partial class HUDView
{
    public Button SkipTutorialButton { get; } = new Button(onClick: null).Hidden();

    public void OnUpdateCheatEnemyLevel() { }
}
