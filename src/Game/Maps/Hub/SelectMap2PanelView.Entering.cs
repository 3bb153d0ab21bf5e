namespace KRV.Views;

// The one way into a map run: a key where one is due, then a clean battle scene behind a blackout.
public partial class SelectMap2PanelView
{
    public void SelectMap(int mapId)
    {
        if (UserService.GetMap(mapId) is not { } map)
            return;
        if (!map.UseTemplate && map.KeyType is KeyType.CoinKey or KeyType.PowerKey or KeyType.MasterKey)
        {
            if (!UserService.CanSpendKey(map.KeyType, 1))
            {
                ViewManager.ShowNoKeyPanel(map.KeyType);
                return;
            }

            UserService.SpendKey(map.KeyType, 1);
        }

        EnterMap(map);
    }

    public void EnterMap(Map map) => EnterMap(map, NextLevel(map));

    /// <summary>A developer's way into any level of a challenge played level by level.</summary>
    public void CheatEnterMap(Map map, int level) => EnterMap(map, level);

    private void EnterMap(Map map, int level)
    {
        CloseRunPanels();
        var mapView = ViewManager.MapView;
        mapView.RemoveAllEnemyView(true);
        PopoverManager.ClearTexts();
        mapView.ResetNpc();
        var changesMap = map.MapId != UserService.UserData.CurrentMapId;
        UserService.SelectMap(map.MapId, level);
        mapView.RestoreAllObstacleView(true, true);
        SoundManager.PlayMusic(map.MapType == MapType.Pirate ? MusicId.PirateBattle : MusicId.Battle);
        ViewManager.TransitionOverlayView.ShowBlackOutOverlay();
        mapView.UpdateMapImage();
        mapView.PlayerView?.StopSmirkBubbleAnimation();
        ViewManager.TowerListView.ClearBeforeEnterMap();
        if (map.MapType == MapType.MasterChallenge)
        {
            mapView.StopRoutines();
            mapView.DespawnAllStandbyEnemies();
            ViewManager.CheckResumeGame();
            UserService.ResetMasterChallenge();
            UserService.StartMasterWaveWithSelection();
        }
        else
        {
            ViewManager.MainMenuView.EnterTowerSetupMode();
        }

        if (!changesMap)
            return;
        EffectManager.CacheManager.ReleaseAllEnemy();
        ViewManager.TowerListView.RefreshTowerBuff();
    }

    /// <summary>A template challenge goes on at the level after the last one played, and stays at its last.</summary>
    private int NextLevel(Map map)
    {
        if (!map.UseTemplate)
            return 0;
        var played = UserService.GetUserMap(map.MapId)?.PlayedLevel ?? 0;
        var maxLevel = UserService.GetMapLevelGroup(map.MapId).MaxLevel;
        return played < maxLevel ? played + 1 : maxLevel;
    }

    // Every panel that ends a run, and the screens that lead to one, stay open beneath the hub until a map starts.
    private void CloseRunPanels()
    {
        var views = ViewManager;
        views.Showing<FinishMapPanelView>()?.Close();
        views.Showing<FinishElementMapPanelView>()?.Close();
        views.Showing<FinishMasterMapPanelView>()?.Close();
        views.Showing<FinishPirateMapPanelView>()?.Close();
        views.Showing<LoseWavePanelView>()?.Close();
        views.Showing<LoseElementWavePanelView>()?.Close();
        views.Showing<LoseMasterWavePanelView>()?.Close();
        views.Showing<LoseElementalWavePanelView>()?.Close();
        views.Showing<LosePirateWavePanelView>()?.Close();
        views.Showing<TimeWarpPanelView>()?.Close();
        views.Showing<SettingPanelView>()?.Close();
        views.Showing<PirateMapPanelView>()?.Close();
        views.Showing<FinishPvpMapPanelView>()?.Close();
        views.Showing<PvpLobbyPanelView>()?.Close();
        views.Showing<ZodiacLobbyPanelView>()?.Close();
        views.Showing<FinishZodiacMapPanelView>()?.Close();
        Close();
    }
}
