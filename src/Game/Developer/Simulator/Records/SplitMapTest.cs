/*
 * Tracks one tested tower through the chain of maps, holding its own copy of each map, its tokens,
 * its idle-coin level and a log of sessions. Wave progress enters through CheckSetMapWaveProgress,
 * CompleteMap opens the maps that follow, GetNextSplitMapData picks where to play next, and
 * RecordSession logs the outcome. The map table is stored as a list, so PrepareForStorage must run
 * before saving and RestoreAfterLoad after loading.
 */
using System.Text.Json.Serialization;

namespace KRV.Views;

public sealed partial class TestSimulator
{
    /// <summary>
    /// How far one tested tower has come through the split-map chain: a player who retries once, switches map once, and
    /// otherwise stops for the day and comes back with a day of idle coins.
    /// </summary>
    public sealed class SplitMapTest
    {
        public bool IsInit = true;
        /// <summary>
        /// The initial 0 matches no map in the chain, which is how GetNextSplitMapData recognizes a
        /// new test.
        /// </summary>
        public int CurrentMapId;
        public int TowerIndex;
        public int TargetTowerId;
        public int RetryToken = 1;
        public int SwitchMapToken = 1;
        [JsonInclude] private List<MapData>? _MapList;
        public List<SessionInfo>? SessionEndList = [];
        public int OfflineCoinLevel = 1;
        public TestUserCurrencyData TotalSpentCurrency = new();
        /// <summary>
        /// Zero point for the Time of each session. It is stored with the test, so loading puts the
        /// saved value back.
        /// </summary>
        public float StartTime = (float)Clock.Time;

        /// <summary>
        /// Each map is cloned because progress is written into it; without that, towers would share
        /// progress through the static array. The insertion order matters, as the next map is the
        /// first match in it.
        /// </summary>
        [JsonIgnore]
        public OrderedDictionary<int, MapData> MapDataDict { get; private set; } =
            new(MapData.SplitMapDataArray.Select(map => KeyValuePair.Create(map.MapId, map.Clone())));

        [JsonIgnore] public IEnumerable<SessionInfo> Sessions => SessionEndList ?? [];

        public void CheckSetMapWaveProgress(int mapId, int wave, bool init)
        {
            if (!MapDataDict.TryGetValue(mapId, out var map) || wave <= map.FurthestWave)
                return;
            // Progress must go wave by wave unless init is set. From a furthest wave of 12, 13 is
            // taken and 15 is logged and dropped, while init accepts 15 as a starting point.
            if (wave != map.FurthestWave + 1 && !init)
            {
                Log.Error($"Error in setting furthest wave, should not skip any waves Furthest Wave:{map.FurthestWave}, wave {wave}");
                return;
            }
            map.FurthestWave = wave;
            OnMapWaveProgressed(mapId, wave);
        }

        /// <summary>A new furthest wave gives the retry back and may raise the idle-coin level.</summary>
        public void OnMapWaveProgressed(int mapId, int wave)
        {
            // Set to 1 rather than raised, so retries do not pile up over several new waves.
            RetryToken = 1;
            // Wave 10 on map 3, with its base of 60, gives level 70. Max keeps the level from
            // falling when a map with a lower base is played later.
            OfflineCoinLevel = Math.Max(OfflineCoinLevel, wave + MapDataDict[mapId].OfflineCoinLevelBase);
        }

        public void CompleteMap(int mapId)
        {
            if (!MapDataDict.TryGetValue(mapId, out var map))
                return;
            map.IsComplete = true;
            // Completing map 1 opens maps 2 and 3. Ids that are not in the table are skipped.
            foreach (var unlocked in map.UnlockMapIdArray)
            {
                if (MapDataDict.TryGetValue(unlocked, out var next))
                    next.IsUnlocked = true;
            }
        }

        /// <summary>After a normal map a hard one if there is one, after a hard map a normal one; else the same map again.</summary>
        public MapData? GetNextSplitMapData()
        {
            if (!MapDataDict.TryGetValue(CurrentMapId, out var current))
            {
                var first = MapDataDict.Values.FirstOrDefault(map => map.IsUnlocked);
                Log.Info($"SplitMap: new test, set to first mapId {first?.MapId}");
                return first;
            }
            // Leaves out the current map, which serves only as the last resort below.
            var candidates = MapDataDict.Values.Where(map => map.MapId != CurrentMapId && map is { IsUnlocked: true, IsComplete: false })
                .ToList();
            // Types other than normal and hard have no partner, so the method ends with null for
            // them.
            var (preferred, other) = (MapData.MapTypeEnum)current.MapType switch
            {
                MapData.MapTypeEnum.Normal => (MapData.MapTypeEnum.Hard, MapData.MapTypeEnum.Normal),
                MapData.MapTypeEnum.Hard => (MapData.MapTypeEnum.Normal, MapData.MapTypeEnum.Hard),
                _ => ((MapData.MapTypeEnum?)null, (MapData.MapTypeEnum?)null),
            };
            if (preferred == null)
                return null;
            // With map 1 won, maps 2 (hard) and 3 (normal) are open and 2 is taken; from map 2 the
            // choice is 3.
            var taken = candidates.Find(map => map.MapType == (int)preferred) ?? candidates.Find(map => map.MapType == (int)other!)
                ?? current;
            // Null means there is nothing to play: the chosen map is already won or has used up
            // its days.
            return taken.IsPlayable ? taken : null;
        }

        public void RecordSession(
            SessionInfo.TypeEnum actionType, int mapId, int wave, int[] towerLevels, double offlineCoinGain, int nextMapId,
            int resetToWave, TestUserCurrencyData testUserCurrencyData)
        {
            var level = OfflineCoinLevel;
            // Only an Offline ending uses up a day of the map's MaxSessionLimit; this happens
            // before the entry is built. The entry copies the levels and clones the spending, so
            // later changes by the caller do not alter the log. A completed map appears in neither
            // of its two map lists.
            if (actionType == SessionInfo.TypeEnum.Offline && MapDataDict.TryGetValue(mapId, out var map))
                map.EndSessions++;
            (SessionEndList ??= []).Add(new SessionInfo
            {
                ActionType = actionType,
                MapId = mapId,
                Wave = wave,
                TowerLevelArray = [.. towerLevels],
                OfflineCoinGain = offlineCoinGain,
                OfflineCoinLevel = level,
                NextMapId = nextMapId,
                ResetToWave = resetToWave,
                SpentCurrencyData = testUserCurrencyData.Clone(),
                Time = (float)Clock.Time - StartTime,
                UnlockedMapArray = [.. MapDataDict.Values.Where(each => each is { IsUnlocked: true, IsComplete: false }).Select(each => each.MapId)],
                LockedMapArray = [.. MapDataDict.Values.Where(each => !each.IsUnlocked).Select(each => each.MapId)],
            });
        }

        public void PrepareForStorage()
        {
            SessionEndList ??= [];
            foreach (var session in SessionEndList)
                session.PrepareForStorage();
            // The list refers to the live map objects in table order, which the restore relies on
            // to rebuild the same order.
            _MapList = [.. MapDataDict.Values];
        }

        public void RestoreAfterLoad()
        {
            SessionEndList ??= [];
            foreach (var session in SessionEndList)
                session.RestoreAfterLoad();
            // Without a stored list the chain starts afresh from clones. A stored list is used as
            // it is, and a repeated map id keeps its last entry.
            _MapList ??= [.. MapData.SplitMapDataArray.Select(map => map.Clone())];
            MapDataDict = new OrderedDictionary<int, MapData>();
            foreach (var map in _MapList)
                MapDataDict[map.MapId] = map;
        }
    }
}
