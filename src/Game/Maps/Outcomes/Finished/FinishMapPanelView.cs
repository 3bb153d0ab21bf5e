/*
 * Runs the result panel of a finished map and the ways out of it. Init opens the scene, looks up
 * the current map and shows the charm and currency that were gained. Continue then goes straight
 * to the hub, or grants the map's tower first and leaves the step to the hub to the overlay's
 * callback. OpenScene loads the picture and the figure that Close releases, but it does not set
 * _currentMap: a subclass that calls it without the base Init must not lead to the handlers that
 * read that field.
 */
namespace KRV.Views;

/// <summary>
/// A finished map: what the run earned, and the way back to the hub. The first clear hands out the map's reward tower.
/// The subclasses serve the map types that end differently.
/// </summary>
public partial class FinishMapPanelView : BasePausePanelView
{
    /// <summary>
    /// Created by the first OpenScene with the AnimatorKey of that moment and reused by later ones.
    /// It stays null until then, which is why Close checks for it.
    /// </summary>
    private ResultDecoration? _decoration;
    protected UserMap _currentMap = null!;

    public virtual string BgSpriteKey => "win_bg";

    public virtual string AnimatorKey => ResultFigures.FinishMap;

    public virtual void Init()
    {
        OpenScene();
        _currentMap = UserService.GetUserMap(UserService.UserData.CurrentMapId)!;
        DescriptionText.Text = Format("FinishMapPanelText3",
            UserService.GetOtherText(OtherTextType.MapName, UserService.UserData.CurrentMapId));
        UpdateRewardDisplay();
        RefreshLanguage();
    }

    public void OnContinueButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // Once the tower has been granted, the Rewarded flag makes this null, so a further press
        // goes directly to the hub.
        if (RewardTowerDue() is not { } rewardTower)
        {
            GoToHub();
            return;
        }

        // Saved before the grant, so that the tower is handed out once however the overlay ends.
        _currentMap.Rewarded = true;
        UserMapDao.Save(_currentMap);
        ViewManager.ShowGachaAnimation(UserService.GainTower(rewardTower.TowerId), GoToHub);
    }

    public void OnCharmIconClick()
    {
        if (UserService.GainedCharm is not { } charm)
            return;
        ViewManager.CharmSmallDetailPanelView.Shown().Init(charm, null);
    }

    public override void Close()
    {
        ReleasePicture(ImageBg);
        _decoration?.Unload(AddressableManager);
        base.Close();
    }

    /// <summary>The darkening, the background, the figure and the sound that every result panel opens with.</summary>
    protected void OpenScene()
    {
        ViewManager.TransitionOverlayView.ShowBlackOutOverlay();
        LoadPicture(ImageBg, BgSpriteKey);
        (_decoration ??= new ResultDecoration(AnimatorKey)).Load(AddressableManager, AnimatiorContainer);
        SoundManager.Play(SoundId.LoseWave);
    }

    protected void GoToHub()
    {
        var hub = ViewManager.SelectMap2PanelView.Shown();
        if (UserService.GetMapGroup(_currentMap.Map.MapGroupId) is { IsAdvMap: true })
            hub.ShortCutToCurrentAdvMap(false);
        else
            hub.Init(false);
    }

    protected void GoToCurrentAdventureMap()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.SelectMap2PanelView.Shown().ShortCutToCurrentAdvMap(false);
    }

    // An owned tower is granted again only when it can be had by finishing a map.
    private UserTower? RewardTowerDue()
    {
        // A tower is due only after at least one clear, when the map names one with an id of 1 or
        // more, it has not been handed out for this map, and the user has a record of it.
        var map = _currentMap.Map;
        if (_currentMap.CompleteCount < 1 || map.RewardTowerId < 1 || _currentMap.Rewarded
            || UserService.GetUserTower(map.RewardTowerId) is not { } tower)
            return null;
        // A tower at gacha level 0 passes whatever its block type. At level 3, say, it passes only
        // if the type is BundleOrFinishMap or FinishMap.
        return tower.GachaLevel == 0 || tower.Tower.BlockGachaType is BlockGachaType.BundleOrFinishMap or BlockGachaType.FinishMap
            ? tower
            : null;
    }

    private void UpdateRewardDisplay()
    {
        (RewardCurrencyContainer1.Active, RewardCurrencyContainer2.Active, CharmContainer.Active) = (false, false, false);
        var hasReward = false;
        if (UserService.GainedCharm is { } charm)
        {
            CharmContainer.Active = hasReward = true;
            CharmImage.Init(charm);
            CharmNameText.Text = ViewManager.GetCharmName(charm);
        }

        if (_currentMap.Map.UseTemplate
            && UserService.GetMapLevel(UserService.UserData.CurrentMapId, UserService.UserData.CurrentMapLevel) is { } level
            && (level.FirstTimeRewardCurrencyValue > 0 || level.LevelCompleteRewardCurrencyValue > 0))
        {
            hasReward = true;
            // Equal currencies are added up in one cell: 50 for the first clear and 20 for
            // completion show as 70, and the second cell stays hidden. Different currencies take a
            // cell each, even if one of the two values is 0.
            if (level.FirstTimeRewardCurrencyType == level.LevelCompleteRewardCurrencyType)
            {
                ShowCell(RewardCurrencyContainer1, level.FirstTimeRewardCurrencyType,
                    level.FirstTimeRewardCurrencyValue + level.LevelCompleteRewardCurrencyValue);
            }
            else
            {
                ShowCell(RewardCurrencyContainer1, level.FirstTimeRewardCurrencyType, level.FirstTimeRewardCurrencyValue);
                ShowCell(RewardCurrencyContainer2, level.LevelCompleteRewardCurrencyType, level.LevelCompleteRewardCurrencyValue);
            }
        }

        // With neither a charm nor a currency amount, the heading is hidden together with the
        // cells.
        FinalRewardContainer.Active = hasReward;
    }

    private static void ShowCell(RewardCurrencyContainerElementView cell, string currency, long value)
    {
        cell.Active = true;
        cell.Init(currency, value);
    }
}
