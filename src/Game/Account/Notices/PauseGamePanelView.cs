/*
 * Leads from the paused game to the settings or the achievements, with a badge on the achievements
 * button while a reward waits. Init subscribes to the reward flag, so the badge follows it. Both
 * ways on go through Leave, then Show and Init of the next panel.
 */
namespace KRV.Views;

/// <summary>A pause menu that leads to the settings and the achievements.</summary>
public class PauseGamePanelView : BasePausePanelView
{
    public Box AchievementNotice { get; } = Badge();

    public void Init()
    {
        // The subscription is handed to the panel to dispose of; the direct call after it draws
        // the state that already holds.
        AddDisposable(UserService.UserData.Subscribe(() => UserService.UserData.HasAchievementReward, DrawNotice));
        DrawNotice();
    }

    public void OnSettingButtonClick()
    {
        Leave();
        ViewManager.SettingPanelView.Show();
        ViewManager.SettingPanelView.Init();
    }

    public void OnAchievementButtonClick()
    {
        Leave();
        ViewManager.AchievementPanelView.Show();
        ViewManager.AchievementPanelView.Init();
    }

    public void OnServerMailButtonClick() => SoundManager.PlayButtonGeneral();

    protected override Node Build() => Dialog("PauseTitleText", OnCloseButtonClick,
        Showcase(Tone.Night, 168, Icon("icon_hourglass", 120)),
        Button.Secondary("PauseSettingsText", OnSettingButtonClick, "icon_gear"),
        Button.Secondary("PauseAchievementsText", OnAchievementButtonClick, "icon_trophy").Containing(AchievementNotice),
        Button.Secondary("MailboxButtonText", OnServerMailButtonClick, "icon_mail"));

    private void DrawNotice() => AchievementNotice.Active = UserService.UserData.HasAchievementReward;

    /// <summary>
    /// Called before the next panel is shown, so that this one is not left open beneath it.
    /// </summary>
    private void Leave()
    {
        Close();
        SoundManager.PlayButtonGeneral();
    }
}
