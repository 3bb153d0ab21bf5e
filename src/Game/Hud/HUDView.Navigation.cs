/*
 * Handles presses on the summon, map, settings and achievement buttons, and keeps their badges and
 * the orb count up to date. The change handlers copy user data to the widgets; the click handlers
 * bring a panel up with Shown and then fill it with Init. A press does nothing once the wave is
 * lost, and the settings and achievement buttons also wait for the first lesson.
 */
namespace KRV.Views;

// The buttons that are always there, and lead to the game's other screens.
public partial class HUDView
{
    /// <summary>Until the first lesson is over these buttons are there, but unseen.</summary>
    private bool CanUseCornerButtons => !IsWaveLost && UserService.IsTutorialFinished(Tutorial.Wave1LikeBubble);

    public void OnUserOrbChanged()
    {
        OrbText.Text = Converters.ShortenNumberText(UserData.UserOrb, 0);
        // The badge shows when the orbs cover the configured price of a summon.
        GachaNotice.Active = UserService.CanSpendCurrency(CurrencyType.Orb, UserService.GetConfigInt(GeneralConfigKey.GachaOrb));
    }

    public void OnHasAchievementRewardChanged() => AchievementNotice.Active = UserData.HasAchievementReward;

    public void OnWeeklyAchievementWeekChanged() => OnHasWeeklyAchievementRewardChanged();

    /// <summary>
    /// A waiting reward alone is not enough: the badge also stays off while _canShowMythical is
    /// false, so it has to be worked out again when that flag changes.
    /// </summary>
    public void OnHasWeeklyAchievementRewardChanged() =>
        WeeklyAchievementNotice.Active = UserData.HasWeeklyAchievementReward && _canShowMythical;

    public void OnGachaButtonClick()
    {
        if (IsWaveLost)
            return;
        SoundManager.PlayOpenTowerGachaPanel();
        ViewManager.TowerGachaPanelView.Shown().Init(true);
    }

    public void OnCurrentWaveButtonClick()
    {
        if (!IsWaveLost)
            ViewManager.SelectMap2PanelView.Shown().Init(true);
    }

    public void OnSettingButtonClick()
    {
        if (!CanUseCornerButtons)
            return;
        SoundManager.PlayButtonGeneral();
        ViewManager.SettingPanelView.Shown().Init();
    }

    public void OnAchievementButtonClick()
    {
        if (!CanUseCornerButtons)
            return;
        SoundManager.PlayButtonGeneral();
        ViewManager.AchievementPanelView.Shown().Init();
    }

    public void OnWeeklyAchievementButtonClick()
    {
        if (!CanUseCornerButtons)
            return;
        SoundManager.PlayButtonGeneral();
        // The button can be pressed before the weekly achievements are open to the player; until
        // then it leads to the unlock notice.
        if (UserService.CanShowWeeklyAchievementTab())
            ViewManager.WeeklyAchievementPanelView.Shown().Init();
        else
            ViewManager.WeeklyAchievementNoticePanelView.Shown().Init(
                UserService.GetUIText("WeeklyAchievementsTitleText"), UserService.GetUIText("MythicalAchievementsUnlockText"), true, null);
    }
}
