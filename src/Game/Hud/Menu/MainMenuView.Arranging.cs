/*
 * Opens and closes the two modes, and moves the tutorial on when editing is opened or closed. Both
 * modes enter through StartArranging, which pauses the game, shows the tower popovers and fades
 * the obstacles, and leave through StopArranging, which undoes all but the pause. The game resumes
 * when the edit overlay has faded out, by the callback that FadeOverlay attaches. Leaving the
 * setup also sets the action to WaveActive, the state in which the HUD starts the wave.
 */
namespace KRV.Views;

// The two modes in which towers are placed: editing in the middle of a run, and the setup before one.
public partial class MainMenuView
{
    private const float FadedRocks = 0.5f;

    /// <summary>
    /// Each entry is the step that must be under way, the step that follows and the id to track.
    /// With Wave2OpenEdit started, opening the editor tracks 111 and moves on to
    /// Wave2UpgradeButton.
    /// </summary>
    private static readonly FunnelStep[] OpenEditSteps =
    [
        new(Tutorial.Wave1OpenEdit, Tutorial.Wave1SelectTowerSlot, 107),
        new(Tutorial.Wave2OpenEdit, Tutorial.Wave2UpgradeButton, 111),
        new(Tutorial.Wave3OpenEdit, Tutorial.Wave3SelectTowerSlot, 117),
    ];

    private static readonly FunnelStep[] CloseEditSteps =
    [
        new(Tutorial.Wave1CloseEdit, Tutorial.Wave1LikeBubble, 110),
        new(Tutorial.Wave2CloseEdit, Tutorial.Wave2LikeBubble, 113),
        new(Tutorial.Wave3CloseEdit, Tutorial.Wave3LikeBubble, 119),
    ];

    public void OnOpenEditButtonClick()
    {
        if (IsWaveLost)
            return;
        SoundManager.PlayButtonGeneral();
        UserService.SelectUserPlayerSkill(null);
        ToggleMenuContainer(MenuType.Edit);
        UpdateEditModeText();
        StartArranging();
        AdvanceFunnel(OpenEditSteps);
    }

    public void UpdateEditModeText() =>
        EditModeDescriptionText.Key = UserService.CanAssignUserTower() ? "EditModeText2" : "EditModeText3";

    public void OnCloseEditButtonClick()
    {
        // Editing cannot be closed while a master challenge tower is selected.
        if (UserService.SelectedMasterChallengeUserTower != null)
            return;
        SoundManager.PlayButtonClose();
        ViewManager.CloseTowerInfoPanel();
        if (UserData.ActionType == GameActionType.TowerSetup)
        {
            // Edit mode that a bought bundle or a summon opened over a wave's setup: only the setup's start button starts
            // that wave, so Done gives the setup back.
            ToggleMenuContainer(MenuType.TowerSetup);
            return;
        }

        StopArranging();
        AdvanceFunnel(CloseEditSteps);
        ViewManager.TowerListView.ShowChangeElementAnimation();
    }

    public void EnterTowerSetupMode()
    {
        var map = ViewManager.MapView;
        map.DespawnStandbyEnemyView();
        map.DespawnStaticStandbyEnemyView();
        map.DespawnStaticStandbyMasterChallengeEnemyView();
        ToggleMenuContainer(MenuType.TowerSetup);
        StartArranging();
    }

    public void OnTowerSetupConfirmButtonClick()
    {
        SoundManager.PlayButtonClose();
        StopArranging();
        ViewManager.TowerListView.TowerClearTargetAndDebuff();
        // Comes last, so the menu, the popovers and the towers' targets are put back before the
        // wave begins.
        UserService.UpdateGameAction(GameActionType.WaveActive);
    }

    private void StartArranging()
    {
        ViewManager.PauseGame();
        ViewManager.TowerListView.ShowTowerPopover(true);
        ViewManager.MapView.SetObstacleAlpha(FadedRocks);
    }

    /// <summary>
    /// Does not resume the game itself; that waits for the overlay's fade.
    /// </summary>
    private void StopArranging()
    {
        ToggleMenuContainerToHUD();
        ViewManager.TowerListView.ShowTowerPopover(false);
        ViewManager.TowerListView.RefreshTowerBuff();
        ViewManager.MapView.SetObstacleAlpha(1);
        UpdateTowerNotice();
    }

    private void OnEditModeUpdated()
    {
        // Between the two modes only this fade runs, so nothing else would put the other overlay right.
        TowerSetupOverlay.KillTweens();
        // Set at once, without a fade, from whether the setup container is active.
        TowerSetupOverlay.Alpha = TowerSetupContainer.Active ? 1 : 0;
        FadeOverlay(EditOverlay, EditContainer.Active);
    }

    private void FadeOverlay(Widget overlay, bool isEntering)
    {
        overlay.KillTweens();
        // Starts from the opposite end, so entering runs from 0 to 1 and leaving from 1 to 0,
        // wherever a killed fade had stopped.
        overlay.Alpha = isEntering ? 0 : 1;
        // Runs in real time because StartArranging has paused the game, and a fade in game time
        // would not move.
        var fade = overlay.FadeTo(isEntering ? 1 : 0, Reveals.Seconds).RealTime();
        // ResumeUnlessPausedSince is called now, as the fade starts, and what it returns runs at
        // the end.
        if (!isEntering)
            fade.OnComplete(ViewManager.ResumeUnlessPausedSince());
    }

    private void AdvanceFunnel(FunnelStep[] steps)
    {
        // Takes the first entry whose tutorial step is started. With none started, as in play
        // after the tutorial, nothing is tracked or advanced.
        if (Array.Find(steps, step => UserService.IsTutorialStarted(step.Name)) is not { } started)
            return;
        TrackEventService.TrackEvent(TutorialFunnel.Step(started.StepId));
        AdvanceTutorial(started.Name, started.Next);
    }

    private sealed record FunnelStep(string Name, string Next, int StepId);
}
