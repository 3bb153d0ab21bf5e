/*
 * Changes the player's towers, charms, enemies and pirate progress at the press of a developer
 * button. Most handlers hand their work to Give or Mark, which set the cheat mark first; Give also
 * plays the button's sound. A handler typically edits the in-memory records that UserService holds
 * and saves each changed one through its own Dao. Where a summoning level changes for a single
 * press or a reset by rarity, UpdateTowerGachaLevelInfo is told of the new level too.
 */
namespace KRV.Views;

// Developer actions on the towers, their summoning levels, the charms and the pirates.
public partial class SettingPanelView
{
    private const int LevelsPerPress = 20;
    private const int SummonLevelAfterUnlock = 7;
    private const int HighRarityGachaCap = 18;
    private const int GachaCap = 9;
    private const int PirateTeamMap = 1001;
    private const string PirateMapOrderKey = "CurrentPirateMapOrder";

    /// <summary>
    /// Explicit ids first, then two runs of small ones. The second argument of Range is a count, so
    /// Range(23, 9) yields 23 to 31, and 20 to 22 are left out.
    /// </summary>
    private static readonly int[] SummonedMythicalCharms =
    [
        3011, 3012, 3021, 3022, 3031, 3032, 3041, 3042, 3051, 3052, 3061, 3062, 3071, 3072, 3081, 3082, 3091, 3092, 3101, 3102,
        3111, 3112, 3121, 3122, 5003, 6003, 5004, 6004, 3013, 3014, 3015, 3023, 3024, 3025, 3034, 3123, 3035, 3054, 3063, 3073,
        3094, 3033, 3044, 3064, 3043, 3053, 3055, 3084, 3083, 3085, 3074, 3093, 3113, 3086, 3103,
        .. Enumerable.Range(1, 19), .. Enumerable.Range(23, 9),
    ];

    public void OnUnlockAllButtonClick() => Give(() =>
    {
        // Only towers at summoning level 0 are touched, so levels already gained are kept. The
        // loop changes the towers, not the dictionary, so the running enumeration stays valid.
        foreach (var tower in UserService.UserTowerDict.Values.Where(tower => tower.GachaLevel == 0))
        {
            tower.GachaLevel = tower.StartGachaLevel;
            UserTowerDao.Save(tower);
            UserService.UpdateTowerGachaLevelInfo(tower, tower.GachaLevel);
        }

        foreach (var enemy in UserService.UserEnemyDict.Values)
        {
            (enemy.IsUnlocked, enemy.IsNew) = (true, false);
            UserEnemyDao.Save(enemy);
        }

        // Raises the level to a floor and never lowers it: 3 becomes 7, while 9 stays 9 and
        // nothing is saved.
        if (UserService.UserData.SummonLevel < SummonLevelAfterUnlock)
        {
            UserService.UserData.SummonLevel = SummonLevelAfterUnlock;
            UserDataDao.Save(UserService.UserData);
        }
    });

    public void OnTowerLevelUpButtonClick() => Give(() =>
    {
        foreach (var tower in UserService.UserTowerDict.Values)
        {
            // Stops at the tower's own ceiling: level 95 with a MaxLevel of 100 ends at 100, not
            // 115.
            tower.Level = Math.Min(tower.Level + LevelsPerPress, tower.MaxLevel);
            UserTowerDao.Save(tower);
        }
    });

    public void OnCheatTowerMaxLevelButtonClick() => Give(() =>
    {
        foreach (var tower in UserService.UserTowerDict.Values)
        {
            // The ceiling has to be lifted before the level is set to it. A tower with NoEnhance,
            // or without an unlock group, keeps its present MaxLevel and is still filled up to
            // that.
            if (!tower.Tower.NoEnhance && tower.Tower.TowerUnlockLevelGroup is { } steps)
                tower.MaxLevel = steps.MaxLevel;
            tower.Level = tower.MaxLevel;
            UserTowerDao.Save(tower);
        }
    });

    public void OnGachaLevelUpButtonClick() => Give(() => RaiseGachaLevels(UserService.UserTowerDict.Values));

    /// <summary>
    /// The rarity must equal the tower's text exactly, case included. A text that matches no tower
    /// changes none, though the sound and the cheat mark still happen.
    /// </summary>
    public void OnCheatGachaLevelUpButtonClick(string rarity) =>
        Give(() => RaiseGachaLevels(UserService.UserTowerDict.Values.Where(tower => tower.Tower.Rarity == rarity)));

