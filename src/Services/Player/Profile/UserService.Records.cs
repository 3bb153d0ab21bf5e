/*
 * Loads the player record and the statistics on first use, or creates them when none is stored.
 * Loading the record also settles a run that was open when the game closed, through
 * RepairInterruptedRun and UpdateGameAction. IsLostOnRestart serves both that repair and
 * IsRunLostOnQuit, so the answer given before quitting agrees with what the next start does.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>
    /// Must be set before the repair runs: UpdateGameAction reads UserData again, and with this
    /// still null that read would start another load, without end.
    /// </summary>
    private UserData? userData;

    [Preload]
    public UserData UserData => userData ?? LoadUserData();

    [Preload]
    public UserStats UserStats => field ??= LoadUserStats();

    /// <summary>The only writer of the run state. The start and the loss of a wave are commit points.</summary>
    public void UpdateGameAction(string actionType)
    {
        // The state change and its save stay together, so two callers cannot mix one's state with
        // the other's save.
        lock (gameActionLock)
        {
            UserData.ActionType = actionType;
            SaveUserData();
        }

        // Runs after the lock is released, so other state changes do not wait for the commit.
        if (actionType is GameActionType.WaveActive or GameActionType.WaveLose)
            SaveProgress();
    }

    private void SaveUserData() => UserDataDao.Save(UserData);

    private void SaveUserStats() => UserStatsDao.Save(UserStats);

    private UserData LoadUserData()
    {
        // Only the first row is used. The maps must be loaded before this, as the repair looks up
        // the current one.
        userData = UserDataDao.GetAll().FirstOrDefault();
        if (userData != null)
        {
            RepairInterruptedRun(userData);
            return userData;
        }

        userData = NewUserData();
        UserDataDao.Create(userData);
        return userData;
    }

    private void RepairInterruptedRun(UserData data)
    {
        // A save that points to an unknown map starts over at wave 1, level 0 of the first map.
        if (GetMap(data.CurrentMapId) is not { } map)
        {
            data.CurrentMapId = Common.FirstMapId;
            data.CurrentMapLevel = 0;
            data.CurrentWave = 1;
            UpdateGameAction(GameActionType.WaitForStart);
        }
        else if (IsLostOnRestart(map, data))
        {
            // Read before the next call, which sets the action to WaveLose and would make this
            // false.
            IsLostRunInterrupted = IsUnderWay(data);
            UpdateGameAction(GameActionType.WaveLose);
        }
        else if (IsUnderWay(data))
        {
            // The run is not lost here: map and wave stay, and the wave waits to be started again.
            UpdateGameAction(GameActionType.WaitForStart);
        }
    }

    /// <summary>True from a start that counted the run left under way as lost, until another map is entered.</summary>
    public bool IsLostRunInterrupted { get; private set; }

    // A league or zodiac run is settled as lost at every start, but only one under way loses anything by the quit.
    public bool IsRunLostOnQuit() =>
        IsUnderWay(UserData) && GetMap(UserData.CurrentMapId) is { } map && IsLostOnRestart(map, UserData);

    /// <summary>
    /// A BattlePass run still waiting for its start is lost, while another map must be under way
    /// and also have its own lose-on-restart rule.
    /// </summary>
    private static bool IsLostOnRestart(Map map, UserData data) =>
        map.MapType is MapType.BattlePass or MapType.Zodiac || (IsUnderWay(data) && map.GoToLoseWhenRestartApp());

    private static bool IsUnderWay(UserData data) => data.ActionType is GameActionType.WaveActive or GameActionType.WaitForNpc;

    /// <summary>
    /// SummonLevel starts at 1, so the start does not take it as unset. EnableNewMythicalGacha
    /// starts true, so with no old counters MoveToNewMythicalSummon returns at once.
    /// </summary>
    private UserData NewUserData() => new()
    {
        CurrentMapId = Common.FirstMapId,
        CurrentWave = 1,
        UserCoin = InitialConfig.InitialCoin,
        UserGem = InitialConfig.InitialGem,
        UserOrb = InitialConfig.InitialOrb,
        ActionType = GameActionType.WaitForStart,
        UserEnergy = GetConfigInt(GeneralConfigKey.MaximumEnergyCount),
        UserRecycleToken = 1,
        SummonLevel = 1,
        LevelCap = GetConfigInt(GeneralConfigKey.InitLevelCap),
        DisableIdleCoin = true,
        DisableDropCharmAtBegin = true,
        DisableZodiacMapChecking = true,
        DisableSkillTree = true,
        DisableBonusWeeklyAchievement = true,
        UseOld2xSpeedFlow = true,
        ShowChallengeMapUnlock = true,
        UseNewZodiacUnlockMap = true,
        UseNewBalancing = true,
        DisableCollectionBonus = true,
        EnableNewMythicalGacha = true,
        UseLockWeeklyAchievement = true,
    };

    /// <summary>
    /// Works on its own objects and must not read UserStats, which is set only once this returns.
    /// </summary>
    private UserStats LoadUserStats()
    {
        if (UserStatsDao.GetAll().FirstOrDefault() is { } stored)
        {
            // A stored 0 is taken as not set and filled in memory; it reaches the save with the
            // next SaveUserStats.
            if (stored.MythicalGuaranteeItem == 0)
                stored.MythicalGuaranteeItem = GetConfigInt(GeneralConfigKey.MythicalGuaranteeItem);
            return stored;
        }

        var created = new UserStats
        {
            MythicalGuaranteeItem = GetConfigInt(GeneralConfigKey.MythicalGuaranteeItem),
            VersionFirstInstall = ApplicationDetails.CurrentDetails.ApplicationVersion,
            HaventShowFBLogin = true,
        };
        UserStatsDao.Create(created);
        return created;
    }
}
