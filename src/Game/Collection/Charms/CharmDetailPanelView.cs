/*
 * Declares the panel's entry points for an owned charm and for a mythical design's id.
 */
namespace KRV.Views;

/// <summary>A charm's details.</summary>
public partial class CharmDetailPanelView : BasePanelView
{
    public void Init(UserCharm charm, Action<bool>? callback) { }

    public void InitMythicalDisplay(int mythicalCharmId) { }
}
