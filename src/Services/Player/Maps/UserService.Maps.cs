/*
 * Finds maps, their user rows and their groups, and keeps the wave record of the current map.
 * InitUserMap fills UserMapList and MapGroupDictionary, so it has to run before the questions that
 * read them. UserData.CurrentMapId picks the map that the private shortcuts refer to.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public Dictionary<int, MapGroup> MapGroupDictionary { get; } = [];

    /// <summary>
    /// An empty result is not kept, so asking before InitUserMap does not fix the list as empty.
    /// </summary>
    public List<int> AllMapGroupId => field is { Count: > 0 } ? field : field = MapGroupDictionary.Keys.Ascending();

    /// <summary>
    /// An unknown current map id is treated as a normal map.
    /// </summary>
    public string CurrentMapType => CurrentMap?.MapType ?? MapType.Normal;

    private Map? CurrentMap => GetMap(UserData.CurrentMapId);

    private UserMap? CurrentUserMap => GetUserMap(UserData.CurrentMapId);

    private bool IsMasterChallenge => CurrentMapType == MapType.MasterChallenge;

    private IEnumerable<UserMap> NormalUserMaps => UserMapList.Where(userMap => userMap.Map is { IsNormalMap: true });

    public Map? GetMap(int mapId) => MapList.FindBy(map => map.MapId, mapId);

    public UserMap? GetUserMap(int mapId) => UserMapList.FindBy(map => map.MapId, mapId);

    public MapGroup? GetMapGroup(int mapGroupId) => MapGroupDictionary.GetValueOrDefault(mapGroupId);

    public bool IsFinishMap(int mapId) => GetUserMap(mapId)?.CompleteCount > 0;

    public bool IsFinishedFirstMap() => IsFinishMap(Common.FirstMapId);

    public void InitUserMap()
    {
        foreach (var map in MapList)
        {
            // Only maps without a row get one, so a second run adds no duplicates.
            if (GetUserMap(map.MapId) == null)
            {
                var userMap = new UserMap { MapId = map.MapId, ShowUnlockedAnimation = true, Map = map };
                UserMapDao.Create(userMap);
                UserMapList.Add(userMap);
            }

            // Runs for maps with old rows too, as the groups live only in memory. The first map
            // met sets the group's type and order.
            MapGroupDictionary.GetOrAdd(map.MapGroupId, id => new MapGroup(id, map.MapType, map.Order))
                .AssignMapId(map.MapId, map.MapLevelType);
        }

        GetUserMap(Common.FirstMapId)?.Played = true;
    }

    public void CheckUpdateWaveRecord()
    {
        // The record only rises: at record 12, waves up to 12 return here without a save.
        if (CurrentUserMap is not { } userMap || userMap.WaveRecord >= UserData.CurrentWave)
            return;

        userMap.WaveRecord = UserData.CurrentWave;
        UserMapDao.Save(userMap);
        // A lost run's outcome, on the disk as its panel shows it.
        SaveProgress();
    }

    /// <summary>The furthest map reached and its best wave, as in "12_30".</summary>
    public string GetMaxMapLog() =>
        UserMapList.Where(each => each.Map != null && (each.CompleteCount > 0 || each.WaveRecord > 0)).MaxBy(each => each.MapId)
            is { } furthest ? $"{furthest.MapId}_{furthest.WaveRecord}" : "";
}
