namespace KRV.Business;

/// <summary>The towers allowed for one purpose on one map.</summary>
public sealed class WhiteListGroup(WhiteListTypeEnum whiteListType, int mapId)
{
    public WhiteListTypeEnum WhiteListType => whiteListType;

    public int MapId => mapId;

    public HashSet<int> TowerIdSet { get; } = [];

    public void AddTowerId(int towerId) => TowerIdSet.Add(towerId);

    public bool IsTowerInWhiteList(int towerId) => TowerIdSet.Contains(towerId);
}
