namespace KRV.Views;

/// <summary>A lost element map. Its boss is fought for damage, so no wave and no record are named.</summary>
public class LoseElementWavePanelView : ChallengeLostPanelView
{
    public override string AnimatorKey => ResultFigures.ElementLose;

    public void Init()
    {
        OpenScene(CurrentMapLevelType, MapLevelType.Hard);
        TitleText.Key = "LoseElementTitleText";
        RefreshLanguage();
    }

    private string CurrentMapLevelType => UserService.GetMap(UserService.UserData.CurrentMapId)?.MapLevelType ?? "";
}
