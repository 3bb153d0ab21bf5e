/*
 * Sets up the HUD and keeps it in step with the user's data and the server's events. Init fetches
 * the data and the buffs, subscribes a handler to each watched value, and then calls many of those
 * handlers itself to paint the first state. From then on a change of a value runs its handler,
 * while OnUpdate deals with the back button and the countdowns each frame. The handlers read
 * UserData and the buff properties, so those must be assigned before anything is subscribed or
 * painted.
 */
namespace KRV.Views;

/// <summary>The controls that lie over the battle. It is also what turns the run state into a wave on the map.</summary>
public partial class HUDView : BaseUIView
{
    /// <summary>
    /// Set at the very end of Init; until then OnUpdate leaves the countdowns alone, as what they
    /// read may not be assigned yet.
    /// </summary>
    private bool _init;
    /// <summary>
    /// Only ever turned on: OnCurrentMapIdChanged combines it with "or", so a later false does not
    /// clear it.
    /// </summary>
    private bool _map1Wave60Completed;
    /// <summary>
    /// Stays true once set, and from then on UserService is no longer asked.
    /// </summary>
    private bool _canShowMythical;

    /// <summary>Null until <see cref="Init"/>.</summary>
    public UserData UserData { get; private set; } = null!;

    private bool IsWaveLost => UserData.ActionType == GameActionType.WaveLose;

    private bool IsTutorialOver => UserService.IsTutorialFinished(Tutorial.Wave3LikeBubble);

    /// <summary>
    /// The order is binding: Subscribe watches UserData and the four buffs, so they are fetched
    /// first, and the calls after it paint the values that are already there.
    /// </summary>
    public void Init()
    {
        UserData = UserService.UserData;
        AssignOffers();
        DamageBuff = UserService.GetUserBonus(BonusType.DamageBuff)!;
        EarnCoinBuff = UserService.GetUserBonus(BonusType.EarnCoinBuff)!;
        MasterDamageBuff = UserService.GetUserPlayerSkill(PlayerSkillId.MasterTowerAttackBuff)!;
        MasterEarnCoinBuff = UserService.GetUserPlayerSkill(PlayerSkillId.MasterCoinDrop)!;
        DoubleSpeedBtnElementView.Init();
        Subscribe();

        RefreshAutoButton();
        OnUserOrbChanged();
        OnCurrentMapIdChanged();
        // If the saved state is already WaveActive, this call starts the wave, with no change of
        // state needed.
        OnActionTypeChanged();
        OnHasAchievementRewardChanged();
        OnDamageBuffChanged();
        OnEarnCoinBuffChanged();
        OnEventOnChanged();
        OnMythicalEventOnChanged();
        OnHasWeeklyAchievementRewardChanged();
        // Covers a server time that was known before Init. When it is learnt later,
        // OnEventServiceTimeSyncChanged starts the check, and StartPeriodicServerTimeCheck refuses
        // a second one while the first runs.
        if (ServerEventService.IsServerTimeSynced)
            StartPeriodicServerTimeCheck();

        OnUpdateMasterCornDropBuff();
        OnUpdateMasterDamageBuff();
        OnUpdateNoAdsContainer();
        UpdateCurrentWaveText();
        Log.Info($"unique identifier: {Common.UserId}");
        OnTutorialUpdate();
        ShowPvpButton();
        RefreshLanguage();
        CheatContainer.Active = KRVApplicationDetails.CurrentDetails.EnableCheat;
        _init = true;
    }

    /// <summary>
    /// Brings the HUD in line with the map: the two latches are updated before the pack buttons are
    /// shown or hidden, and the bundles are assigned again for the new map.
    /// </summary>
    public void OnCurrentMapIdChanged()
    {
        var isFirstMapFinished = UserService.IsFinishedFirstMap();
        CurrentWaveButton.Enabled = MapIcon.Active = isFirstMapFinished;
        _map1Wave60Completed |= isFirstMapFinished;
        _canShowMythical = _canShowMythical || UserService.CanShowMythical();
        MythicalPackBundleButton.SetShown(IsMythicalPackOn);
        PiratePackBundleButton.SetShown(IsPiratePackOn);
        OnUpdateCoinPack();
        UpdateWaveTitle();
        VerticalButtonContainer.Active = UserService.CurrentMapType != MapType.BattlePass;
        if (isFirstMapFinished)
            ShowPvpButton();
        AssignMapBundle();
        OnUpdateMapBundle();
        AssignMapStarterBundle();
    }

