namespace KRV.Views;

/// <summary>
/// What the lost panels of the challenge maps share: no retry of the wave, but the same map afresh or the hub. They keep
/// the energy in view while they are open.
/// </summary>
public abstract partial class ChallengeLostPanelView : LostPanelView
{
    public const string BgSpriteKey = "lose_bg";
    public const string FontSpriteKey = "lose_bg_top";
    public const string MainKey = "lose";

    public abstract string AnimatorKey { get; }

    public void OnBtnTryAgainClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.SelectMap2PanelView.SelectMap(UserService.UserData.CurrentMapId);
    }

    public void OnBtnSelectMapClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.SelectMap2PanelView.Shown().Init(false);
    }

    public override void Close()
    {
        Scene.Release();
        base.Close();
    }

    /// <summary>The common opening, after the screen has darkened.</summary>
    protected void OpenScene(string mapLevelType, params string[] hardLevels)
    {
        Scene.Open(assetsFirst: false, mapLevelType, hardLevels);
        ClosedDuringRunText.Active = UserService.IsLostRunInterrupted;
        var data = UserService.UserData;
        Watch(data, () => data.UserEnergy, static () => { });
    }

    /// <summary>The title and the record line of the elemental and master panels.</summary>
    protected void ShowWaveTitle()
    {
        var data = UserService.UserData;
        TitleText.Text = Format("WaveText", data.CurrentWave);
        Scene.ShowNewRecord(UserService.GetUserMap(data.CurrentMapId));
    }
}
