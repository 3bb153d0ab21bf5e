namespace KRV.Views;

public sealed partial class TestSimulator
{
    /// <summary>The state of the test being played. Its stored form is <see cref="MapTestInfoListWrapper"/>.</summary>
    public sealed class TestRuntime
    {
        public string TestName = "";
        public TestTypeEnum TestType;
        public int TestGroup;
        public int TestTeamId;
        public List<TestSimulatorData> SimulatorDataList = [];
        public List<int> TestTowerIdList = [];
        public List<bool> UpgradableList = [];
        public int[] TowerLevelArray = new int[MapTestInfo.SlotCount];
        public int CurrentSimulatorDataIndex;
        public int StartingSimulatorDataIndex;
        public int CurrentMapAttempt;
        public int CurrentTestTowerIndex;
        public int MapId;
        public int StartWave;
        public int TargetWave;
        public int TargetTowerId;
        public int OverrideSlot;
        public long IntitalCoinSpend;
        public int MapMaxAttemptCount;
        public float GameSpeed;
        public bool IsRetryCloseWave;
        public bool DisableBonusMan;
        public bool DoubleOfflineCoin;

        /// <summary>Team slot 1 to 9 to the tower group that plays in it.</summary>
        public SortedDictionary<int, UserTowerGroup> CurrentTestTeam = [];

        public Dictionary<(int MapId, int TowerIndex), MapTestInfo> MapTestInfoDict = [];
        public SortedDictionary<int, SplitMapTest> SplitMapTestDict = [];
        public TestUserCurrencyData TotalSpentCurrency = new();
        public bool IsLoggedResult;
        public bool IsTestStarted;
        public bool IsTestFinished;

        public SplitMapTest? SplitMapTestProgress
        {
            get => SplitMapTestDict.GetValueOrDefault(CurrentTestTowerIndex);
            set
            {
                if (value == null)
                    SplitMapTestDict.Remove(CurrentTestTowerIndex);
                else
                    SplitMapTestDict[CurrentTestTowerIndex] = value;
            }
        }

        public (int MapId, int TowerIndex) AttemptKey => (MapId, CurrentTestTowerIndex);

        public TestSimulatorData? CurrentRow => SimulatorDataList.ElementAtOrDefault(CurrentSimulatorDataIndex);

        public bool IsRepeatMap => TestType is TestTypeEnum.RepeatMap or TestTypeEnum.RepeatMapCustom;

        /// <summary>The kinds that play the towers the player placed himself.</summary>
        public bool IsCustomTeam => TestType is TestTypeEnum.RetryCustom or TestTypeEnum.RepeatMapCustom;

        /// <summary>The levels of the team's towers in team order, empty slots left out.</summary>
        public int[] TeamLevels() => [.. CurrentTestTeam.Values.Select(group => group.Level)];

        /// <summary>The results in the order the panel lists them: by tower, then by map.</summary>
        public IEnumerable<MapTestInfo> OrderedResults() =>
            MapTestInfoDict.Values.OrderBy(map => map.TestTowerIndex).ThenBy(map => map.Order);
    }
}
