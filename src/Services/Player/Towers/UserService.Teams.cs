/*
 * Remembers a line-up for each map team and puts it on the battle map when a map is chosen.
 * InitUserMapTeam creates the missing rows, and later changes are written through MapTeams, which
 * ignores a place without a row. ReassignTowerFromTeam clears the slots, then places the map's own
 * line-up or a copy of the one from the furthest normal map played. A family id of 0 marks an
 * empty place.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    // Older saves kept just two line-ups.
    private const int OldNormalTeam = 1;
    private const int OldPirateTeam = 2;

    private MapTeams MapTeams => field ??= new MapTeams();

    public void AssignTowerToMapTeam(int mapTeamId, int slot, int towerGroupId) => MapTeams.Assign(mapTeamId, slot, towerGroupId);

    public void RemoveTowerFromMapTeam(int mapTeamId, int slot) => MapTeams.Assign(mapTeamId, slot, 0);

    public void InitUserMapTeam()
    {
        var oldTeams = UserTeamDao.GetAll().ToLookup(place => place.Team);
        foreach (var userMap in UserMapList)
        {
            // For maps that share a team id, the first in the list decides how the line-up starts.
            if (userMap.Map is not { } map || MapTeams.Contains(map.RefMapTeamId))
                continue;
            // An old line-up is taken over only if it has as many rows as there are slots; a tower
            // without a family becomes 0.
            var oldTeam = oldTeams[map.MapType == MapType.Pirate ? OldPirateTeam : OldNormalTeam];
            var inheritsOldTeam =
                userMap.Played && map.MapType != MapType.MasterChallenge && oldTeam.Count() == TowerSlotList.Count;
            MapTeams.Create(map.RefMapTeamId, inheritsOldTeam
                ? oldTeam.Select(place => (place.Slot, GetUserTowerGroupByTowerId(place.TowerId)?.TowerGroupId ?? 0))
                : TowerSlotList.Select(slot => (slot.Slot, 0)));
        }
    }

    /// <summary>Puts up the line-up remembered for a map, or for the current map when none is given.</summary>
    public void ReassignTowerFromTeam(UserMap? userMap = null)
    {
        userMap ??= CurrentUserMap;
        if (userMap?.Map is not { } map)
            return;
        RemoveAllTower();
        if (map.MapType == MapType.MasterChallenge)
            return;
        if (userMap.Played || map.MapType is MapType.Pirate or MapType.Zodiac)
            PlaceOwnTeam(map);
        else
            CopyFurthestTeam();
    }

    private void PlaceOwnTeam(Map map)
    {
        HashSet<int> placed = [];
        foreach (var place in MapTeams.PlacesOf(map.RefMapTeamId).Where(place => place.TowerGroupId > 0))
        {
            if (placed.Add(place.TowerGroupId))
                PlaceTeamMember(place, assignToMapTeam: false);
            else
                RemoveTowerFromMapTeam(map.RefMapTeamId, place.Slot);
        }
    }

    /// <summary>
    /// The copy is stored as it is placed, in the line-up of CurrentMap. Without a played normal
    /// map the slots stay empty.
    /// </summary>
    private void CopyFurthestTeam()
    {
        if (NormalUserMaps.Where(userMap => userMap.Played).MaxBy(userMap => userMap.Map.Order) is not { } furthest)
            return;
        foreach (var place in MapTeams.PlacesOf(furthest.Map.RefMapTeamId).Where(place => place.TowerGroupId > 0))
            PlaceTeamMember(place, assignToMapTeam: true);
    }

    private void PlaceTeamMember(UserMapTeam place, bool assignToMapTeam)
    {
        if (GetUserTowerGroup(place.TowerGroupId) is { } group && GetUserTowerSlot(place.Slot) is { } slot)
            AssignTower(group, slot, assignToMapTeam);
    }
}
