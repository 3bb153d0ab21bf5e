namespace KRV.Views;

// The settings page of a developer build is where the balance simulator's panel lives.
public partial class SettingPanelView
{
    public CheatTestSimulatorPanelView CheatTestSimulatorPanelView => ViewManager.CheatTestSimulatorPanelView;

    public void OnCheatTestSimulator()
    {
        CheatTestSimulatorPanelView.Show(true);
        CheatTestSimulatorPanelView.Init();
        CheatContainer.Active = false;
    }
}
