/*
 * Fills the lost panel for classic, tower and pirate maps. Init opens the scene, reports the
 * failed wave, and then sets the retry sentence, the title and the record line from the user's
 * data. The two buttons only open the retry and warp panels, which carry on from there, and Close
 * releases the scene.
 */
namespace KRV.Views;

/// <summary>A lost wave of a classic map, with a retry of the wave or a warp back to a checkpoint.</summary>
public partial class LoseWavePanelView : LostPanelView
{
    public virtual string BgSpriteKey => "lose_bg";

    public virtual string FontSpriteKey => "lose_bg_top";

    public virtual string MainKey => "lose";

    public virtual string AnimatorKey => ResultFigures.LoseMap;

    public virtual void Init()
    {
        var data = UserService.UserData;
        var map = UserService.GetMap(data.CurrentMapId);
        Scene.Open(assetsFirst: true, map?.MapLevelType ?? "", MapLevelType.Hard, MapLevelType.Nightmare, MapLevelType.Insane);
        Scene.ReportWaveFail();
        TryAgainBonusText?.Text = RetryBonus.Sentence(UserService);
        var userMap = UserService.GetUserMap(data.CurrentMapId);
        // A pirate level is named by its order on the map and not by the wave. A missing user map
        // falls to the last arm and shows the plain wave title.
        TitleText.Text = userMap?.Map.MapType switch
        {
            MapType.Tower => Format("CosmicTowerWaveText", data.CurrentWave),
            MapType.Pirate => Format("PirateMapLevelText", userMap.Map.Order),
            _ => Format("WaveText", data.CurrentWave),
        };
        Scene.ShowNewRecord(userMap);
        RefreshLanguage();
    }

    public void OnTryAgainButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.TryAgainPanelView.Shown().Init();
    }

    /// <summary>
    /// The lost panel is not closed here; the warp panel's GoToWave closes it once a wave has been
    /// chosen.
    /// </summary>
    public void OnTimeWarpButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.TimeWarpPanelView.Shown().Init();
    }

    public override void Close()
    {
        Scene.Release();
        base.Close();
    }
}
