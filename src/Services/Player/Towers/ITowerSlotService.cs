namespace KRV.Services;

public partial interface IUserService : ITowerSlotService;

/// <summary>The nine slots of the battle map and the line-ups remembered for each map.</summary>
public interface ITowerSlotService
{
    void InitUserTowerSlot();

    TowerSlot? GetTowerSlot(int slot);
    UserTowerSlot? GetUserTowerSlot(int slot);
    UserTowerSlot? GetUserTowerSlot(UserTower? form);
    bool IsTowerOnMap(int towerId);
    bool CanAssignUserTower();
    bool CanUpgradeAssignedTower();

    void AssignTower(UserTowerGroup group, UserTowerSlot slot, bool assignToMapTeam);
    void AutoAssignAllTowerSlot();
    void RemoveTower(UserTowerSlot slot);
    void RemoveAllTower();
    void RemoveTowerFromMapTeam(int mapTeamId, int slot);

    /// <summary>Two towers to choose from; fewer, or none, when the player has no more to place.</summary>
    List<UserTowerGroup> Get2TowerForMasterChallenge(WavePowerups? powerups);
    void ResetMasterChallenge();
}
