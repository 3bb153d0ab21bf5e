namespace KRV.Services;

public partial interface IUserService : IEnemyService;

/// <summary>The enemies of the game, and the codex of those that the player has met.</summary>
public interface IEnemyService
{
    void InitUserEnemy();

    Enemy? GetEnemy(int enemyId);
    List<EnemySkill> GetEnemySkill(int enemyId);
    bool IsTargetEnemySkill(string enemySkillType);

    UserEnemy? GetUserEnemy(int enemyId);
    UserEnemy GetPrevEnemy(UserEnemy userEnemy);
    UserEnemy GetNextEnemy(UserEnemy userEnemy);
    void UnlockUserEnemy(UserEnemy? userEnemy);
    void ReadUserEnemy(UserEnemy userEnemy);
}
