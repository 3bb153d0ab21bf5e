/*
 * Opens the shared challenge scene with Hard and Nightmare as its hard levels, then reports the
 * failed wave and shows the wave title and the record line.
 */
namespace KRV.Views;

/// <summary>A lost ice, fire, lightning or tower challenge.</summary>
public class LoseElementalWavePanelView : ChallengeLostPanelView
{
    public override string AnimatorKey => ResultFigures.LoseMap;

    public void Init()
    {
        var data = UserService.UserData;
        OpenScene(UserService.GetMap(data.CurrentMapId)?.MapLevelType ?? "", MapLevelType.Hard, MapLevelType.Nightmare);
        Scene.ReportWaveFail();
        ShowWaveTitle();
        RefreshLanguage();
    }
}
