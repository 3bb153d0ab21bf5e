/*
 * Changes skills during play: buying levels, using and selecting them, and moving them through
 * their action states. An upgrade charges the price, refreshes the rows and raises the level
 * before it saves and triggers follow-up effects. The states run from Active to Cooldown to Idle.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public void UpgradeUserPlayerSkill(UserPlayerSkill skill, bool spend = true)
    {
        if (skill.NextPlayerSkillUpgrade is not { } next)
            return;

        // Master coins come out of the wave's earnings, which may go below zero: 30 earned and a
        // price of 50 leave -20, settled when CompleteWaveHandleReward banks the wave.
        if (spend && next.UpgradeCurrencyType == CurrencyType.MasterCoin)
            UserData.TempMasterCoinForWave -= next.UpgradeCurrencyAmount;
        else if (spend)
            SpendCurrency(next.UpgradeCurrencyType, next.UpgradeCurrencyAmount);

        // The rows come first, so that whoever hears of the new level reads its values.
        UpdatePlayerSkillInfo(skill, levelOffset: 1);
        skill.Level++;
        // Reaching level 1 in a master challenge repeats the unlock check, as the skill may have
        // been locked until now.
        if (IsMasterChallenge && skill.Level == 1)
            UpdatePlayerSkillLocked(skill);
        if (PlayerSkillId.CanSave(skill.PlayerSkillId))
            UserPlayerSkillDao.Save(skill);

        CheckFinishUpgradeSkillTutorial();
        if (skill.PlayerSkillId == PlayerSkillId.CoinObstacleLevelUp)
            RestoreObstacle();
    }

    public bool CanUpgradeUnlockedPlayerSkill()
    {
        foreach (var skill in UserPlayerSkillList)
        {
            // One affordable skill is enough. Only upgrades priced in coins count, and
            // TowerSpeedBuff is left out.
            if (skill is { IsUnlocked: true, PlayerSkillId: not PlayerSkillId.TowerSpeedBuff }
                && skill.NextPlayerSkillUpgrade is { UpgradeCurrencyType: CurrencyType.Coin } next
                && CanSpendCoin(next.UpgradeCurrencyAmount))
                return true;
        }

        return false;
    }

    public void UseUserPlayerSkillByCurrency(UserPlayerSkill skill)
    {
        if (skill is not { PlayerSkillId: PlayerSkillId.GemObstacleSummon, CurrentPlayerSkillUpgrade: { } price })
            return;

        // For this skill the row's Amount is the price of one use, not its upgrade cost. The cast
        // drops any fraction, so 12.7 costs 12.
        SpendCurrency(price.UpgradeCurrencyType, (long)price.Amount);
        RestoreObstacle();
    }

    public void SelectUserPlayerSkill(UserPlayerSkill? skill) => UserData.SelectedPlayerSkill = skill;

    public void ActivatePlayerSkill(UserPlayerSkill? skill, int referenceId = 0)
    {
        if (skill != null && skill.IsActiveSkill())
            skill.ActionType = SkillActionType.Cooldown;
        // The selection is cleared even when the skill is null or not an active one.
        SelectUserPlayerSkill(null);
    }

    public void UpdatePlayerSkill(UserPlayerSkill skill)
    {
        lock (playerSkillLock)
        {
            // Each call moves one step at most, so an active skill needs two calls to become idle.
            // The lock keeps the check and the change together when calls overlap.
            if (skill.ActionType == SkillActionType.Active)
                skill.ActionType = SkillActionType.Cooldown;
            else if (skill.ActionType == SkillActionType.Cooldown)
                skill.ActionType = SkillActionType.Idle;
        }
    }
}
