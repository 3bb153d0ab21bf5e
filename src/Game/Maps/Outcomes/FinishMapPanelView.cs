/*
 * Declares the finished-map panel; its Init and continue handler have empty bodies.
 */
namespace KRV.Views;

/// <summary>A finished map.</summary>
public partial class FinishMapPanelView : BasePausePanelView
{
    public void Init() { }

    public void OnContinueButtonClick() { }
}
