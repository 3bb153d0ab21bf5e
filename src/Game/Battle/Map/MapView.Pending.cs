/*
 * Keeps the enemy lists, the enemy counters and the calls through which a battle drives waves,
 * enemies, skills and visitors. The lists start empty and are filled from outside through their
 * getters, while the counters can only be set inside the class and start at zero. The methods here
 * leave all of this as it is: SummonEnemy gives null and the Can checks give false, so a caller
 * has to cope with no enemy. Init calls several of them while it sets up the map, and the tower
 * climb's banner runs ResetNpc halfway through its animation.
 */
namespace KRV.Views;

public partial class MapView
{
    public List<EnemyView> EnemyViewList { get; } = [];
    public List<IDisposeEffect> EnemyDisposeSkillEffectList { get; } = [];
    public List<Node> EnemyDieLayingDownList { get; } = [];
    public int RemainEnemyCount { get; private set; }
    public int TotalEnemyCount { get; private set; }
    public int HeroEnemyCount { get; private set; }
    public int SpecialEnemyCount { get; private set; }
    public void StartWave() { }
    public EnemyView? SummonEnemy(EnemyWave enemyWave, Vector2 summonPosition, Node initialWaypoint, Node? nextWayPoint, bool goDown) => null;
    public bool CanSummonEnemy() => false;
    public bool CanEarnHeroEnemy() => false;
    public bool CanEarnSpecialEnemy() => false;
    public void DespawnEnemy(EnemyView enemyView) { }
    public void LoseGame() { }
    public void ElementBossMeetEnd(ElementBossEnemyView elementBoss) { }
    public void ClearEnemyWave(bool despawnStandbyEnemy) { }
    public void RemoveAllEnemyView(bool enterMap) { }
    public void CastPlayerSkill() { }
    public void CastEnemySkill(EnemySkill enemySkill, BaseEnemyView? enemyFrom) { }
    public void ShowMapShakeEffect(UserPlayerSkill userPlayerSkill) { }
    public void ShowMapShakeEffect(TowerSkill towerSkill) { }
    public void InitUpdateStandbyEnemyView() { }
    public void DespawnStandbyEnemyView() { }
    public void DespawnStaticStandbyEnemyView() { }
    public void DespawnStaticStandbyMasterChallengeEnemyView() { }
    public void SpawnSalesman() { }
    public void SpawnBonusman() { }
    public void SpawnKeySeller() { }
    public void ResetNpc() { }
}
