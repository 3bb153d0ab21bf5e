namespace KRV.Services;

public partial interface IUserService : IPlayerSkillService;

/// <summary>The player's own powers.</summary>
public interface IPlayerSkillService
{
    PlayerSkill? GetPlayerSkill(int playerSkillId);
    UserPlayerSkill? GetUserPlayerSkill(int playerSkillId);
    PlayerSkillUpgrade? GetPlayerSkillUpgrade(int playerSkillId, int level);
    void InitUserPlayerSkill();
    void UpdatePlayerSkillInfo(UserPlayerSkill skill, int levelOffset = 0);
    void UpdatePlayerSkillLocked(UserPlayerSkill skill);
    UserPlayerSkill? GetNextWaveUnlockPlayerSkill();
}
