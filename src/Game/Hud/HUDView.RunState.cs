/*
 * Turns each change of UserData.ActionType into what the HUD does for the run. OnActionTypeChanged
 * starts a wave, finishes the map or repaints the wave text, and then, whatever the state, looks
 * after the tower banner and calls BuildWaitingAhead. StartWave prepares a wave after the first
 * through PrepareLaterWave before it starts the map view and assigns the bundles. AfterWhatsNew
 * and TriggerLosePopup on Common are read while a wave starts and cleared there, so neither
 * outlasts that start.
 */
namespace KRV.Views;

public partial class HUDView
{
    /// <summary>
    /// True from a tower floor's WaveActive until the map is finished or is no longer a Tower map,
    /// so LetGoAhead is called once for a climb and not at each later change of state.
    /// </summary>
    private bool holdsFloorBanner;

    /// <summary>The state is announced at every set, so each "WaveActive" starts a wave.</summary>
    public void OnActionTypeChanged()
    {
        switch (UserData.ActionType)
        {
            case GameActionType.WaveActive:
                StartWave();
                break;
            case GameActionType.FinishMap:
                FinishMap();
                break;
            case GameActionType.WaitForNpc:
                UpdateCurrentWaveText();
                UpdateMapContainers();
                break;
        }

        ReadyFloorBanner();
        BuildWaitingAhead();
    }

    // A climb's banner is painted while each floor is played, for the floor's end, and let go of when the climb is over:
    // finished, or left for another map. Visitors come between two floors, and a lost floor played again, or one gone back
    // to, opens with the banner.
    private void ReadyFloorBanner()
    {
        // On a Tower map, a state such as WaitForNpc matches neither branch, which leaves the
        // banner and the flag as they are between floors.
        if (UserService.CurrentMapType != MapType.Tower || UserData.ActionType == GameActionType.FinishMap)
        {
            if (holdsFloorBanner)
                ViewManager.CosmicWaveAnimationView.LetGoAhead();
            holdsFloorBanner = false;
        }
        else if (UserData.ActionType == GameActionType.WaveActive)
        {
            ViewManager.CosmicWaveAnimationView.PrepareAhead();
            holdsFloorBanner = true;
        }
    }

    public void UpdateCurrentWaveText()
    {
        var map = UserService.GetMap(UserData.CurrentMapId);
        if (map == null)
            Log.Warning($"no map {UserData.CurrentMapId}; showing it as a plain map");
        // The order of the cases matters: a BattlePass map takes the pvp banner whatever its
        // level, so a Hard one still gets "banner_wave_pvp". A level that no case lists gives
        // null, and the sprites already in place stay.
        var banner = map switch
        {
            { MapType: MapType.BattlePass } => "banner_wave_pvp",
            null or { MapLevelType: MapLevelType.Normal } => "banner_wave",
            { MapLevelType: MapLevelType.Hard or MapLevelType.Nightmare or MapLevelType.Insane } => "banner_wave_hard",
            _ => null,
        };
        if (banner != null)
            CurrentWaveBg.Sprite = DamageBg.Sprite = ViewManager.DynamicAtlas.GetSprite(banner);
        CurrentWaveText.Text = $"{UserData.CurrentWave}";
    }

    private void StartWave()
    {
        UpdateCurrentWaveText();
        var map = UserService.GetMap(UserData.CurrentMapId);
        if (map != null && UserData.CurrentWave > 1)
            PrepareLaterWave(map);
        DamageButton.Active = map?.MapType == MapType.Element;
        OnTotalDamageChanged();
        RefreshAutoButton();
        UpdateMapContainers();

        ViewManager.MapView.StartWave();
        ViewManager.CheckResumeGame();
        ViewManager.TowerListView.ShowChangeElementAnimation();
        // Cleared after PrepareLaterWave has read it; cleared sooner, the tower banner that it
        // holds back would play.
        Common.AfterWhatsNew = false;

        AssignHardCodeBundle();
        OnUpdateHardCodeBundle();
        AssignMapStarterBundle();
        AssignMapBundle();
        OnUpdateMapBundle();
        if (Common.TriggerLosePopup)
            PopUpLoseOffer();
        Common.TriggerLosePopup = false;
    }

    private void PrepareLaterWave(Map map)
    {
        if (map.MapType == MapType.Element)
        {
            // Both conditions are needed: with the config at 1 a Normal map keeps its towers,
            // while a Hard one still has them placed again.
            var keptTowers = map.MapLevelType == MapLevelType.Normal
                && UserService.GetGeneralConfig(GeneralConfigKey.DarkCasterStopRemoveTowerInNormal) > 0;
            if (!keptTowers)
                PlaceTowersAgain();
        }
        else if (map.MapType == MapType.Tower && !Common.AfterWhatsNew)
        {
            var banner = ViewManager.CosmicWaveAnimationView;
            banner.Show(true);
            banner.Init();
            banner.PlayAnimation(UserData.CurrentWave, () =>
            {
                banner.Close();
                banner.PrepareAhead();
            });
        }
    }

    private void PlaceTowersAgain()
    {
        if (UserData.EnableAuto)
        {
            UserService.AutoAssignAllTowerSlot();
            ViewManager.TowerListView.RefreshTowerBuff();
        }
        else
        {
            ViewManager.MainMenuView.OnOpenEditButtonClick();
        }
    }

    private void FinishMap()
    {
        // Shown before the account check, so a player with no active account gets the panel too,
        // and then nothing is saved.
        ViewManager.ShowFinishMapPanel();
        if (CloudAccounts.Active is not { } account)
            return;
        // Used in the log line alone; an account of any type but KrvFacebookService is logged as
        // "apple".
        var name = account is KrvFacebookService ? "facebook" : "apple";
        account.SaveData(success => Log.Info($"save {name} in finish map success:{success}"));
    }

    private void UpdateMapContainers()
    {
        MasterMapContainer.Active = UserService.CurrentMapType == MapType.MasterChallenge;
        NormalMapContainer.Active = TopLeft.Active = !MasterMapContainer.Active;
    }

    private void UpdateWaveTitle() =>
        WaveTitleText.Key = UserService.CurrentMapType == MapType.Tower ? "CosmicTowerLevelText" : "HUDText1";
}
