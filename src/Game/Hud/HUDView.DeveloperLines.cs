namespace KRV.Views;

// The buttons with which a developer build moves the battle on. The settings page shows or hides them.
public partial class HUDView
{
    public Button WaveProgressButton { get; private set; } = null!;

    public KeyedLabel WaveProgressText { get; } = Outlined(size: 18).Saying("+1 wave");

    public Button CompleteWaveButton { get; private set; } = null!;

    public Button LoseWaveButton { get; private set; } = null!;

    public void OnWaveProgressButtonClick()
    {
        UserService.ToggleCheatWaveIncrement();
        WaveProgressText.Text = $"+{UserService.CheatWaveIncrement} wave";
    }

    public void OnCompleteWaveButtonClick()
    {
        if (UserData.ActionType != GameActionType.WaveActive)
        {
            Log.Warning("complete wave only after wave started");
            return;
        }

        ViewManager.MapView.ClearEnemyWave(true);
        ViewManager.TowerListView.ClearBeforeEnterMap();
        UserService.CompleteWave();
        ViewManager.MapView.InitUpdateStandbyEnemyView();
    }

    public void OnLoseWaveButtonClick()
    {
        if (UserData.ActionType != GameActionType.WaveActive)
        {
            Log.Warning("lose wave only after wave started");
            return;
        }

        UserService.LoseWave();
        ViewManager.MapView.ClearEnemyWave(true);
        ViewManager.ShowLoseWavePanel();
    }

    private Node[] DeveloperButtons() =>
    [
        WaveProgressButton = Button.Secondary(WaveProgressText, OnWaveProgressButtonClick).Small().Hidden(),
        CompleteWaveButton = Button.Secondary(Outlined().Saying("Complete wave"), OnCompleteWaveButtonClick).Small().Hidden(),
        LoseWaveButton = Button.Danger(Outlined().Saying("Lose wave"), OnLoseWaveButtonClick).Small().Hidden(),
    ];
}
