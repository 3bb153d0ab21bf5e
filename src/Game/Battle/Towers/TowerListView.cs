namespace KRV.Views;

/// <summary>The nine tower slots.</summary>
public partial class TowerListView : BaseView
{
    public List<IDisposeEffect> IDisposeTowerSkillEffectList { get; } = [];

    public List<TowerView> TowerViewList { get; } = [];

    public void Init() { }

    public void TakeEnemySkillAllTower(EnemySkill enemySkill) { }

    public void TakeEnemySkillVHRandom(EnemySkill enemySkill) { }

    public void TakeEnemySkillTowerByRow(EnemySkill enemySkill, int row) { }

    public void TowerClearTargetAndDebuff() { }

    public void RefreshTowerBuff() { }

    public void ClearBeforeEnterMap() { }

    public void ShowTowerPopover(bool show) { }

    public void ShowChangeElementAnimation() { }

    public double GetTotalDPS() => 0;
}
