/*
 * Pauses the battle while shown and asks to resume it on closing, both through its base class.
 */
namespace KRV.Views;

/// <summary>The summon screen.</summary>
public partial class TowerGachaPanelView : BasePausePanelView
{
    public void Init(bool showPanelContainer) { }
}
