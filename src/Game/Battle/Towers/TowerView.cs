namespace KRV.Views;

/// <summary>One tower slot.</summary>
public partial class TowerView : BaseView
{
    public UserTowerGroup? UserTowerGroup { get; set; }

    public UserTower? UserTower => UserTowerGroup?.CurrentUserTower;

    public bool Lock { get; set; }

    public void TakeEnemySkill(EnemySkill enemySkill) { }

    public bool HaveDebuff(string debuffType) => false;

    public UserTowerSlot UserTowerSlot { get; set; } = null!;

    public Action? RemoveTowerCB { get; set; }

    public void CheckOpenTowerInfo() { }

    public void CheatAttackNow() { }

    public void CheatSkillAttackNow() { }
}
