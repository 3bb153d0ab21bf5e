/*
 * Starts a run on a chosen map. SelectMap clears the counters of the last run, puts each tower
 * into the mode that fits the map type, and ends by moving the game to tower setup. ResetRun
 * stores the new map before the later steps, which may depend on the current map.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>Starts a run. Maps without level templates have only level 0.</summary>
    public void SelectMap(int mapId, int level = 0)
    {
        // An unknown map returns before anything is reset, so the current run stays as it was.
        if (GetUserMap(mapId) is not { Map: { } map } userMap)
            return;

        ResetCollectCounts(mapId, level);
        // Read before ResetRun overwrites it; otherwise the comparison below would always find the
        // same map and the team would not be reassigned.
        var previousMapId = UserData.CurrentMapId;
        ResetRun(UserData, mapId, level);
        IsLostRunInterrupted = false;

        foreach (var tower in UserTowerDict.Values)
        {
            tower.CanSelect = true;
            tower.MasterLevel = 1;
            tower.SetMode(TowerModeOn(map.MapType));
            UserTowerDao.Save(tower);
        }

        if (IsMasterChallenge)
            ClearForMasterChallenge(map);
        ResetJoinCommunityCounter();
        if (previousMapId != mapId)
            ReassignTowerFromTeam(userMap);

        if (!userMap.Played)
        {
            userMap.Played = true;
            UserMapDao.Save(userMap);
        }

        UpdateGameAction(GameActionType.TowerSetup);
    }

    private static UserTower.ModeEnum TowerModeOn(string mapType) => mapType switch
    {
        MapType.MasterChallenge => UserTower.ModeEnum.Master,
        MapType.BattlePass => UserTower.ModeEnum.BattlePass,
        MapType.Zodiac => UserTower.ModeEnum.Zodiac,
        _ => UserTower.ModeEnum.Normal,
    };

    /// <summary>
    /// Changes the data in memory without saving it. Waves count from 1, and clearing the two claim
    /// flags ties them to the new run.
    /// </summary>
    private static void ResetRun(UserData data, int mapId, int level)
    {
        data.TotalDamage = 0;
        data.RetryCount = 0;
        data.CurrentMapId = mapId;
        data.CurrentWave = 1;
        data.CurrentMapLevel = level;
        data.UserMasterCoin = 0;
        data.TempEvoGemLootForWave = 0;
        data.EvoGemLoot = 0;
        data.MasterChallengeResult = "";
        data.TempMasterCoinForWave = 0;
        data.ClaimPvpReward = false;
        data.TempPvpUpgradeCoin = 0;
        data.ClaimZodiacBattleReward = false;
    }

    private void ResetCollectCounts(int mapId, int level) => GetUserWaveGroupWithLevel(mapId, level).ResetCountByLevel(level);

    /// <summary>
    /// Once the player has clicked, the counter is left alone.
    /// </summary>
    private void ResetJoinCommunityCounter()
    {
        if (UserStats.JoinCommunityClicked)
            return;

        UserStats.JoinCommunityCounter = 0;
        SaveUserStats();
    }
}
