/*
 * Declares how callers look up, upgrade, select and use the player's skills. InitUserPlayerSkill
 * has to run before a skill that the player has no record of can be found.
 */
namespace KRV.Services;

public partial interface IUserService : IPlayerSkillService;

/// <summary>The player's own powers.</summary>
public interface IPlayerSkillService
{
    List<UserPlayerSkill> GetRandomMasterUserPlayerSkill(int count);
    List<UserPlayerSkill> Get2MasterUserPlayerSkill();

    /// <summary>
    /// With spend false the level still rises, but nothing is charged.
    /// </summary>
    void UpgradeUserPlayerSkill(UserPlayerSkill skill, bool spend = true);
    bool CanUpgradeUnlockedPlayerSkill();
    void UseUserPlayerSkillByCurrency(UserPlayerSkill skill);
    void SelectUserPlayerSkill(UserPlayerSkill? skill);
    void ActivatePlayerSkill(UserPlayerSkill? skill, int referenceId = 0);
    void UpdatePlayerSkill(UserPlayerSkill skill);

    PlayerSkill? GetPlayerSkill(int playerSkillId);
    UserPlayerSkill? GetUserPlayerSkill(int playerSkillId);
    PlayerSkillUpgrade? GetPlayerSkillUpgrade(int playerSkillId, int level);
    void InitUserPlayerSkill();
    void UpdatePlayerSkillInfo(UserPlayerSkill skill, int levelOffset = 0);
    void UpdatePlayerSkillLocked(UserPlayerSkill skill);
    /// <summary>
    /// Null when no active skill unlocks at exactly the next wave.
    /// </summary>
    UserPlayerSkill? GetNextWaveUnlockPlayerSkill();
}
