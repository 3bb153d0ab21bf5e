/*
 * Gives the evolve panel an Init whose body does nothing.
 */
namespace KRV.Views;

/// <summary>Evolves a tower.</summary>
public partial class EvolvePanelView : BasePanelView
{
    public void Init(UserTowerGroup userTowerGroup) { }
}
