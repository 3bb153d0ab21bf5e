/*
 * Declares the panel with an Init that has an empty body.
 */
namespace KRV.Views;

/// <summary>Confirms a sweep.</summary>
public partial class SweepChallengeConfirmPanelView : BasePanelView
{
    public void Init(int mapId) { }
}
