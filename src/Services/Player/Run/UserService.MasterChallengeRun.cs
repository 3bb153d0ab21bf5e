/*
 * Covers the master challenge from its reset to its final bonus. ClearForMasterChallenge empties
 * the field when the map is selected, StartMasterWaveWithSelection opens each wave,
 * CompleteWaveHandleReward banks it, and SettleMasterChallenge adds the bonus at the end. Gains
 * collect in the Temp fields of UserData during a wave and move to the run's totals when it is
 * banked.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public UserTowerGroup? SelectedMasterChallengeUserTower { get; private set; }

    /// <summary>
    /// Selects by an inclusive id range, so an id placed between the two bounds is reset and saved
    /// along with the master skills.
    /// </summary>
    private IEnumerable<UserPlayerSkill> MasterPlayerSkills => UserPlayerSkillList.Where(
        skill => skill.PlayerSkillId is >= PlayerSkillId.MasterAOEDamage and <= PlayerSkillId.MasterObstacleRestore);

    public void SetSelectedMasterChallengeUserTower(UserTowerGroup? towerGroup) => SelectedMasterChallengeUserTower = towerGroup;

    /// <summary>Sends the visitor who offers the wave's power-up, or starts the wave when there is nothing to offer.</summary>
    public void StartMasterWaveWithSelection()
    {
        if (GetWavePowerups(UserData.CurrentMapId, UserData.CurrentWave) is not { Powerup: var powerup })
            return;

        if (!CanOfferPowerup(powerup))
            UpdateGameAction(GameActionType.WaveActive);
        else if (powerup == Powerup.VideoBonus)
            SendBonusman();
        else
            SendSalesman();
    }

    /// <summary>Banks what a master-challenge wave has won, and saves what the wave changed in memory only.</summary>
    public void CompleteWaveHandleReward()
    {
        if (!IsMasterChallenge)
            return;

        var loot = UserData.TempEvoGemLootForWave;
        // The loot is paid at once and also added to the run's total, which SettleMasterChallenge
        // needs for its bonus. A wave reward of 5 with 3 looted pays 8 stones now and raises
        // EvoGemLoot by 3.
        UserData.EvoGemLoot += loot;
        UserData.TempEvoGemLootForWave = 0;
        EarnEvolutionStone(GetMasterWaveReward(UserData.CurrentWave) + loot);
        // The wave's coins can be negative, because UpgradeUserPlayerSkill takes master coin
        // prices from them; banking then lowers the balance.
        UserData.UserMasterCoin = Numbers.AddWithoutWrapping(UserData.UserMasterCoin, UserData.TempMasterCoinForWave);
        UserData.TempMasterCoinForWave = 0;
        SaveUserData();

        // UpgradeUserPlayerSkill writes only the ids that CanSave accepts, so the levels of the
        // others reach storage here.
        foreach (var skill in MasterPlayerSkills)
            UserPlayerSkillDao.Save(skill);
        foreach (var slot in UserTowerSlotList)
        {
            if (slot is not { TowerId: > 0, UserTowerGroup.CurrentUserTower: { } tower })
                continue;

            UserTowerDao.Save(tower);
            UserTowerSlotDao.Save(slot);
        }

        UserObstacleList.ForEach(UserObstacleDao.Save);
    }

    /// <summary>
    /// An ad bonus needs an ad or NoAds, a skill bonus needs a skill with a next level, and a tower
    /// needs an owned, selectable one that is not yet on the map.
    /// </summary>
    private bool CanOfferPowerup(string powerup) => powerup switch
    {
        Powerup.None => false,
        Powerup.VideoBonus => NoAds || IsAdReady,
        Powerup.Bonus => UpgradeableMasterSkills.Any(),
        Powerup.Tower => UserTowerGroupDictionary.Values.Any(
            group => group is { IsOwned: true, CurrentUserTower.CanSelect: true } && !IsTowerOnMap(group.TowerId)),
        _ => true,
    };

    private int GetMasterWaveReward(int wave) => GetWavePowerups(UserData.CurrentMapId, wave)?.WaveReward ?? 0;

    private void ClearForMasterChallenge(Map map)
    {
        RemoveAllTower();
        foreach (var skill in MasterPlayerSkills)
        {
            // A skill with a free first level restarts at 1, the others at 0. The upgrade rows
            // depend on the level, so they are refreshed after it.
            skill.Level = StartingLevel(GetPlayerSkillUpgrade(skill.PlayerSkillId, 1));
            UpdatePlayerSkillInfo(skill);
            UserPlayerSkillDao.Save(skill);
        }

        foreach (var slot in UserTowerSlotList)
            RemoveTowerFromMapTeam(map.RefMapTeamId, slot.Slot);
    }

    private void SettleMasterChallenge(int clearedWaves)
    {
        // The rewards and loot were paid wave by wave, so only the bonus is paid here. Rewards of
        // 10 and 20, loot of 6 and an amount of 0.5 give 18, recorded as "30_6_18". With 0 cleared
        // waves the range is empty; a negative count would throw, which the caller's clamp
        // prevents.
        var waveRewards = Enumerable.Range(1, clearedWaves).Sum(GetMasterWaveReward);
        var loot = UserData.EvoGemLoot;
        var bonus = (int)((GetBoughtSkillUpgrade(PlayerSkillId.MasterEvoGemBuff)?.Amount ?? 0) * (waveRewards + loot));
        EarnEvolutionStone(bonus);
        UserData.MasterChallengeResult = $"{waveRewards}_{loot}_{bonus}";
    }
}
