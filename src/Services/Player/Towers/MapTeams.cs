namespace KRV.Services;

/// <summary>The stored line-ups: for each team id, one row per slot. Maps that share a team id share a line-up.</summary>
internal sealed class MapTeams
{
    private readonly Dictionary<int, SortedDictionary<int, UserMapTeam>> teams = [];

    /// <summary>Reads the save. Of two rows for one place, the older stays and the other is deleted.</summary>
    public MapTeams()
    {
        foreach (var place in UserMapTeamDao.GetAll().OrderBy(place => place.UserMapTeamId))
        {
            if (!teams.GetOrAdd(place.MapId).TryAdd(place.Slot, place))
                UserMapTeamDao.Remove(place);
        }
    }

    public bool Contains(int teamId) => teams.ContainsKey(teamId);

    /// <summary>In slot order; none for an unknown team.</summary>
    public List<UserMapTeam> PlacesOf(int teamId) => teams.TryGetValue(teamId, out var team) ? [.. team.Values] : [];

    public void Create(int teamId, IEnumerable<(int Slot, int TowerGroupId)> lineUp)
    {
        foreach (var (slot, towerGroupId) in lineUp)
        {
            var place = new UserMapTeam { MapId = teamId, Slot = slot, TowerGroupId = towerGroupId };
            UserMapTeamDao.Create(place);
            teams.GetOrAdd(teamId).TryAdd(slot, place);
        }
    }

    public void Assign(int teamId, int slot, int towerGroupId)
    {
        if (!teams.TryGetValue(teamId, out var team) || !team.TryGetValue(slot, out var place))
            return;
        place.TowerGroupId = towerGroupId;
        UserMapTeamDao.Save(place);
    }
}
