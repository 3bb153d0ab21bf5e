namespace KRV.Views;

/// <summary>
/// Instead of replaying the lost wave, goes back to the first wave of its block of ten, or to wave 1 while the first map
/// has never been won, and sets the towers up again there. Once it has been won, the hub is offered instead.
/// </summary>
public partial class TimeWarpPanelView : BasePanelView
{
    public const string BgKey = "lose_timewarp";
    public const string PlayerKey = "lose_timewarp_player";

    private const int WavesPerBlock = 10;
    private const float DegreesPerFrame = 0.6f;
    private const float SideOffset = 135;

    private int _lastCheckPoint;

    /// <summary>The first wave of the block of ten that holds the wave.</summary>
    public static int CheckPointOf(int wave) => ((wave % WavesPerBlock == 0 ? wave - 1 : wave) / WavesPerBlock * WavesPerBlock) + 1;

    /// <summary>The coin reward for a video before warping. It is switched off.</summary>
    public static bool CanShowTimeWarpAds() => false;

    public void Init()
    {
        _lastCheckPoint = CheckPointOf(UserService.UserData.CurrentWave);
        FirstWaveText.Text = Format("WaveText", 1);
        LastCheckPointText.Text = Format("WaveText", _lastCheckPoint);
        var firstMapWins = UserService.GetUserMap(Common.FirstMapId)?.CompleteCount ?? 0;
        FirstWaveButton.Active = firstMapWins == 0 && _lastCheckPoint > 1;
        SelectMapButton.Active = firstMapWins > 0;
        LastCheckPointButton.AnchoredPosition =
            new Vector2(FirstWaveButton.Active || SelectMapButton.Active ? SideOffset : 0, 0);
        TimewarpAtlas.Init(force: true);
        ImageBg.Sprite = TimewarpAtlas.GetSprite(BgKey);
        ImagePlayer.Sprite = TimewarpAtlas.GetSprite(PlayerKey);
        HaveRewardContainer.Active = UserService.HaveWaveRewardCanClaim();
        RefreshLanguage();
    }

    public void OnFirstWaveButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        GoToWave(1);
    }

    public void OnHalfProgressButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        GoToWave(_lastCheckPoint);
    }

    public void OnSelectMapButtonClick() => ViewManager.SelectMap2PanelView.Shown().Init(false);

    public void GoToWave(int waveId)
    {
        // Both lost panels lead here, and neither may stay open over the run.
        ViewManager.LoseWavePanelView.Close();
        ViewManager.LosePirateWavePanelView.Close();
        UserService.CheckUpdateWaveRecord();
        UserService.Retry(waveId, false);
        var map = ViewManager.MapView;
        map.RestoreAllObstacleView(animate: false, force: false);
        SoundManager.PlayMusic(UserService.CurrentMapType == MapType.Pirate ? MusicId.PirateBattle : MusicId.Battle);
        ViewManager.TransitionOverlayView.ShowBlackOutOverlay();
        ViewManager.MainMenuView.EnterTowerSetupMode();
        map.InitUpdateStandbyEnemyView();
        Close();
    }

    public override void Close()
    {
        (ImageBg.Sprite, ImagePlayer.Sprite) = (null, null);
        TimewarpAtlas.Release();
        base.Close();
    }

    protected override void OnUpdate()
    {
        if (RotateBg.Active)
            RotateBg.LocalRotation -= DegreesPerFrame;
    }
}
