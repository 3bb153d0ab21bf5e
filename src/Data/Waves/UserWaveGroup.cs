namespace KRV.Business;

/// <summary>The player's waves of one map, by level.</summary>
public sealed class UserWaveGroup(int mapId)
{
    private readonly Dictionary<int, UserWaveLevelGroup> byLevel = [];

    public int MapId => mapId;

    public void AddUserWave(UserWave wave) =>
        byLevel.GetOrAdd(wave.Level, level => new UserWaveLevelGroup(mapId, level)).Waves[wave.Wave] = wave;

    public bool HaveLevel(int level) => byLevel.ContainsKey(level);

    public UserWave? GetUserWave(int wave, int level) => byLevel.GetValueOrDefault(level)?.Waves.GetValueOrDefault(wave);

    public void ResetCountByLevel(int level)
    {
        if (!byLevel.TryGetValue(level, out var group))
            return;
        foreach (var wave in group.Waves.Values)
            wave.ResetCollectCount();
    }

    public List<int> GetAllWaveListByLevel(int level) => byLevel[level].AllWaveList;
}

/// <summary>The player's waves of one map at one level, by wave number.</summary>
public sealed class UserWaveLevelGroup(int mapId, int level)
{
    public int MapId => mapId;
    public int Level => level;
    public Dictionary<int, UserWave> Waves { get; } = [];

    /// <summary>The wave numbers in ascending order, fixed on first use.</summary>
    public List<int> AllWaveList => field ??= WaveNumbers.Ascending(Waves.Keys);
}
