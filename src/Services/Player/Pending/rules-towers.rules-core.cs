/*
 * Holds start-up steps for towers, charms, teams and skills that do nothing, and an
 * UpgradeTowerAllInfo that leaves its tower as it was.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public void InitUserTutorial() { }
    public void InitUserTower() { }
    public void InitUserTowerSlot() { }
    public void InitUserEnemy() { }
    public void InitUserCharm() { }
    public void InitUserMapTeam() { }
    public void InitUserTowerUnlock() { }
    public void InitUserSkillTree() { }
    public void InitWishlist() { }
    public void InitGachaDupCoin() { }
    public void UpgradeTowerAllInfo(UserTower tower) { }
}
