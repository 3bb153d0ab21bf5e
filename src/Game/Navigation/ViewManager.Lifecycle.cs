namespace KRV.Managers;

// What the screens hear from outside while they live: a link that the device could not open, and a save that stopped.
public sealed partial class ViewManager
{
    private IDevice? device;

    // Set once the first screen is being made: a save that stops before then is told by Init.
    private bool hasScreens;

    protected override void OnAwake()
    {
        device = Platform.Device;
        device.LinkFailed += TellLinkFailed;
        UnsavedProgress.Began += TellProgressNotSaved;
    }

    protected override void OnDestroy()
    {
        device?.LinkFailed -= TellLinkFailed;
        UnsavedProgress.Began -= TellProgressNotSaved;
    }

    private void TellProgressNotSaved()
    {
        if (hasScreens)
            ProgressNotSavedPanelView.Shown().Init(UserService.GetUIText(UnsavedProgress.TextKey), false, null);
    }
}
