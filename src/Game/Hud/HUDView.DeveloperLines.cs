/*
 * Lets a tester step over parts of the game: finish the tutorials, win or lose the running wave at
 * once, or change the step by which waves advance. DeveloperButtons creates the buttons while the
 * HUD is built, all of them hidden, and each leads to one click handler. The handlers drive
 * UserService and the map view directly, so they have to keep the game's state and what the map
 * shows in step themselves.
 */
namespace KRV.Views;

// The lines with which a developer build reads and moves the battle on. The settings page shows or hides the wave buttons.
public partial class HUDView
{
    /// <summary>
    /// Matched as a part of the lesson's name, case included, so every lesson with this word in its
    /// name is kept.
    /// </summary>
    private const string KeptTutorialWord = "UpgradeSkill";

    public KeyedLabel TextCheatEnemyLevel { get; } = Outlined(size: 16);

    public Button SkipTutorialButton { get; private set; } = null!;

    public Button WaveProgressButton { get; private set; } = null!;

    public KeyedLabel WaveProgressText { get; } = Outlined(size: 18);

    public Button CompleteWaveButton { get; private set; } = null!;

    public Button LoseWaveButton { get; private set; } = null!;

    public void OnWaveProgressButtonClick()
    {
        UserService.ToggleCheatWaveIncrement();
        ShowWaveStep();
    }

    /// <summary>
    /// The translated text is a format string that takes the step as its argument {0}.
    /// </summary>
    private void ShowWaveStep() =>
        WaveProgressText.Text = string.Format(UserService.GetUIText("CheatWaveStepText"), UserService.CheatWaveIncrement);

    public void OnCompleteWaveButtonClick()
    {
        // Outside an active wave there is nothing to complete, and going on would move the user
        // past a wave that was not fought.
        if (UserData.ActionType != GameActionType.WaveActive)
        {
            Log.Warning("complete wave only after wave started");
            return;
        }

        // Enemies and the tower list are cleared while the wave still counts as active; the
        // standby enemies are brought up to date last, after CompleteWave.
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

        // Here the service is told first, unlike on completion, and the panel comes up over a map
        // that is already cleared.
        UserService.LoseWave();
        ViewManager.MapView.ClearEnemyWave(true);
        ViewManager.ShowLoseWavePanel();
    }

    /// <summary>The level of the enemies of each wave that comes, and what charms they may drop.</summary>
    public void OnUpdateCheatEnemyLevel()
    {
        // Without cheats the label keeps the text it was created with.
        if (KRVApplicationDetails.CurrentDetails.EnableCheat)
            TextCheatEnemyLevel.Text = $"{UserService.GetCheatEnemyLevel()}\n{UserService.GetCheatDropCharmRate()}";
    }

    /// <summary>Finishes every lesson but the skill upgrade's and starts the battle as a player past them would find it.</summary>
    public void OnSkipTutorialButtonClick()
    {
        var tutorials = ViewManager.TutorialListView;
        // The tutorial list drops its subscriptions before the lessons change and takes them up
        // again in Subscribe further down, so that it does not react to each lesson finished in
        // the loop.
        tutorials.ClearDisposables();
        foreach (var step in UserService.UserTutorialDict.Values.Where(step => !step.TutorialName.Contains(KeptTutorialWord)))
        {
            step.ActionType = TutorialActionType.Finished;
            UserTutorialDao.Save(step);
        }

        ViewManager.Showing<IntroPanelView>()?.Close();
        var map = ViewManager.MapView;
        // A skip late in the tutorial may find the player already on the map, and must not add a
        // second one.
        if (map.PlayerView == null)
            map.SpawnPlayer();
        map.PlayTreasureChestAnimation(ChestAnimationType.Idle);
        foreach (var rock in map.ObstacleViewList.Where(rock => rock.UserObstacle.Health == 0))
            rock.TriggerRestoreObstacle(true, false);
        // The battle begins only after the player, the chest and the rocks have been put in place.
        UserService.UpdateGameAction(GameActionType.WaveActive);
        if (UserService.GetUserTutorial(Tutorial.Wave3LikeBubble) is { } last)
            tutorials.UpdateTutorial(last);
        tutorials.Subscribe();
        ViewManager.TowerGachaPanelView.CheatSkipTutorial();
        SoundManager.PlayMusic(MusicId.Battle);
    }

    /// <summary>
    /// Meant to be called once, from Build: each call makes new buttons and points the properties
    /// at them, which would leave the earlier ones without a reference.
    /// </summary>
    private Node[] DeveloperButtons() =>
    [
        TextCheatEnemyLevel,
        SkipTutorialButton = Button.Secondary(Outlined("CheatSkipTutorialText"), OnSkipTutorialButtonClick).Small().Hidden(),
        WaveProgressButton = Button.Secondary(WaveProgressText, OnWaveProgressButtonClick).Small().Hidden(),
        CompleteWaveButton = Button.Secondary(Outlined("CheatCompleteWaveText"), OnCompleteWaveButtonClick).Small().Hidden(),
        LoseWaveButton = Button.Danger(Outlined("CheatLoseWaveText"), OnLoseWaveButtonClick).Small().Hidden(),
    ];
}
