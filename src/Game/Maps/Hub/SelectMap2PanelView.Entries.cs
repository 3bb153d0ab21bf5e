namespace KRV.Views;

// Where the challenge cards and the event cards lead.
public partial class SelectMap2PanelView
{
    /// <summary>A challenge played level by level opens the sweep; any other, the choice of difficulty.</summary>
    public void ChallengeMapGroupSelected(NewChallengeMapElementView card)
    {
        if (card.MapGroup is not { } group)
            return;
        if (card.UseTemplate)
            ViewManager.SweepChallengePanelView.Shown().Init(group.NormalMapId, ChallengeMapTemplateSelected);
        else
            ViewManager.ChallengeChooseDifficultPanelView.Shown().Init(group, ChallengeMapSelected);
    }

    public void ChallengeMapTemplateSelected(CBIndex index)
    {
        var sweep = ViewManager.SweepChallengePanelView;
        var mapId = sweep.UserMap?.MapId ?? 0;
        sweep.Close();
        if (index == CBIndex.Sweep)
            ViewManager.SweepChallengeConfirmPanelView.Shown().Init(mapId);
        else
            SelectMap(mapId);
    }

    public void ChallengeMapSelected(int mapId)
    {
        ViewManager.ChallengeChooseDifficultPanelView.Close();
        SelectMap(mapId);
    }

    public void OnEnterPirateMap()
    {
        SoundManager.PlayButtonGeneral();
        Close();
        ViewManager.PirateMapPanelView.Shown().Init(needResumeGame);
    }

    public void OnPvpBtnClick(SelectMap2EventElementView card)
    {
        Close();
        ViewManager.PvpLobbyPanelView.Shown().Init(needResumeGame, false);
    }

    /// <summary>During a zodiac run whose result is not up, this only closes the hub and so goes back to the run.</summary>
    public void OnZodiacBtnClick(SelectMap2EventElementView card)
    {
        Close();
        if (UserService.CurrentMapType != MapType.Zodiac || ViewManager.IsShowing<FinishZodiacMapPanelView>())
            ViewManager.ZodiacLobbyPanelView.Shown().Init(needResumeGame, 0, 0);
    }
}
