/*
 * Gathers the map ids of one group by difficulty. The group id, mode and order are fixed at
 * construction, while the four ids start at 0 and are filled by one AssignMapId call per map. The
 * mode checks look only at the map type, so they hold before any id is assigned.
 */
namespace KRV.Business;

/// <summary>The difficulties of one map, which share a card in the hub. An id is 0 while that difficulty is missing.</summary>
public sealed class MapGroup(int mapGroupId, string mapType, int order)
{
    public int MapGroupId => mapGroupId;
    public string MapType => mapType;
    public int Order => order;

    public int NormalMapId { get; private set; }
    public int HardMapId { get; private set; }
    public int NightmareMapId { get; private set; }
    public int InsaneMapId { get; private set; }

    public bool IsClassicMap => Business.MapType.IsClassic(mapType);
    public bool IsAdvMap => Business.MapType.IsAdventure(mapType);
    public bool IsPirateMap => mapType == Business.MapType.Pirate;
    public bool IsBattlePassMap => mapType == Business.MapType.BattlePass;

    public bool CanShowInSelectMap() => !IsPirateMap && !IsBattlePassMap;

    /// <summary>
    /// A later map of the same difficulty replaces the earlier id, and a level outside the four
    /// known texts is ignored.
    /// </summary>
    public void AssignMapId(int mapId, string mapLevel)
    {
        switch (mapLevel)
        {
            case MapLevelType.Normal:
                NormalMapId = mapId;
                break;
            case MapLevelType.Hard:
                HardMapId = mapId;
                break;
            case MapLevelType.Nightmare:
                NightmareMapId = mapId;
                break;
            case MapLevelType.Insane:
                InsaneMapId = mapId;
                break;
        }
    }
}
