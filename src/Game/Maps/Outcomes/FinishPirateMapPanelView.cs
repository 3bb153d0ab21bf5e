/*
 * Declares the pirate result panel; its Init and onward handler have empty bodies.
 */
namespace KRV.Views;

/// <summary>A finished pirate level.</summary>
public partial class FinishPirateMapPanelView : BasePausePanelView
{
    public void Init(Action? callback) { }

    public void OnOnwardButtonClick() { }
}