    public void OnTutorialUpdate()
    {
        // The button works once the tutorial is over, and before that only in the two steps that
        // ask for it: with Wave1OrbButton started it can be pressed although IsTutorialOver is
        // still false.
        GachaButton.Interactable = IsTutorialOver
            || UserService.IsTutorialStarted(Tutorial.Wave1OrbButton)
            || UserService.IsTutorialStarted(Tutorial.Wave3OrbButton);
        GachaButton.FadeInIf(GachaButton.Interactable);
        OtherUIContainer.FadeInIf(UserService.IsTutorialFinished(Tutorial.Wave1LikeBubble));
        RevealOffers();
        if (IsTutorialOver)
            OnEventOnChanged();
        UpdateFBInviteButton();
        OnUpdateNoAdsContainer();
        OnDeepLinkGiftChanged();
        // Needs both an unfinished tutorial and a build with cheats enabled.
        SkipTutorialButton.Active = !IsTutorialOver && KRVApplicationDetails.CurrentDetails.EnableCheat;
        DoubleSpeedBtnElementView.RefreshGameSpeedButton();
    }

    /// <summary>
    /// One active mode is enough to hide the container: edit, tower setup or none.
    /// </summary>
    public void UpdateUIContainer() =>
        UIContainer.Active = !ViewManager.IsEditMode && !ViewManager.IsTowerSetupMode && !ViewManager.IsNoneMode;

    public override void RefreshLanguage()
    {
        UpdateBuffTexts();
        UpdateWaveTitle();
        ShowWaveStep();
        RelanguageCountdowns();
        base.RefreshLanguage();
    }

    protected override void OnUpdate()
    {
        // UserData is null until Init begins, so a back press before that is dropped.
        if (Input.WasBackReleased && UserData != null)
            ViewManager.BackButtonClick();
        if (_init)
            UpdateCountdowns();
    }

    /// <summary>
    /// Runs once from Init. Each Watch names the object, the value to follow and the handler, so a
    /// handler that needs a new trigger gets another line here.
    /// </summary>
    private void Subscribe()
    {
        var events = ServerEventService;
        Watch(UserData, () => UserData.UserOrb, OnUserOrbChanged);
        Watch(UserData, () => UserData.CurrentMapId, OnCurrentMapIdChanged);
        Watch(UserData, () => UserData.ActionType, OnActionTypeChanged);
        Watch(UserData, () => UserData.HasAchievementReward, OnHasAchievementRewardChanged);
        Watch(UserData, () => UserData.HasWeeklyAchievementReward, OnHasWeeklyAchievementRewardChanged);
        Watch(DamageBuff, () => DamageBuff.RemainWave, OnDamageBuffChanged);
        Watch(EarnCoinBuff, () => EarnCoinBuff.RemainWave, OnEarnCoinBuffChanged);
        Watch(MasterDamageBuff, () => MasterDamageBuff.Level, OnUpdateMasterDamageBuff);
        Watch(MasterEarnCoinBuff, () => MasterEarnCoinBuff.Level, OnUpdateMasterCornDropBuff);
        Watch(events, () => events.EventOn, OnEventOnChanged);
        Watch(events, () => events.WeeklyAchievementWeek, OnWeeklyAchievementWeekChanged);
        Watch(ServerUrlRewardService, () => ServerUrlRewardService.CodeReceive, OnDeepLinkGiftChanged);
        Watch(UserData, () => UserData.TotalDamage, OnTotalDamageChanged);
        Watch(UserData, () => UserData.OfflineCoin, OnOfflineVaultCoinChanged);
        RefreshOfflineVaultButton();
        Watch(events, () => events.ServerTimeSynced, OnEventServiceTimeSyncChanged);
        Watch(events, () => events.MythicalEventOn, OnMythicalEventOnChanged);
        Watch(UserData, () => UserData.ReturnPackOn, AssignReturnPackBundle);
        Watch(UserData, () => UserData.TriggerUpdateMapBundleRemainTime, OnMapBundleRemainTimeChanged);
    }
}
