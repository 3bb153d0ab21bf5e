namespace KRV.Views;

/// <summary>
/// The balance simulator: plays real maps one attempt after another with a team and a wallet of its own making, and measures
/// how many attempts each map needs, where they fail, what each wave earns and what is spent between attempts.
/// </summary>
public sealed partial class TestSimulator
{
    public const int DefaultMapMaxAttempts = 100;

    private const string LastWaveKey = "TestLastWave";

    private static TestSimulator? instance;

    private UserService _UserService = null!;
    private ViewManager _ViewManager = null!;
    private SummonTestService? summonTestService;
    private TestSimulatorRuntime? runtime;
    private bool isInitialised;
    private SummonTestResult? lastSummonResult;

    static TestSimulator() => Statics.OnReset(() => instance = null);

    /// <summary>The player skills whose levels every result records.</summary>
    public enum SkillIdEnum
    {
        CoinTowerAttackBuff = 4,
        GemTowerAttackBuff = 12,
        CoinObstacleLevelUp = 18,
    }

    public static TestSimulator Instance => instance ??= new TestSimulator();

    public TestRuntime ActiveTest { get; private set; } = new();

    /// <summary>Simulator rows by test group, in table order.</summary>
    public Dictionary<int, List<TestSimulatorData>> TestGroupDict { get; private set; } = [];

    public Dictionary<int, List<int>> TowerGroupDict { get; private set; } = [];

    public Dictionary<int, List<TestSimulatorTeam>> TestTeamDict { get; private set; } = [];

    public int CurrentWave { get; set; } = 1;

    public int CurrentWaveMap { get; set; }

    public TestUserCurrencyData WaveStartCurrency { get; set; } = new();

    public Dictionary<int, int> EnemySpawnDict { get; } = [];

    public bool IsInitialised => isInitialised;

    public void Init(UserService userService, ViewManager viewManager)
    {
        if (isInitialised)
            return;
        isInitialised = true;
        (_UserService, _ViewManager) = (userService, viewManager);
        TestGroupDict = userService.TestSimulatorDataDict;
        TowerGroupDict = userService.TestSimulatorTowerGroupDict;
        TestTeamDict = userService.TestSimulatorTeamDict;
        userService.MarkUsedCheat();
        summonTestService = new SummonTestService(userService);
    }

    public void Reset()
    {
        ActiveTest = new TestRuntime();
        _ViewManager.GameSpeed = 1;
    }

    public static string GetTowerName(int towerId) => SC.Resolve<IUserService>().GetTowerText(TowerTextType.Name, towerId);

    /// <summary>A wallet figure of what the player holds now.</summary>
    public TestUserCurrencyData GenerateTestCurrencyData()
    {
        var data = _UserService.UserData;
        return new TestUserCurrencyData
        {
            Coins = data.UserCoin,
            Orbs = data.UserOrb,
            TotalGems = data.UserGem,
            EvoStone = data.UserEvolutionStone,
            EvoStoneFire = data.UserEvolutionFireStone,
            EvoStoneIce = data.UserEvolutionIceStone,
            EvoStoneLightning = data.UserEvolutionLightningStone,
            CharmStone = data.UserCharmStone,
        };
    }

    public void OnEnemySpawned(int wave, int enemyId)
    {
        if (ActiveTest.IsTestStarted)
            EnemySpawnDict[enemyId] = EnemySpawnDict.GetValueOrDefault(enemyId) + 1;
    }

    private UserData UserData => _UserService.UserData;

    private void RestartWaveTracking()
    {
        EnemySpawnDict.Clear();
        CurrentWaveMap = ActiveTest.MapId;
        WaveStartCurrency = GenerateTestCurrencyData();
    }
}
