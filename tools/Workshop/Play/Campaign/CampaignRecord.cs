namespace Velgrith.Workshop;

/// <summary>The game time spent on each map, and when each was first won, read from the run state after every frame.</summary>
internal sealed class CampaignRecord(HeadlessGame game, Journey journey)
{
    private readonly Dictionary<int, float> secondsOnMap = [];
    private readonly List<(int MapId, float At)> firstWins = [];

    public IReadOnlyList<(int MapId, float At)> FirstWins => firstWins;

    public void Notice()
    {
        var data = game.Player.UserData;
        if (data.ActionType is GameActionType.WaveActive or GameActionType.WaitForNpc or GameActionType.TowerSetup)
            secondsOnMap[data.CurrentMapId] = secondsOnMap.GetValueOrDefault(data.CurrentMapId) + HeadlessGame.FrameSeconds * Clock.TimeScale;
        if (data.ActionType == GameActionType.FinishMap && firstWins.TrueForAll(win => win.MapId != data.CurrentMapId)
            && game.Player.GetUserMap(data.CurrentMapId)!.CompleteCount == 1)
            firstWins.Add((data.CurrentMapId, journey.GameSeconds));
    }

    /// <summary>The longest stretch of game time from the start, or from one first victory, to the next.</summary>
    public (float Minutes, string Between) LongestWall(float now)
    {
        var marks = firstWins.Select(win => (Name: NameOf(win.MapId), win.At)).Prepend((Name: "the start", At: 0f)).ToList();
        var stretches = marks.Zip(marks.Skip(1).Append((Name: "the end", At: now)),
            (from, to) => (Minutes: (to.At - from.At) / 60, Between: $"{from.Name} to {to.Name}"));
        return stretches.MaxBy(stretch => stretch.Minutes);
    }

    /// <summary>A line for each map he entered: its name, difficulty, runs, game time and whether he won it.</summary>
    public IEnumerable<string> Table()
    {
        yield return $"{"Map",-28} {"Type",-16} {"Difficulty",-10} {"Runs",5} {"Minutes",8}  Result";
        foreach (var (mapId, seconds) in secondsOnMap.OrderBy(pair => pair.Key))
        {
            var (map, record) = (game.Player.GetMap(mapId)!, game.Player.GetUserMap(mapId)!);
            var result = record.CompleteCount > 0 ? "won" : "not won";
            yield return $"{NameOf(mapId),-28} {map.MapType,-16} {map.MapLevelType,-10} {record.CompleteCount + record.LoseCount,5} {seconds / 60,8:0}  {result}";
        }
    }

    public string NameOf(int mapId) => $"{game.Player.GetOtherText(OtherTextType.MapName, mapId)} ({mapId})";
}
