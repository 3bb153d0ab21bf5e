namespace KRV.Services;

public sealed partial class UserService
{
    private const int VaultCapacitySeconds = CommonValue.MaxOfflineGameTimeStorable;

    private static readonly DateTime EarliestServerSignOut = new(2020, 1, 1);

    public List<IdleCoinConfig> IdleCoinConfigList => field ??= [.. IdleCoinConfigNewDao.GetAll()];

    public int IdleCoinMaxLevel => field > 0 ? field : field = IdleCoinConfigList.Select(row => row.Level).DefaultIfEmpty().Max();

    /// <summary>Level 0 stands for the player's own.</summary>
    public float GetIdleCoinPerSecond(int level = 0) => GetIdleCoinConfig(level)?.IdleCoinPerSecond ?? 0;

    /// <summary>Level 0 stands for the player's own.</summary>
    public float GetIdleCoinWaveMulti(int level = 0) => GetIdleCoinConfig(level)?.IdleCoinWaveMultiplier ?? 0;

    /// <summary>The enemy level of the hardest campaign wave that the player has cleared.</summary>
    public int GetMaxLevelByUserWave()
    {
        var level = 0;
        foreach (var userMap in NormalUserMaps.Where(each => each.Played && !each.Map.UseTemplate))
        {
            var lastCleared = GetUserWaves(userMap.MapId, 0).LastOrDefault(
                wave => wave.CompleteCount > 0 && GetWaveConfig(wave.Wave, wave.MapId) != null);
            if (lastCleared != null)
                level = Math.Max(level, GetWaveConfig(lastCleared.Wave, lastCleared.MapId)!.Level);
        }

        return Math.Min(level, GetConfigInt(GeneralConfigKey.MaxWaveLevel));
    }

    public void UpdateOfflineVaultCoin(float secondsAway)
    {
        if (secondsAway < CommonValue.MinOfflineGameTimeThreshold)
            return;

        var rate = GetIdleCoinPerSecond();
        var income = (long)(rate * Math.Min(secondsAway, VaultCapacitySeconds));
        var coins = Math.Min(UserData.OfflineCoin + income, (long)(rate * VaultCapacitySeconds));
        if (coins <= UserData.OfflineCoin)
            return;

        UserData.OfflineCoin = coins;
        SaveUserData();
    }

    /// <summary>The seconds of idle income that the vault holds.</summary>
    public int GetOfflineCoinCollectTime()
    {
        var capacity = (long)(GetIdleCoinPerSecond() * VaultCapacitySeconds);
        return capacity <= 0 ? 0 : (int)(Math.Min((float)UserData.OfflineCoin / capacity, 1) * VaultCapacitySeconds);
    }

    public void ResetOfflineVaultCoin()
    {
        lock (currencyLock)
        {
            UserData.OfflineCoin = 0;
            SaveUserData();
        }
    }

    private IdleCoinConfig? GetIdleCoinConfig(int level) =>
        IdleCoinConfigList.FindBy(row => row.Level, Math.Min(level == 0 ? GetMaxLevelByUserWave() : level, IdleCoinMaxLevel));

    // Only a save's very first absence goes by the device's clock. Each credit moves the server sign-out time
    // forward, because both the resume and the server's first answer come here for the same absence.
    private void CatchUpOfflineVault(float deviceSecondsAway)
    {
        if (!IsTutorialFinished(Tutorial.Wave3LikeBubble))
            return;

        var signOut = UserData.SignOutServerTime;
        var isSignOutKnown = signOut > EarliestServerSignOut;
        if (!UserData.ClientOfflineCoinStop)
        {
            UserData.ClientOfflineCoinStop = true;
            // Counted in seconds, which stop at the calendar's end: a stored time may lie just before it.
            if (isSignOutKnown)
                UserData.SignOutServerTime =
                    EventServerNow ?? Common.ConvertEpochToDateTime(Common.ToEpochSeconds(signOut) + (long)deviceSecondsAway);
            SaveUserData();
            UpdateOfflineVaultCoin(deviceSecondsAway);
        }
        else if (EventServerNow is not { } serverNow)
        {
            Log.Info("UserService::ResumeUpdateGameTime, [2], Display Disconnect Panel.");
        }
        else if (isSignOutKnown)
        {
            UserData.SignOutServerTime = serverNow;
            SaveUserData();
            UpdateOfflineVaultCoin(SecondsBetween(signOut, serverNow));
        }
    }
}
