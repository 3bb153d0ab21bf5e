/*
 * Gives access to the simulator's panel through the shared Panel lookup.
 */
namespace KRV.Managers;

public sealed partial class ViewManager
{
    public CheatTestSimulatorPanelView CheatTestSimulatorPanelView => Panel<CheatTestSimulatorPanelView>();
}
