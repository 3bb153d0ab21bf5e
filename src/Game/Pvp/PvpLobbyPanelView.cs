namespace KRV.Views;

/// <summary>The league's lobby, which holds its four pages.</summary>
public partial class PvpLobbyPanelView : BasePanelView
{
    public void OnBtnBackClick() { }

    public void Init(bool needResumeGame, bool pause) { }
}
