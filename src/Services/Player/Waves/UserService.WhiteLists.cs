/*
 * Tells whether a tower is on the white list of a given type for a map, reading each list on first
 * request and keeping it by type and map.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public Dictionary<(WhiteListTypeEnum Type, int MapId), WhiteListGroup> WhiteListGroupDict { get; } = [];

    /// <summary>
    /// The list is consulted last, so None and the cheat switch need no read. IgnorWhiteList counts
    /// only while EnableCheat is on.
    /// </summary>
    public bool InWhiteList(WhiteListTypeEnum type, int mapId, int towerId) =>
        type == WhiteListTypeEnum.None
        || (ApplicationDetails.CurrentDetails.EnableCheat && IgnorWhiteList)
        || GetWhiteListGroup(type, mapId).IsTowerInWhiteList(towerId);

    public WhiteListGroup GetWhiteListGroup(WhiteListTypeEnum type, int mapId) => WhiteListGroupDict.GetOrAdd(
        (type, mapId),
        static key => new WhiteListGroup(key.Item1, key.Item2)
            .Fill(WhiteListDao.GetByTypeAndMapId(key.Item1, key.Item2).Select(row => row.TowerId), group => group.AddTowerId));

    public HashSet<int> GetWhiteListSet(WhiteListTypeEnum type, int mapId) => GetWhiteListGroup(type, mapId).TowerIdSet;

    public HashSet<int> GetCurrentMapWhiteListSet(WhiteListTypeEnum type) => GetWhiteListSet(type, UserData.CurrentMapId);
}
