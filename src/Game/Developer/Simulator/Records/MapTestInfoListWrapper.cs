/*
 * Bundles the settings, position and results of a simulator test into one serializable object.
 * PrepareForStorage and RestoreAfterLoad pass the call down to the map records and split-map
 * progress, whose dictionaries are stored as lists. The first must run before serializing and the
 * second after deserializing, before the contents are used.
 */
using System.Text.Json.Serialization;

namespace KRV.Views;

public sealed partial class TestSimulator
{
    /// <summary>The whole state of a test, as it is stored so that the panel can resume it after a restart.</summary>
    public sealed class MapTestInfoListWrapper
    {
        public string TestName = "";
        public int TestType;
        public int TestGroup;
        public int TestTeamId;
        public List<MapTestInfo> MapTestInfoList = [];
        public int CurrentMapAttempt;
        public int CurrentTestTowerIndex;
        public int CurrentSimulatorDataIndex;
        public int StartingSimulatorDataIndex;
        public bool IsFinished;
        public List<int> TowerIdList = [];
        public List<bool> UpgradableList = [];
        public long UserCoin;
        public bool IsResumeCloseWave;
        public int TargetTowerId;
        public int MapMaxAttempts;
        public float GameSpeed;
        public List<SplitMapTest?> SplitMapTestProgressList = [];
        public TestUserCurrencyData TotalSpentCurrency = new();
        public int MapId;
        public int TargetWave;
        public int OverrideSlot;
        public long IntitalCoinSpend;
        public bool DisableBonusMan;
        public bool DoubleOfflineCoin;

        /// <summary>
        /// The type is stored as a number, and the cast accepts numbers that TestTypeEnum does not
        /// define.
        /// </summary>
        [JsonIgnore] public TestTypeEnum Kind => (TestTypeEnum)TestType;

        public void PrepareForStorage()
        {
            foreach (var map in MapTestInfoList)
                map.PrepareForStorage();
            // Entries of this list may be null, so they are skipped here and on restore, keeping
            // their positions.
            foreach (var progress in SplitMapTestProgressList)
                progress?.PrepareForStorage();
        }

        /// <summary>Also fills what an older or hand-edited document left out, so that nothing after it meets a null.</summary>
        public void RestoreAfterLoad()
        {
            // An explicit null in the stored text overwrites a field's initial value, so the
            // defaults are set again before the loops below walk the lists.
            TestName ??= "";
            MapTestInfoList ??= [];
            TowerIdList ??= [];
            UpgradableList ??= [];
            SplitMapTestProgressList ??= [];
            TotalSpentCurrency ??= new TestUserCurrencyData();
            foreach (var map in MapTestInfoList)
                map.RestoreAfterLoad();
            foreach (var progress in SplitMapTestProgressList)
                progress?.RestoreAfterLoad();
        }
    }
}
