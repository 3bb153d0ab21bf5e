namespace KRV.Views;

/// <summary>The hub in which a map is chosen.</summary>
public partial class SelectMap2PanelView : BasePanelView
{
    public void Init(bool needResumeGame) { }

    public void ShortCutToCurrentAdvMap(bool needResumeGame) { }

    public void SelectMap(int mapId) { }
}
