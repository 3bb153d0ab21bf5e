/*
 * Joins the tower operations to IUserService, so that callers reach them through the one player
 * service. A UserTower is a single form of a tower, while a UserTowerGroup is the family that
 * gathers its forms by evolution level. InitUserTower has to run before lookups by family, since
 * it builds the families.
 */
namespace KRV.Services;

public partial interface IUserService : ITowerService;

/// <summary>The player's towers, and how they are upgraded, enhanced and evolved.</summary>
public interface ITowerService
{
    Dictionary<int, UserTowerGroup> UserTowerGroupDictionary { get; }
    List<int> HasEvolutionTowerGroupIdList { get; }
    UserCollectionBonusGroup UserCollectionBonusGroup { get; }
    bool HaveMythical { get; }

    void InitUserTower();
    void InitUserTowerUnlock();
    /// <summary>
    /// InitUserTower ends with this step, so it needs a call of its own only to count the owned
    /// families again.
    /// </summary>
    void InitUserCollectionBonus();

    Tower? GetTower(int towerId);
    UserTower? GetUserTower(int towerId);
    UserTowerGroup? GetUserTowerGroup(int towerGroupId);
    UserTowerGroup? GetUserTowerGroupByTowerId(int towerId);
    UserTowerUnlock? GetUserTowerUnlock(int towerId);
    /// <summary>
    /// Paging wraps at both ends and covers owned families; without a rarity it runs through them
    /// all.
    /// </summary>
    UserTowerGroup GetPrevUserTowerGroup(UserTowerGroup group, string? rarity = null);
    UserTowerGroup GetNextUserTowerGroup(UserTowerGroup group, string? rarity = null);
    int GetTotalTowerCount();
    int GetTowerTotalLevel();
    string GetHighestTowerLevel();
    void ReadTower(UserTowerGroup group);

    TowerGachaLevel? GetTowerGachaLevel(UserTower form, int gachaLevel);
    void UpdateTowerGachaLevelInfo(UserTower form, int gachaLevel);
    float GetTowerGachaLevelMultiplier(UserTower form, int gachaLevel = 0, bool forAttack = false);
    float GetTowerGachaLevelMultiplierForDisplay(UserTower form, int gachaLevel);
    string GetTowerGachaLevelMultiplierDisplayStr(UserTowerGroup group, int gachaLevel);

    /// <summary>
    /// The map type picks the currency amount; without one the permanent upgrade is priced.
    /// </summary>
    long GetUpgradeCost(UserTowerGroup? group, string? mapType = null);
    void UpgradeTower(UserTowerGroup group);
    void UpgradeTowerMaster(UserTowerGroup group);
    void UpgradeTowerBattlePass(UserTowerGroup group);
    void UpgradeTowerZodiac(UserTowerGroup group);
    void DowngradeTower(UserTower form);
    void DowngradeTowerMaster(UserTower form);
    void DowngradeTowerBattlePass(UserTower form);
    void DowngradeTowerZodiac(UserTower form);
    void EnhanceTower(UserTowerGroup group);
    bool CanEvolve(UserTowerGroup group);
    bool EvolutionTowerGroup(UserTowerGroup group);
    /// <summary>
    /// Evolves without asking for stones, unlike EvolutionTowerGroup.
    /// </summary>
    void EvolutionDirectTowerGroup(UserTowerGroup group);
}
