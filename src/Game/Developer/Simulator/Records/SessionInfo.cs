/*
 * Holds one entry of a split-map log: what ended the play, on which map and wave, and the levels,
 * spending and map locks at that moment. SplitMapTest.RecordSession creates the entries, and its
 * storage methods call the pair here to move the skill levels between dictionary and list.
 */
using System.Text.Json.Serialization;

namespace KRV.Views;

public sealed partial class TestSimulator
{
    /// <summary>One line of the split-map test's log: how a day of play ended and where the next one starts.</summary>
    public sealed class SessionInfo
    {
        /// <summary>
        /// Stored as numbers by default, so changing a value changes the meaning of logs already
        /// saved.
        /// </summary>
        public enum TypeEnum
        {
            None = 0,
            Retry = 1,
            Switch = 2,
            Offline = 3,
            Complete = 4,
            Stop = 5,
        }

        public TypeEnum ActionType;
        public int MapId;
        public int NextMapId;
        public int ResetToWave;
        public int Wave;
        public int OfflineCoinLevel;
        public double OfflineCoinGain;
        public int[] TowerLevelArray = new int[MapTestInfo.SlotCount];
        public int[] CharmLevelArray = new int[MapTestInfo.SlotCount];
        public int[]? UnlockedMapArray;
        public int[]? LockedMapArray;
        public float Time;
        public TestUserCurrencyData SpentCurrencyData = new();

        [JsonInclude] private List<SerializableKeyValuePair<int, int>>? _playerSkillLevels = [];

        [JsonIgnore] public Dictionary<int, int>? PlayerSkillLevels { get; set; } = [];

        /// <summary>
        /// A null table is stored as an empty list and so comes back as an empty dictionary, not as
        /// null.
        /// </summary>
        public void PrepareForStorage() =>
            _playerSkillLevels = Flatten(PlayerSkillLevels, (id, level) => new SerializableKeyValuePair<int, int>(id, level));

        public void RestoreAfterLoad()
        {
            PlayerSkillLevels = Rebuild(_playerSkillLevels, pair => (pair.Key, pair.Value));
            SpentCurrencyData ??= new TestUserCurrencyData();
            // A missing array becomes empty, not nine zeros, so readers should go by its length.
            TowerLevelArray ??= [];
        }
    }
}
