/*
 * Collects what a test measures on one map: spending, slot levels, how often attempts ended on
 * each wave, and what each wave earned and spawned. While a test runs, the dictionaries are the
 * working state, and the Add, Update and Reset methods change them. The serializer skips them and
 * stores private pair lists instead, so PrepareForStorage must run before serializing and
 * RestoreAfterLoad after reading. Changes made between those two calls do not reach the stored
 * text.
 */
using System.Text.Json.Serialization;

namespace KRV.Views;

public sealed partial class TestSimulator
{
    /// <summary>What one map of a test measured for one tower under test.</summary>
    public sealed partial class MapTestInfo
    {
        /// <summary>
        /// Length of the four slot arrays here and of the level arrays that SessionInfo creates.
        /// </summary>
        public const int SlotCount = 9;

        /// <summary>The fail-wave key of an attempt that reached its target wave.</summary>
        public const int ReachedWave = -1;

        public int TestTowerIndex;
        public int TargetTowerId;
        public int Order;
        public int MapId;
        public int Attempts;
        public double Coins;
        public double SummonCoins;
        public double Gems;
        public double Orbs;
        public double CharmStones;
        /// <summary>
        /// These four arrays run in parallel: one index means the same slot in each of them.
        /// </summary>
        public int[] TowerIdArray = new int[SlotCount];
        public int[] TowerLevelArray = new int[SlotCount];
        public int[] TowerAscensionArray = new int[SlotCount];
        public int[] CharmLevelArray = new int[SlotCount];
        public double MapEarnEndWave;
        public double MapEarnCoins;
        public double MapEarnOrbs;
        public double MapEarnGems;
        public double MapBeginCoins;
        public double MapBeginOrbs;
        public double MapBeginGems;
        public double MapBeginWave;
        public double TotalBonus;
        public double CollectionBonus;
        public double LevelBonus;
        public double StarBonus;
        public bool IsResumeCloseWave;

        /// <summary>
        /// Stored twins of the three dictionaries, stale until PrepareForStorage refills them.
        /// JsonInclude is needed because the serializer otherwise passes over private fields.
        /// </summary>
        [JsonInclude] private List<KeyValuePairSerializable<int, int>> _failWaveCountList = [];
        [JsonInclude] private List<KeyValuePairSerializable<int, int>> _playerSkillLevelList = [];
        [JsonInclude] private List<KeyValuePairSerializable<int, WaveInfo>> _waveInfoList = [];

        [JsonIgnore] public Dictionary<int, int> FailWaveCountDict { get; private set; } = [];
        [JsonIgnore] public Dictionary<int, int> PlayerSkillLevelDict { get; private set; } = [];
        [JsonIgnore] public Dictionary<int, WaveInfo> WaveInfoDict { get; private set; } = [];

        /// <summary>Attempts that reached the target wave.</summary>
        [JsonIgnore] public int Wins => FailWaveCountDict.GetValueOrDefault(ReachedWave);

        /// <summary>
        /// A wave not seen before counts from 0, so its first attempt stores 1. Pass ReachedWave
        /// for an attempt that got to its target, as Wins reads that key.
        /// </summary>
        public void AddFailWaveCount(int wave) => FailWaveCountDict[wave] = FailWaveCountDict.GetValueOrDefault(wave) + 1;

        public void UpdatePlayerSkillLevel(int skillId, int level) => PlayerSkillLevelDict[skillId] = level;

        /// <summary>
        /// Coins and the other currencies keep the last recording that earned coins; gems add up over those recordings, so
        /// that the wave shows their average.
        /// </summary>
        public void UpdateEarningsPerWave(int wave, TestUserCurrencyData newCurrencyData)
        {
            if (!Instance.ActiveTest.IsTestStarted)
                return;
            // The first recording is kept even if it earned no coins; the coin check applies only
            // once the wave has a record, including an empty one made by the enemy methods.
            if (!WaveInfoDict.TryGetValue(wave, out var stored))
            {
                WaveInfoDict[wave] = new WaveInfo(newCurrencyData);
                return;
            }
            if (newCurrencyData.Coins <= 0)
                return;
            // Adds the stored totals into the caller's own object, so the same instance must not
            // be passed in twice. With 5 gems from 1 attempt stored and 7 from 1 more, the wave
            // holds 12 over 2, an average of 6.
            newCurrencyData.TotalGems += stored.CurrencyGain.TotalGems;
            newCurrencyData.GemAttempts += stored.CurrencyGain.GemAttempts;
            // The new record takes over the enemy table, or the counts gathered so far for this
            // wave would be lost.
            WaveInfoDict[wave] = new WaveInfo(newCurrencyData) { EnemyAppearanceDict = stored.EnemyAppearanceDict };
        }

