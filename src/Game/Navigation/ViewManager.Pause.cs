namespace KRV.Managers;

public sealed partial class ViewManager
{
    private const float PausedMusicVolume = 0.5f;

    // Other pausing panels pause as they open, but do not keep the battle from resuming.
    private static readonly string[] PauseHolders =
    [
        nameof(ServerMailPanelView),
        nameof(SpEventMainPanelView),
        nameof(SpEventEndPanelView),
        nameof(SpEventMainType2PanelView),
        nameof(SpEventEndType2PanelView),
        nameof(FBLoginPanelView),
        nameof(FBLoginRewardPanelView),
        nameof(FBSaveFoundPanelView),
        nameof(SelectMap2PanelView),
        nameof(FBInviteFriendPanelView),
        nameof(CosmicWaveAnimationView),
        nameof(OfflineCoinPanelView),
        nameof(TimeWarpPanelView),
        nameof(StoreProductBundlePanelView),
        nameof(MapBundlePanelView),
        nameof(TowerGachaPanelView),
        nameof(ZodiacLobbyPanelView),
        nameof(ServerBundlePanelView),
        nameof(AchievementPanelView),
    ];

    // Counts every pause, so that a resume that has to wait can tell whether a panel paused the battle in the meantime.
    private int pauses;

    // The count of pauses when the battle last went on: a pause since then still stands.
    private int resumedAt;

    // Set while something begun before a panel paused carries on: its resume checks would take back that panel's pause.
    private bool holdsResumes;

    /// <summary>The time scale of a running battle. A change takes effect at the next <see cref="CheckResumeGame"/>.</summary>
    public float GameSpeed { get; set; } = 1;

    public bool IsEditMode => MainMenuView.CurrentMenuType == MenuType.Edit;

    public bool IsTowerSetupMode => MainMenuView.CurrentMenuType == MenuType.TowerSetup;

    public bool IsNoneMode => MainMenuView.CurrentMenuType == MenuType.None;

    public bool IsMenuMode => MainMenuView.CurrentMenuType == MenuType.Menu;

    private bool IsTeachingSkillCast =>
        UserService.IsTutorialStarted(Tutorial.Wave2ExclamationBubble)
        || (UserService.IsTutorialFinished(Tutorial.Wave2ExclamationBubble)
            && !UserService.IsTutorialFinished(Tutorial.Wave2SkillCast));

    public void PauseGame()
    {
        pauses++;
        Clock.TimeScale = 0;
        if (SoundManager.MusicVolume == 1 && !IsShowing<IntroPanelView>())
            SoundManager.MusicVolume = PausedMusicVolume;
    }

    /// <summary>
    /// A resume check for later, after a fade or a banner. A panel that pauses before it runs came after it and keeps its
    /// pause: the check does nothing then, and that panel's own close asks again.
    /// </summary>
    public Action ResumeUnlessPausedSince()
    {
        var carryOn = CarryOnFromNow();
        return () => carryOn(CheckResumeGame);
    }

    /// <summary>
    /// Runs later what goes on from now, such as the end of a lesson, which starts the next wave: the resume checks on its
    /// way do nothing if a panel has paused in the meantime, as with <see cref="ResumeUnlessPausedSince"/>.
    /// </summary>
    public Action<Action> CarryOnFromNow()
    {
        var mark = pauses;
        return act =>
        {
            // Pauses that it takes itself, such as a new wave's while it clears the last, are its own to resume; so is the
            // battle once a panel that paused meanwhile has closed and let it go on.
            if (pauses == mark || resumedAt == pauses)
            {
                act();
                return;
            }

            var outer = holdsResumes;
            holdsResumes = true;
            try
            {
                act();
            }
            finally
            {
                holdsResumes = outer;
            }
        };
    }

    public void CheckResumeGame()
    {
        if (holdsResumes)
            return;
        var staysPaused = MainMenuView.CurrentMenuType is not (MenuType.HUD or MenuType.HUDMaster)
            || Array.Exists(PauseHolders, IsShowing)
            || IsTeachingSkillCast;
        Clock.TimeScale = staysPaused ? 0 : GameSpeed;
        if (!staysPaused)
            resumedAt = pauses;
        if (Clock.TimeScale > 0 && SoundManager.MusicVolume == PausedMusicVolume)
            SoundManager.MusicVolume = 1;
    }
}