    public void OnCheatResetGachaLevelUpButtonClick(string rarity) => Give(() =>
    {
        // Goes back to the tower's own start level rather than to 0, and drops collected pieces.
        // Towers that are not owned are passed over.
        foreach (var tower in UserService.UserTowerDict.Values.Where(tower => tower.IsOwned && tower.Tower.Rarity == rarity))
        {
            (tower.GachaLevel, tower.PieceCount) = (tower.StartGachaLevel, 0);
            UserTowerDao.Save(tower);
            UserService.UpdateTowerGachaLevelInfo(tower, tower.GachaLevel);
        }
    });

    public void OnCheatGainCharmCommon() => Mark(() => UserService.CheatGainCharm(CharmRarity.Common));

    public void OnCheatGainCharmRarity() => Mark(() => UserService.CheatGainCharm(CharmRarity.Rare));

    public void OnCheatGainCharmEpic() => Mark(() => UserService.CheatGainCharm(CharmRarity.Epic));

    public void OnCheatGainCharmLegendary() => Mark(() => UserService.CheatGainCharm(CharmRarity.Legendary));

    public void OnCheatGainCharmMythical() => Mark(() => UserService.CheatGainCharm(CharmRarity.Mythical));

    /// <summary>Eighty-odd charms at once: the table takes them as one batch, and the ids come back after the commit.</summary>
    public void OnCheatGetAllSummoningMythicalCharm()
    {
        // The flag must be up before the first gain and stay up until SaveProgress has returned,
        // so that the whole batch is saved under it. The reload has to come last, after the rows
        // are stored.
        UserCharmDao.IgnorAssignPid = true;
        foreach (var charmId in SummonedMythicalCharms)
            UserService.GainMythicalCharm(charmId);
        UserService.SaveProgress();
        UserCharmDao.IgnorAssignPid = false;
        UserService.CheatReloadUserCharmDict();
    }

    public void OnCheatResetAllPirateCat()
    {
        var data = UserService.UserData;
        data.UserPirateIntroState = 0;
        UserDataDao.Save(data);
        // Summoning level 0, not StartGachaLevel, is what OnUnlockAllButtonClick looks for, so
        // that button can bring these towers back to their start level.
        foreach (var tower in UserService.UserTowerDict.Values.Where(tower => tower.IsOwned && tower.Tower.Rarity == TowerRarity.Pirate))
        {
            (tower.Level, tower.GachaLevel, tower.PieceCount) = (1, 0, 0);
            UserTowerDao.Save(tower);
        }

        // Every slot in the list is emptied, whatever tower stood in it, and the same slot number
        // is cleared in the pirate map's team.
        foreach (var slot in UserService.UserTowerSlotList)
        {
            slot.TowerId = 0;
            UserTowerSlotDao.Save(slot);
            UserService.RemoveTowerFromMapTeam(PirateTeamMap, slot.Slot);
        }

        foreach (var unlock in UserService.TowerUnlockList)
        {
            if (UserService.GetUserTowerUnlock(unlock.TowerId) is { } userUnlock)
                userUnlock.Unlocked = false;
        }

        // A record whose Map is null compares as not equal to Pirate, so it is left alone.
        foreach (var map in UserService.UserMapList.Where(map => map.Map?.MapType == MapType.Pirate))
        {
            (map.Rewarded, map.Played, map.WaveRecord, map.CompleteCount) = (false, false, 0, 0);
            UserMapDao.Save(map);
        }

        Settings.Delete(PirateMapOrderKey);
    }

    /// <summary>One summoning level up for each tower under its rarity's cap, with its pieces spent.</summary>
    private void RaiseGachaLevels(IEnumerable<UserTower> towers)
    {
        foreach (var tower in towers)
        {
            // Three rarities may climb to 18, the others to 9. A Legendary tower at 17 goes to 18
            // and is skipped from then on; a skipped tower keeps its pieces.
            var cap = tower.Tower.Rarity is TowerRarity.Ultra or TowerRarity.Legendary or TowerRarity.Mythical ? HighRarityGachaCap : GachaCap;
            if (tower.GachaLevel >= cap)
                continue;
            // Runs while the tower still holds its old level, so the new one is passed as a sum.
            // Moving this call below the assignment would pass a level one too high.
            UserService.UpdateTowerGachaLevelInfo(tower, tower.GachaLevel + 1);
            (tower.GachaLevel, tower.PieceCount) = (tower.GachaLevel + 1, 0);
            UserTowerDao.Save(tower);
        }
    }
}
