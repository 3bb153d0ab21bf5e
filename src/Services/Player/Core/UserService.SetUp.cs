/*
 * Drives start-up in two stages: the preload fills the cached tables step by step, and SetUpPlayer
 * then creates what the save lacks. The set-up steps share one transaction, so their rows reach
 * the disk together.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>Reads one preloaded table a step and yields the progress, from 0 to 1.</summary>
    public IEnumerable<float> PreloadAsync() => PreloadAttribute.LoadStepwise(this);

    /// <summary>Creates the player rows that are missing, in one transaction. True on the save's first launch.</summary>
    public bool SetUpPlayer()
    {
        EnsureTransaction();
        // While this is set, CommitDatabase returns at once, so a step that calls it cannot close
        // the shared transaction halfway. The finally block clears it even when a step throws;
        // otherwise later saves would never commit.
        isSettingUp = true;
        try
        {
            var isFirstLaunch = CheckFirstLaunch();
            RunSetUpSteps(isFirstLaunch);
            Connection?.Commit();
            return isFirstLaunch;
        }
        finally
        {
            isSettingUp = false;
        }
    }

    /// <summary>
    /// Runs inside the transaction that SetUpPlayer opened, so a step may write rows but leaves the
    /// commit to the caller. Only InitTimeout is told whether this is the first launch.
    /// </summary>
    private void RunSetUpSteps(bool isFirstLaunch)
    {
        InitUserTutorial();
        InitUserPlayerSkill();
        InitUserTower();
        InitUserTowerSlot();
        InitUserObstacle();
        InitUserEnemy();
        InitUserAchievement();
        InitUserMap();
        InitUserStoreProductBundle();
        InitUserBonus();
        InitUserData();
        InitLanguage();
        InitUserCurrency();
        InitUserEvent();
        InitFriendInvite();
        InitUserCharm();
        InitUserMapTeam();
        InitUserTowerUnlock();
        InitUserPvp();
        InitUserSkillTree();
        ResetMapAtStart();
        InitUserDiscountPack();
        InitMapBundle();
        InitUserZodiac();
        InitUserWaveReward();
        InitWishlist();
        InitGachaDupCoin();
        InitTimeout(isFirstLaunch);
        AdjustUserDataWhenStartGame();
    }
}
