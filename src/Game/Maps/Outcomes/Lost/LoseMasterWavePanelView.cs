/*
 * Opens the shared challenge scene and adds the score table, which Details places above the
 * buttons.
 */
namespace KRV.Views;

/// <summary>A lost master challenge, with the score of the waves that were held.</summary>
public partial class LoseMasterWavePanelView : ChallengeLostPanelView
{
    public override string AnimatorKey => ResultFigures.LoseMap;

    public MasterResultTable ResultTable { get; } = new();

    public void Init()
    {
        var data = UserService.UserData;
        OpenScene(UserService.GetUserMap(data.CurrentMapId)?.Map.MapLevelType ?? "", MapLevelType.Hard);
        Scene.ReportWaveFail();
        ShowWaveTitle();
        // The wave that was lost does not count, so a loss on wave 6 passes 5; the finished panel
        // passes the current wave itself.
        ResultTable.Show(MasterChallengeResult.Parse(data.MasterChallengeResult), data.CurrentWave - 1);
        RefreshLanguage();
    }

    protected override Widget Details() => ResultTable.Hug();
}
