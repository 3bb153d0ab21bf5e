using System.Text.Json.Serialization;

namespace KRV.Views;

public sealed partial class TestSimulator
{
    /// <summary>One map of the split-map chain and how far the tested tower has come on it.</summary>
    public sealed class MapData
    {
        public enum MapTypeEnum
        {
            Normal = 0,
            Hard = 1,
            Nightmare = 2,
            Insane = 3,
        }

        /// <summary>
        /// Six maps, normal and hard by turns. The first opens the second and third, the third the fourth and fifth, the fifth
        /// the last, which allows one day only.
        /// </summary>
        public static readonly IReadOnlyList<MapData> SplitMapDataArray =
        [
            Chain(1, MapTypeEnum.Normal, [2, 3], waves: 60, offlineBase: 0, isUnlocked: true),
            Chain(2, MapTypeEnum.Hard, [], waves: 60, offlineBase: 60),
            Chain(3, MapTypeEnum.Normal, [4, 5], waves: 60, offlineBase: 60),
            Chain(4, MapTypeEnum.Hard, [], waves: 60, offlineBase: 120),
            Chain(5, MapTypeEnum.Normal, [6], waves: 20, offlineBase: 120),
            Chain(6, MapTypeEnum.Hard, [], waves: 20, offlineBase: 140, maxSessions: 1),
        ];

        public int MapId;
        public int MapType;
        public int[] UnlockMapIdArray = [];
        public int TotalWaves;
        public int OfflineCoinLevelBase;
        public int FurthestWave;
        public bool IsUnlocked;
        public bool IsComplete;
        public int EndSessions;
        public int MaxSessionLimit;

        /// <summary>Playable: open, not won yet, and with days left.</summary>
        [JsonIgnore] public bool IsPlayable => IsUnlocked && !IsComplete && EndSessions < MaxSessionLimit;

        public MapData Clone()
        {
            var copy = (MapData)MemberwiseClone();
            copy.UnlockMapIdArray = [.. UnlockMapIdArray ?? []];
            return copy;
        }

        private static MapData Chain(
            int mapId, MapTypeEnum type, int[] unlocks, int waves, int offlineBase, bool isUnlocked = false, int maxSessions = 9999) =>
            new()
            {
                MapId = mapId,
                MapType = (int)type,
                UnlockMapIdArray = unlocks,
                TotalWaves = waves,
                OfflineCoinLevelBase = offlineBase,
                IsUnlocked = isUnlocked,
                MaxSessionLimit = maxSessions,
            };
    }
}
