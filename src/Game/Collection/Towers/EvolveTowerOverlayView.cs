/*
 * Gives the evolve overlay a SkipButton and two handlers that do nothing.
 */
namespace KRV.Views;

/// <summary>Shows a tower evolving.</summary>
public partial class EvolveTowerOverlayView : BasePanelView
{
    public Button SkipButton { get; private set; } = null!;

    public void OnSkipAnimation() { }

    public void OnConfirmButtonClick() { }
}
