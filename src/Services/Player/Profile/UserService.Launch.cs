/*
 * Prepares the player record at launch and stamps the time of leaving. CheckFirstLaunch marks a
 * new save, AppUpdateHandle pays back reworked skills, and AdjustUserDataWhenStartGame limits or
 * fills stored values and hands the old summon counters to MoveToNewMythicalSummon. Several steps
 * are guarded by the very value they change, such as Inited, a LevelCap of 0 or a skill's level,
 * so a repeated call finds them done.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    private const int MythicalSummonLevel = 7;

    private static readonly string[] FirstLaunchSwitches = ["music_volume", "sound_volume", "notification_enabled"];

    private static readonly int[] RefundedPlayerSkillIds =
        [PlayerSkillId.GemChanceBuff, PlayerSkillId.TowerSpeedBuff, PlayerSkillId.GemTowerSpeedBuff];

    /// <summary>
    /// Without a stored first version, the running version is taken as the first.
    /// </summary>
    public List<int> FirstInstallAppVersion => field ??= ApplicationDetails.GetApplicationVersion(
        Settings.GetString(CommonString.FirstInstallAppVersion, ApplicationDetails.CurrentDetails.ApplicationVersion));

    /// <summary>
    /// True for 0.x and for 1.0 to 1.19, so [1, 19, 3] passes and [1, 20, 0] does not. A lone [1]
    /// matches neither pattern.
    /// </summary>
    public bool IsFirstInstallBefore_1_20() => FirstInstallAppVersion is [<= 0, ..] or [1, < 20, ..];

    public bool CheckFirstLaunch()
    {
        // Inited is saved with the record, so the switches below are set to on once and later
        // choices are kept.
        if (UserData.Inited)
            return false;

        UserData.LaunchTime = Clock.LocalNow;
        StampSignOutTime();
        UserData.LaunchVersion = ApplicationDetails.CurrentDetails.ApplicationVersion;
        UserData.Inited = true;
        SaveUserData();

        foreach (var key in FirstLaunchSwitches)
            Settings.SetFloat(key, 1);
        TapjoyService.TrackEvent(TapjoyEvent.IapPackStart);
        Settings.Flush();
        return true;
    }

    public void UpdateSignOutTime()
    {
        StampSignOutTime();
        UserData.GameTime = GameTime.CurrentGameTime;
        SaveUserData();
    }

    public void InitUserData()
    {
        UpdateHasAchievementReward();
        var week = ServerEventService?.WeeklyAchievementWeek;
        // Comparing with null gives false, so a task without its achievement row never counts as
        // reached, and without an event service no numbered week matches.
        UserData.HasWeeklyAchievementReward = UserWeeklyAchievementList.Exists(
            task => task.Amount >= task.WeeklyAchievement?.Amount && task.Week == week && !task.Claimed);
    }

    /// <summary>Brings a save from an older version, or from other game data, in line with this one.</summary>
    public void AdjustUserDataWhenStartGame()
    {
        var data = UserData;
        // A save at wave 35 on a map that now has 30 waves goes back to 30. A maximum of 0 or less
        // means no limit is applied.
        if (data.CurrentMapId > 0 && CurrentMaxWave is > 0 and var maxWave && data.CurrentWave > maxWave)
        {
            data.CurrentWave = maxWave;
            SaveUserData();
        }

        // 0 means not set. The campaign index is used only up to MaxSummoningLevel; beyond it the
        // level starts at 1.
        if (data.SummonLevel == 0)
            data.SummonLevel = MaxUnlockedNormalMapDisplayIndex is > 0 and var index && index <= MaxSummoningLevel ? index : 1;
        if (HaveMythical && data.SummonLevel < MythicalSummonLevel)
            data.SummonLevel = MythicalSummonLevel;

        if (data.LevelCap == 0)
        {
            // Reads completed campaign maps, so the user maps must be loaded and linked by now, or
            // the cap falls to the starting one.
            data.LevelCap = GetMaxUnlockedLevelCap();
            SaveUserData();
        }

        MoveToNewMythicalSummon(data);

        // After a restore, the sign-out time in the save is replaced by the present. Clearing the
        // key makes this happen once for each restore.
        if (Settings.GetInt(Common.JustRestoreKey) > 0)
        {
            UpdateSignOutTime();
            Settings.SetInt(Common.JustRestoreKey, 0);
            Settings.Flush();
        }
    }

    /// <summary>Refunds the three player skills that version 1.2 reworked. Other updates leave both amounts alone.</summary>
    public void AppUpdateHandle(IReadOnlyList<int> previousVersion, ref long coinRefund, ref long gemRefund)
    {
        // Matches exactly three parts, as in 1.0.x and 1.1.x; [1, 2, 0] and the shorter [1, 1]
        // both leave here.
        if (previousVersion is not [1, <= 1, _])
            return;

        List<PlayerSkillUpgrade> bought = [];
        foreach (var skillId in RefundedPlayerSkillIds)
        {
            if (GetUserPlayerSkill(skillId) is not { Level: > 0 } skill)
                continue;

            // Collects the price rows of each level paid for: level 3 gives rows 1, 2 and 3.
            // Levels without a row are dropped.
            bought.AddRange(Enumerable.Range(1, skill.Level)
                .Select(level => GetPlayerSkillUpgrade(skillId, level)).OfType<PlayerSkillUpgrade>());
            // Reset only after the rows are collected, as the range above is built from the level.
            // At 0, the skill is passed over next time.
            skill.Level = 0;
            UpdatePlayerSkillInfo(skill);
            UserPlayerSkillDao.Save(skill);
        }

        coinRefund = PaidIn(CurrencyType.Coin);
        gemRefund = PaidIn(CurrencyType.Gem);
        EarnCoin(coinRefund);
        EarnGem(gemRefund);

        // A negative price counts as 0, so it cannot lower the refund.
        long PaidIn(string currency) =>
            bought.Where(level => level.UpgradeCurrencyType == currency).Sum(level => Math.Max(0, level.UpgradeCurrencyAmount));
    }

    private void StampSignOutTime()
    {
        UserData.SignOutTime = Clock.LocalNow;
        // Without a server time, the last known one stays.
        if (EventServerNow is { } serverNow)
            UserData.SignOutServerTime = serverNow;
    }

    private void MoveToNewMythicalSummon(UserData data)
    {
        // Skips the save when the switch is on and no old counter holds anything.
        if (data is { UserMythicalCoin: <= 0, PitySummonCount: <= 0, EnableNewMythicalGacha: true })
            return;

        if (data.UserMythicalCoin > 0)
        {
            // The coins go first, so that the next step carries both: 5 coins, 3 pity summons and
            // 10 mythical ones end as 0, 0 and 18.
            data.PitySummonCount = Numbers.AddWithoutWrapping(data.PitySummonCount, data.UserMythicalCoin);
            data.UserMythicalCoin = 0;
        }

        if (data.PitySummonCount > 0)
        {
            data.MythicalPitySummonCount = Numbers.AddWithoutWrapping(data.MythicalPitySummonCount, data.PitySummonCount);
            data.PitySummonCount = 0;
        }

        data.EnableNewMythicalGacha = true;
        SaveUserData();
    }
}
