namespace KRV.Views;

/// <summary>The reels of an element boss's finisher.</summary>
public partial class SkillDamagePanelView : BasePanelView
{
    public void Init(MapView mapView, ElementBossEnemyView boss, List<int> skillIds, Action? callback) =>
        CloseAndCallBack(needResume: false, ref callback);
}
