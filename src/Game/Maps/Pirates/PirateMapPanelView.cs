namespace KRV.Views;

/// <summary>The chart of the pirate voyage.</summary>
public partial class PirateMapPanelView : BasePanelView
{
    public void Init(bool needResumeGame) { }
}
