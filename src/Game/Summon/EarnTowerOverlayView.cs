/*
 * Takes the results of a summon, with a callback and a retry type that may both be null, and
 * exposes the reveal's skip and confirm controls.
 */
namespace KRV.Views;

/// <summary>Reveals summoned towers.</summary>
public partial class EarnTowerOverlayView : BasePanelView
{
    public Button SkipButton { get; private set; } = null!;

    public Widget ConfirmButton { get; private set; } = null!;

    public void Init(List<GachaInfo> results, bool closeAllGachaPanel, Action? callback, string? retryGachaType) { }

    public void OnSkipAnimation() { }

    public void OnConfirmButtonClick() { }
}
