namespace KRV.Services;

public sealed partial class UserService
{
    public Dictionary<int, UserWaveReward> UserWaveRewardDict =>
        field ??= UserWaveRewardDao.GetAll().KeyBy(row => row.WaveRewardId);

    public List<int> OrderedWaveRewardList { get; private set; } = [];

    public UserWaveReward? GetUserWaveReward(int waveRewardId) => UserWaveRewardDict.GetValueOrDefault(waveRewardId);

    public void InitUserWaveReward()
    {
        List<WaveReward> prizes = [.. WaveRewardDao.GetAll()];
        foreach (var prize in prizes)
        {
            UserWaveRewardDict.GetOrAdd(prize.WaveRewardId, static id =>
            {
                var created = new UserWaveReward { WaveRewardId = id };
                UserWaveRewardDao.Create(created);
                return created;
            }).WaveReward = prize;
        }

        OrderedWaveRewardList = [.. prizes.OrderBy(prize => prize.Order).Select(prize => prize.WaveRewardId)];
    }

    /// <summary>The campaign waves cleared in all, each map counted up to its first gap.</summary>
    public int GetCompletedWave()
    {
        // A loop: the query operators' sum over a number is compiled at its first use, which is the hub's first opening.
        var waves = 0;
        foreach (var userMap in NormalUserMaps)
        {
            if (userMap.Played)
                waves += CountClearedWaves(userMap);
        }

        return waves;
    }

    public bool HaveWaveRewardCanClaim() =>
        OrderedWaveRewardList.Select(GetUserWaveReward).FirstOrDefault(prize => prize is { Claimed: false }) is { } next
        && GetCompletedWave() >= next.WaveReward.WaveComplete;

    /// <summary>Pays a step of the road that is in reach; it is marked claimed first, so that it pays once.</summary>
    public bool ClaimWaveReward(UserWaveReward prize)
    {
        if (prize.Claimed || GetCompletedWave() < prize.WaveReward.WaveComplete)
            return false;
        prize.Claimed = true;
        UserWaveRewardDao.Save(prize);
        var reward = prize.WaveReward;
        if (reward.WaveRewardType == WaveRewardType.OfflineTimeMultiplier)
        {
            UserData.ExtraOfflineTimeMultiplier += reward.WaveRewardAmount;
            SaveUserData();
        }
        else if (reward.WaveRewardType.CurrencyOf() is { } currency)
        {
            EarnCurrency(currency, (long)reward.WaveRewardAmount);
        }

        SaveProgress();
        return true;
    }

    private int CountClearedWaves(UserMap userMap)
    {
        var level = GetFirstLevelOf(userMap.MapId);
        var maxWave = GetMaxWave(userMap.MapId, level);
        if (userMap.CompleteCount > 0)
            return maxWave;
        // A loop, where counting with LINQ had its iterators over numbers compiled while the hub first opened.
        var cleared = 0;
        while (cleared < maxWave && IsWaveCleared(userMap.MapId, cleared + 1, level))
            cleared++;
        return cleared;
    }
}
