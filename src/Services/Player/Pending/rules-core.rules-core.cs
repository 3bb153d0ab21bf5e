/*
 * Holds start-up steps with empty bodies, which leave the player's state as it was; the
 * CheckFirstLaunch here answers true at each call.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public void InitUserObstacle() { }
    public void InitUserAchievement() { }
    public void InitUserBonus() { }
    public void InitUserData() { }
    public void ResetMapAtStart() { }
    public void InitUserWaveReward() { }
    public void AdjustUserDataWhenStartGame() { }
    public void InitTimeout(bool first) { }
    public bool CheckFirstLaunch() => true;

    public void MarkUsedIAP() { }
}

public partial interface IUserService
{
    void MarkUsedIAP();
}
