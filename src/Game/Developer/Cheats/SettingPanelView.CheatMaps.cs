/*
 * Handles the menu's map, battle and summoning cheats. Some hand the work to a UserService method;
 * others change UserData or the wave reward records directly and then store them through the
 * matching Dao, since the change alone stays in memory.
 */
namespace KRV.Views;

// Developer actions on the maps, the battle and the summoning level.
public partial class SettingPanelView
{
    public void OnUnlockAllMapClick()
    {
        SoundManager.PlayButtonGeneral();
        UserService.CheatUnlockAllMap();
    }

    public void OnCheatFinishCurrentMap() => Mark(() =>
    {
        // Without a record for the current map nothing is unlocked.
        if (UserService.GetUserMap(UserService.UserData.CurrentMapId) is { } map)
            UserService.CheatUnlockMap(map);
    });

    public void OnCheatResetPlayedLevel() => UserService.CheatResetPlayedLevel();

    public void OnCheatResetWaveReward()
    {
        // OfType drops the rewards for which the player has no record, so only existing records
        // are reset and saved.
        foreach (var reward in UserService.OrderedWaveRewardList.Select(UserService.GetUserWaveReward).OfType<UserWaveReward>())
        {
            reward.Claimed = false;
            UserWaveRewardDao.Save(reward);
        }

        UserService.UserData.ExtraOfflineTimeMultiplier = 0;
        UserDataDao.Save(UserService.UserData);
        UserService.SaveProgress();
    }

    public void OnCheatRestoreStone() => UserService.RestoreObstacle(0);

    public void OnCheatCosmicWaveAnimation() => Mark(() =>
    {
        var banner = ViewManager.CosmicWaveAnimationView.Shown();
        banner.Init();
        banner.PlayAnimation(1, banner.Close);
    });

    /// <summary>
    /// Takes seconds: the menu passes 3600 for one hour and 36000 for ten.
    /// </summary>
    public void OnCheatOfflineCoin(int seconds) => UserService.UpdateOfflineVaultCoin(seconds);

    public void OnCheatResetSummoningLevel() => SetSummoningLevel(1);

    public void OnCheatAddSummoningLevel()
    {
        // At the maximum level the tap does nothing, so the level can't pass the cap.
        if (UserService.UserData.SummonLevel < UserService.MaxSummoningLevel)
            SetSummoningLevel(UserService.UserData.SummonLevel + 1);
    }

    public void OnCheatAddPitySummonCount()
    {
        // Adds a full maximum on top of the present count, with any fraction of the setting cut
        // off by the cast.
        UserService.UserData.PitySummonCount += (int)UserService.GetGeneralConfig("MaxPitySummonCount");
        UserDataDao.Save(UserService.UserData);
    }

    public void OnCheatResetPitySummonCount()
    {
        UserService.UserData.PitySummonCount = 0;
        UserDataDao.Save(UserService.UserData);
    }

    /// <summary>Not saved here: the record's next save takes the count along.</summary>
    public void OnCheatResetSuperMythicalSummon() => UserService.UserData.UserSuperMythicalStone = 1;

    /// <summary>
    /// Experience goes back to 0 with every level set here, so none earned at the old level counts
    /// towards the next.
    /// </summary>
    private void SetSummoningLevel(int level)
    {
        (UserService.UserData.SummonLevel, UserService.UserData.SummonExp) = (level, 0);
        UserDataDao.Save(UserService.UserData);
    }
}