        /// <summary>
        /// Clears only the enemy counts, so the currency gains of earlier attempts stay. An unknown
        /// wave gets an empty record.
        /// </summary>
        public void ResetEnemyAppearance(int wave)
        {
            if (WaveInfoDict.TryGetValue(wave, out var record))
                record.EnemyAppearanceDict.Clear();
            else
                WaveInfoDict[wave] = new WaveInfo();
        }

        public void AddEnemyAppearance(int wave, int enemyId, int amount)
        {
            // Amounts add up across calls until ResetEnemyAppearance clears them: 3 and then 2 of
            // one enemy give 5.
            var record = WaveInfoDict.GetOrAdd(wave, _ => new WaveInfo());
            record.EnemyAppearanceDict[enemyId] = record.EnemyAppearanceDict.GetValueOrDefault(enemyId) + amount;
        }

        /// <summary>
        /// A wave without a record reads as 0, here and in the two getters below, so callers cannot
        /// tell it from a wave that earned nothing.
        /// </summary>
        public double GetCoinsPerWave(int wave) => WaveInfoDict.TryGetValue(wave, out var record) ? record.CurrencyGain.Coins : 0;

        public double GetOrbsPerWave(int wave) => WaveInfoDict.TryGetValue(wave, out var record) ? record.CurrencyGain.Orbs : 0;

        public double GetGemsPerWave(int wave) => WaveInfoDict.TryGetValue(wave, out var record) ? record.CurrencyGain.Gems : 0;

        public void PrepareForStorage()
        {
            // Each wave record has its own stored form to refresh; the pair list built below
            // refers to these same records.
            foreach (var record in WaveInfoDict.Values)
                record.PrepareForStorage();
            _failWaveCountList = Flatten(FailWaveCountDict, (wave, count) => new KeyValuePairSerializable<int, int>(wave, count));
            _playerSkillLevelList = Flatten(PlayerSkillLevelDict, (id, level) => new KeyValuePairSerializable<int, int>(id, level));
            _waveInfoList = Flatten(WaveInfoDict, (wave, record) => new KeyValuePairSerializable<int, WaveInfo>(wave, record));
        }

        public void RestoreAfterLoad()
        {
            TowerIdArray = Slots(TowerIdArray);
            TowerLevelArray = Slots(TowerLevelArray);
            TowerAscensionArray = Slots(TowerAscensionArray);
            CharmLevelArray = Slots(CharmLevelArray);
            FailWaveCountDict = Rebuild(_failWaveCountList, pair => (pair.Key, pair.Value));
            PlayerSkillLevelDict = Rebuild(_playerSkillLevelList, pair => (pair.Key, pair.Value));
            // A stored null record becomes an empty one here, so that the loop below can call into
            // each value.
            WaveInfoDict = Rebuild(_waveInfoList, pair => (pair.Key, pair.Value ?? new WaveInfo()));
            foreach (var record in WaveInfoDict.Values)
                record.RestoreAfterLoad();
        }

        /// <summary>A stored array of another length is read as nine slots, so the reports can index every slot.</summary>
        private static int[] Slots(int[]? stored)
        {
            // New slots start at zero, and Math.Min stops the copy from overrunning them: 12
            // stored values keep the first nine, 4 leave five zeros, and null leaves nine.
            var slots = new int[SlotCount];
            stored?.AsSpan(0, Math.Min(stored.Length, SlotCount)).CopyTo(slots);
            return slots;
        }
    }
}
