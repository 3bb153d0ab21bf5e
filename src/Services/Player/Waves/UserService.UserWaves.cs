/*
 * Keeps the player's record of each wave by map and level, and loads a level's records when they
 * are first asked for. Loading also creates a row for each wave that has none, so even a plain
 * lookup may write to the store. The collect counters work on the record of the wave that UserData
 * names as current, and save it at once.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public Dictionary<int, UserWaveGroup> UserWaveGroupDict { get; } = [];

    private UserWave? CurrentUserWave => GetUserWave(UserData.CurrentMapId, UserData.CurrentWave, UserData.CurrentMapLevel);

    public UserWave? GetUserWave(int mapId, int wave, int level = 0) =>
        GetUserWaveGroupWithLevel(mapId, level).GetUserWave(wave, level);

    /// <summary>The player's rows of a map, with those of that level loaded, and created where they are missing.</summary>
    public UserWaveGroup GetUserWaveGroupWithLevel(int mapId, int level)
    {
        var group = UserWaveGroupDict.GetOrAdd(mapId, static id => new UserWaveGroup(id));
        if (!group.HaveLevel(level))
            LoadUserWaves(group, level);
        return group;
    }

    public void UpdateHeroEnemyCollectCount(EnemyWave enemyWave) => ChangeCurrentUserWave(wave => wave.HeroEnemyCollectCount++);

    public void UpdateSpecialEnemyCollectCount(EnemyWave enemyWave) =>
        ChangeCurrentUserWave(wave => wave.SpecialEnemyCollectCount++);

    /// <summary>
    /// A wave without a record is not cleared, since comparing null with 0 gives false.
    /// </summary>
    private bool IsWaveCleared(int mapId, int wave, int level) => GetUserWave(mapId, wave, level)?.CompleteCount > 0;

    /// <summary>In wave order.</summary>
    private IEnumerable<UserWave> GetUserWaves(int mapId, int level)
    {
        var group = GetUserWaveGroupWithLevel(mapId, level);
        // The level can still be missing after the load, when it has neither stored rows nor waves
        // to create rows for.
        return group.HaveLevel(level) ? group.GetAllWaveListByLevel(level).Select(wave => group.GetUserWave(wave, level)!) : [];
    }

    private void ChangeCurrentUserWave(Action<UserWave> change)
    {
        if (CurrentUserWave is not { } wave)
            return;

        change(wave);
        UserWaveDao.Save(wave);
    }

    /// <summary>
    /// Stored rows go in first, so the loop creates only what is missing: with waves 1 to 3 and
    /// rows for 1 and 2, just wave 3 is made.
    /// </summary>
    private void LoadUserWaves(UserWaveGroup group, int level)
    {
        var mapId = group.MapId;
        foreach (var stored in UserWaveDao.GetByMapAndLevel(mapId, level))
            group.AddUserWave(stored);

        var waves = UsesTemplate(mapId)
            ? GetTemplateOf(mapId, level).AllWaveList
            : WaveConfigList.Where(config => config.MapId == mapId).Select(config => config.Wave);
        // The flag must stay set through the creates and WriteCreatedBatch. It sits on UserWaveDao
        // and would outlast this method, so the finally clears it even when a create throws.
        UserWaveDao.IgnorAssignPid = true;
        try
        {
            foreach (var wave in waves)
            {
                if (group.GetUserWave(wave, level) != null)
                    continue;
                var created = new UserWave { MapId = mapId, Wave = wave, Level = level };
                UserWaveDao.Create(created);
                group.AddUserWave(created);
            }

            WriteCreatedBatch();
        }
        finally
        {
            UserWaveDao.IgnorAssignPid = false;
        }
    }
}
