/*
 * Keeps in memory the newest tower sequence received for each map. GetTowerSeq goes through the
 * base class's Refresh, which answers from the dictionary or fetches first, and Apply merges each
 * reply by version. The request names no map, so the maps share one reply and one cache time.
 */
namespace Quarn;

/// <summary>The backend's sequence of towers for each map.</summary>
public interface ITowerSeqService
{
    void Init(string gameCode, string version, Action<bool>? callback);

    void GetTowerSeq(int mapId, Action<TowerSeqService.ServerTowerSeqInfo?> callback, bool forceUpdate = false);
}

/// <summary>Fetches tower sequences and keeps the newest of each map.</summary>
public sealed class TowerSeqService : CachedScheduleClient, ITowerSeqService
{
    private static readonly BackendOperation Schedule =
        new(BackendServices.TowerSequences, "/{1}/", "tower get seq service", "get")
        {
            Timeouts = Timeouts.Standard,
            RequestLog = BodyLog.Always,
            DecodesAnyStatus = true,
        };

    private readonly Dictionary<int, ServerTowerSeqInfo> mapToSeqInfoDictionary = [];

    public static TowerSeqService Instance => SceneSingleton<TowerSeqService>.Instance;

    /// <summary>
    /// Counts from launch before the first reply, where the base method would give 0.
    /// </summary>
    public override long GetNowServerTime() => RunningClock;

    /// <summary>
    /// A map with no stored sequence causes a request even while the cache is fresh. The answer is
    /// null if there is still none afterwards, or if another request is in flight.
    /// </summary>
    public void GetTowerSeq(int mapId, Action<ServerTowerSeqInfo?> callback, bool forceUpdate = false) => Refresh(
        Schedule,
        !forceUpdate && mapToSeqInfoDictionary.ContainsKey(mapId),
        () => callback(mapToSeqInfoDictionary.GetValueOrDefault(mapId)));

    protected override void Apply(JsonObject data, long serverTime)
    {
        // The whole reply is read before anything is stored, so an entry that throws leaves the
        // dictionary as it was.
        var sequences = data.Objects("seq_list", entry => new ServerTowerSeqInfo
        {
            MapId = entry.Int("map_id", absent: 0),
            YearMonth = entry.Text("year_month"),
            Version = Versions.Checked(entry.Text("version")),
            SeqList = ReadIds(entry.Required("seq")),
        });
        foreach (var sequence in sequences)
        {
            // An equal version replaces the stored one, but an unversioned entry never displaces a
            // versioned one. Over a stored "1.2.0", another "1.2.0" is taken, while "1.1.0" and ""
            // are passed over.
            if (!mapToSeqInfoDictionary.TryGetValue(sequence.MapId, out var stored)
                || stored.Version == ""
                || (sequence.Version != "" && Versions.IsAtLeast(sequence.Version, stored.Version)))
            {
                mapToSeqInfoDictionary[sequence.MapId] = sequence;
            }
        }
    }

    /// <summary>
    /// An id too large for an int throws instead of wrapping into another tower's id.
    /// </summary>
    private static List<int> ReadIds(JsonNode? list) => [.. list.ToItems().Select(id => checked((int)id.ToLong()))];

    /// <summary>The tower ids of one map.</summary>
    public sealed class ServerTowerSeqInfo
    {
        /// <summary>Reads what <see cref="GetJsonStr"/> wrote; without a text the record is empty.</summary>
        public ServerTowerSeqInfo(string? json = null)
        {
            if (Json.ParseObject(json) is { } stored)
            {
                MapId = stored.Int(nameof(MapId));
                YearMonth = stored.Text(nameof(YearMonth));
                Version = stored.Text(nameof(Version));
                SeqList = ReadIds(stored[nameof(SeqList)]);
            }
        }

        public int MapId { get; init; }

        public string YearMonth { get; init; } = "";

        public string Version { get; init; } = "";

        public List<int> SeqList { get; init; } = [];

        /// <summary>
        /// Joined at the first read and then kept, so later changes to SeqList do not show: 3 and 7
        /// give "3,7".
        /// </summary>
        public string? SeqString => field ??= SeqList.Count == 0 ? null : string.Join(',', SeqList);

        /// <summary>
        /// The property names are the stored keys, so renaming a property makes texts written
        /// earlier unreadable for it.
        /// </summary>
        public string GetJsonStr() => Json.Write(new JsonObject
        {
            [nameof(MapId)] = MapId,
            [nameof(YearMonth)] = YearMonth,
            [nameof(Version)] = Version,
            [nameof(SeqList)] = Json.ListOf(SeqList, id => id),
        });
    }
}
