/*
 * Decides which maps are open and which features show because of it. MapIsLocked tries a map's own
 * completion, then its unlock rule, then a cleared wave, and last its place in the campaign
 * against MaxUnlockedNormalMapDisplayIndex. That index is itself found by calling MapIsLocked with
 * the check off; with it on, the two would call each other without end. The feature questions
 * below rest on finished or played maps and on owned towers.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>How far along the campaign the player was when first asked; kept until the next start.</summary>
    public int MaxUnlockedNormalMapDisplayIndex => field > 0 ? field : field = Math.Max(
        1,
        NormalUserMaps.OrderByDescending(userMap => userMap.Map.MapDisplayId)
            .FirstOrDefault(userMap => !MapIsLocked(userMap, withDisplayIndexNormalMapCheck: false))?.Map.MapDisplayId ?? 0);

    /// <summary>
    /// An id without a user row gives null, which the overload reads as locked.
    /// </summary>
    public bool MapIsLocked(int mapId) => MapIsLocked(GetUserMap(mapId), withDisplayIndexNormalMapCheck: true);

    /// <summary>With the check, a campaign map is also open when a later one is.</summary>
    public bool MapIsLocked(UserMap? userMap, bool withDisplayIndexNormalMapCheck = true)
    {
        if (userMap?.Map is not { } map)
            return true;
        // Any one of these opens the map, whatever the flag says.
        if (userMap.CompleteCount > 0 || MeetsUnlockRule(map) || IsWaveCleared(map.MapId, 1, GetFirstLevelOf(map.MapId)))
            return false;

        // With an index of 5, campaign map 3 is open even if its own rule fails, while map 6 stays
        // locked. Maps outside the campaign never gain from the index.
        return !withDisplayIndexNormalMapCheck || !map.IsNormalMap || map.MapDisplayId > MaxUnlockedNormalMapDisplayIndex;
    }

    /// <summary>
    /// Tower-count maps go through the full lock test, but the others need only their prerequisite
    /// finished, where 0 means none.
    /// </summary>
    public List<Map> GetUnlockedMapList() => MapList.FindAll(map => map.IsUnlockByTowerCount()
        ? !MapIsLocked(GetUserMap(map.MapId), withDisplayIndexNormalMapCheck: false)
        : map.UnlockMapId == 0 || IsFinishMap(map.UnlockMapId));

    /// <summary>
    /// Counts groups, not single towers. A null or empty rarity counts every owned group.
    /// </summary>
    public int GetOwnedTowerCount(string? rarity = null) =>
        UserTowerGroupDictionary.Values.Count(group => group.IsOwned && (string.IsNullOrEmpty(rarity) || group.Rarity == rarity));

    /// <summary>
    /// The appended starting cap is the floor, and it keeps Max from throwing when no campaign map
    /// is completed.
    /// </summary>
    public int GetMaxUnlockedLevelCap() => NormalUserMaps.Where(userMap => userMap.CompleteCount > 0)
        .Select(userMap => userMap.Map.UnlockLevelCap).Append(GetConfigInt(GeneralConfigKey.InitLevelCap)).Max();

    /// <summary>
    /// The first way in counts only if that map unlocks by another map; the owned tower is enough
    /// by itself.
    /// </summary>
    public bool CanShowPirvateMap() =>
        (GetUserMap(Common.FirstPrivateMap)?.Map is { UnlockType: MapUnlockType.Map } map && IsFinishMap(map.UnlockMapId))
        || UserTowerDict.GetValueOrDefault(GetConfigInt(GeneralConfigKey.FirstCatGain)) is { IsOwned: true };

    public bool IsPvpUnlocked() => IsFinishMap(GetConfigInt(GeneralConfigKey.UnlockPvpMapId));

    public bool CanShowSkillTree() => IsPvpUnlocked();

    public bool CanPowerStoneShow() => false;

    public bool CanIceStoneShow() => HasPlayedFirstMapOf(MapType.Ice);

    public bool CanFireStoneShow() => HasPlayedFirstMapOf(MapType.Fire);

    public bool CanLightningStoneShow() => HasPlayedFirstMapOf(MapType.Lightning);

    // For the tower-count rules, UnlockMapId holds the number of towers.
    private bool MeetsUnlockRule(Map map) => map.UnlockType switch
    {
        MapUnlockType.None => true,
        MapUnlockType.Map => map.UnlockMapId == 0 || IsFinishMap(map.UnlockMapId),
        MapUnlockType.TowerCount => GetOwnedTowerCount() >= map.UnlockMapId,
        MapUnlockType.TowerLUCount =>
            GetOwnedTowerCount(TowerRarity.Legendary) + GetOwnedTowerCount(TowerRarity.Ultra) >= map.UnlockMapId,
        MapUnlockType.TowerMCount => GetOwnedTowerCount(TowerRarity.Mythical) >= map.UnlockMapId,
        _ => false,
    };

    /// <summary>
    /// False when no group has this type, or when the group's normal map has no user row.
    /// </summary>
    private bool HasPlayedFirstMapOf(string mapType) =>
        MapGroupDictionary.Values.FirstOrDefault(group => group.MapType == mapType) is { } first
        && GetUserMap(first.NormalMapId) is { Played: true };
}
