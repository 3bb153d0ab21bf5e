/*
 * Moves the player's map progress forward or back for testing, and reports on enemies. Unlocking
 * all maps goes through CheatUnlockMap for each one, which in turn completes the map's waves.
 * Changed map and wave rows are saved one by one through their DAOs, and unlocking or resetting
 * levels also marks the player as having used a cheat.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>
    /// CheatUnlockMap skips these map ids, so CheatUnlockAllMap leaves them as they are too.
    /// </summary>
    private static readonly int[] MapsNotUnlockedByCheat = [9, 10];

    public void CheatUnlockAllMap()
    {
        MarkUsedCheat();
        UserMapList.ForEach(CheatUnlockMap);
    }

    public void CheatUnlockMap(UserMap userMap)
    {
        MarkUsedCheat();
        if (userMap.Map == null || MapsNotUnlockedByCheat.Contains(userMap.MapId))
            return;

        // Only a map that was never completed is changed, so a real completion count such as 7 is
        // not cut to 1. The waves below are filled in either way, as a completed map may still
        // have uncompleted ones.
        if (userMap.CompleteCount == 0)
        {
            RaiseLevelCap(userMap.Map);
            userMap.Played = true;
            userMap.CompleteCount = 1;
            UserMapDao.Save(userMap);
        }

        CheatCompleteAllWave(userMap);
        SaveUserData();
    }

    /// <summary>
    /// Gathers the waves of all the map's levels and touches only those with a count of 0, so
    /// running it again changes nothing.
    /// </summary>
    public void CheatCompleteAllWave(UserMap userMap)
    {
        var waves = GetLevelsOf(userMap.MapId).SelectMany(level => GetUserWaves(userMap.MapId, level));
        foreach (var wave in waves.Where(wave => wave.CompleteCount == 0))
        {
            wave.CompleteCount = 1;
            UserWaveDao.Save(wave);
        }
    }

    public void CheatResetPlayedLevel()
    {
        MarkUsedCheat();
        foreach (var userMap in UserMapList)
        {
            userMap.PlayedLevel = 0;
            UserMapDao.Save(userMap);
        }
    }

    public void CheatResetAllTimeout()
    {
        foreach (var key in UserTimeoutParameterDict.Keys)
            ResetTimeout(key);
    }

    public string GetCheatEnemyLevel()
    {
        var mapId = UserData.CurrentMapId;
        // Maps that use a template take the enemy level from the map level; the others take it
        // from the config of the current wave. A missing row on either path gives null, which
        // becomes an empty text.
        var level = UsesTemplate(mapId)
            ? GetMapLevel(mapId, UserData.CurrentMapLevel)?.EnemyLevel
            : GetWaveConfig(UserData.CurrentWave, mapId)?.Level;
        return level == null ? "" : $"Enemy Level:{level}";
    }

    /// <summary>The heroes that wait beside any map before they attack.</summary>
    public HashSet<int> CheatAllStandByEnemyId() =>
    [
        .. from map in UserMapList
           from level in GetLevelsOf(map.MapId)
           from wave in Enumerable.Range(1, GetMaxWave(map.MapId, level))
           from node in GetStandardWaveNodeList(map.MapId, wave, level).WaveNodeList
           where IsStandbyAttacker(node.EnemyWave)
           select node.EnemyWave!.EnemyId,
    ];
}
