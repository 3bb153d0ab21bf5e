namespace KRV.Services;

public partial interface IUserService : IMapService;

/// <summary>The maps, their locks, ranks and rocks.</summary>
public interface IMapService
{
    void ResetMapAtStart();

    bool MapIsLocked(int mapId);
    bool MapIsLocked(UserMap? userMap, bool withDisplayIndexNormalMapCheck = true);
    List<Map> GetUnlockedMapList();
    int GetOwnedTowerCount(string? rarity = null);
    int GetMaxUnlockedLevelCap();
    bool CanShowPirvateMap();
    bool IsPvpUnlocked();
    bool CanShowSkillTree();
    bool CanPowerStoneShow();
    bool CanIceStoneShow();
    bool CanFireStoneShow();
    bool CanLightningStoneShow();

    RankConfig? GetRankReward(string mapLevelType, double damage);
    string GetRank(string mapLevelType, double damage);
    TimeWarpVideoCoin? GetTimeWarpVideoCoin(int mapId, int wave);

    List<int> AllMapGroupId { get; }
    string CurrentMapType { get; }

    /// <summary>Whether closing the game now would count the wave under way as lost (its key stays spent).</summary>
    bool IsRunLostOnQuit();

    /// <summary>Whether this start counted the run that the game was closed during as lost.</summary>
    bool IsLostRunInterrupted { get; }
    Map? GetMap(int mapId);
    UserMap? GetUserMap(int mapId);
    MapGroup? GetMapGroup(int mapGroupId);
    bool IsFinishMap(int mapId);
    bool IsFinishedFirstMap();
    void InitUserMap();
    void CheckUpdateWaveRecord();
    string GetMaxMapLog();

    Obstacle? GetObstacle(int slot);
    UserObstacle? GetUserObstacle(int slot);
    void InitUserObstacle();
    void SetUserObstacleHealth(UserObstacle obstacle, int health);
    void RemoveUserObstacle(UserObstacle obstacle);
    void RestoreObstacle(float extraHpMultiplier = 0);
}
