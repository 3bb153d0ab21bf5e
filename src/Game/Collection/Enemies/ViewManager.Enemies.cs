/*
 * Gives typed access to the enemy panels, looked up through Panel on each read.
 */
namespace KRV.Managers;

public sealed partial class ViewManager
{
    public EnemyCollectionPanelView EnemyCollectionPanelView => Panel<EnemyCollectionPanelView>();
    public EnemyDetailPanelView EnemyDetailPanelView => Panel<EnemyDetailPanelView>();
}
