namespace KRV.Views;

/// <summary>The page of the enemies met.</summary>
public partial class EnemyCollectionPanelView : BaseTogglePanelView
{
    public void Init() { }
}
