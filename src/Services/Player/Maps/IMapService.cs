namespace KRV.Services;

public partial interface IUserService : IMapService;

/// <summary>The maps, their locks, ranks and rocks.</summary>
public interface IMapService
{
    List<int> AllMapGroupId { get; }
    string CurrentMapType { get; }
    Map? GetMap(int mapId);
    UserMap? GetUserMap(int mapId);
    MapGroup? GetMapGroup(int mapGroupId);
    bool IsFinishMap(int mapId);
    bool IsFinishedFirstMap();
    void InitUserMap();
    void CheckUpdateWaveRecord();
    string GetMaxMapLog();
}
