/*
 * Looks enemies up and keeps the player's codex of them. InitUserEnemy gives each enemy an entry,
 * UnlockUserEnemy opens it and marks it as new, and ReadUserEnemy clears that mark. Stepping to
 * the previous or next enemy goes through CodexOrder, which builds the visible order afresh on
 * each call, so a newly unlocked enemy is included at once.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>
    /// The order of the sections in the codex. An enemy whose display type is not listed here never
    /// appears when stepping through it.
    /// </summary>
    private static readonly string[] CodexSections =
        [EnemyDisplayType.Common, EnemyDisplayType.Hero, EnemyDisplayType.Special, EnemyDisplayType.Tinkins];

    public void InitUserEnemy()
    {
        // Only enemies without an entry get one, so later launches add just the enemies new to the
        // game data. The link is set by hand because UserEnemyDict links only the rows it loads.
        foreach (var enemy in EnemyDict.Values.Where(enemy => GetUserEnemy(enemy.EnemyId) == null))
        {
            var entry = new UserEnemy { EnemyId = enemy.EnemyId, Enemy = enemy };
            UserEnemyDao.Create(entry);
            UserEnemyDict[enemy.EnemyId] = entry;
        }
    }

    public Enemy? GetEnemy(int enemyId) => EnemyDict.GetValueOrDefault(enemyId);

    public List<EnemySkill> GetEnemySkill(int enemyId) => EnemySkillList.FindAll(skill => skill.EnemyId == enemyId);

    /// <summary>Whether a skill of this type needs a tower to aim at.</summary>
    public bool IsTargetEnemySkill(string enemySkillType) => enemySkillType
        is EnemySkillType.FreezeTower or EnemySkillType.AOEFreezeTower
        or EnemySkillType.StunTower or EnemySkillType.AOEStunTower
        or EnemySkillType.SlowTower or EnemySkillType.SlowAllTower
        or EnemySkillType.ReplaceSpeed or EnemySkillType.LockTower;

    public UserEnemy? GetUserEnemy(int enemyId) => UserEnemyDict.GetValueOrDefault(enemyId);

    public UserEnemy GetPrevEnemy(UserEnemy userEnemy) => CodexOrder().Before(userEnemy);

    public UserEnemy GetNextEnemy(UserEnemy userEnemy) => CodexOrder().After(userEnemy);

    public void UnlockUserEnemy(UserEnemy? userEnemy)
    {
        // Leaves on null and on an entry already unlocked, so meeting an enemy again does not mark
        // it as new once more.
        if (userEnemy is not { IsUnlocked: false })
            return;
        userEnemy.IsNew = true;
        userEnemy.IsUnlocked = true;
        UserEnemyDao.Save(userEnemy);
    }

    public void ReadUserEnemy(UserEnemy userEnemy)
    {
        if (!userEnemy.IsNew)
            return;
        userEnemy.IsNew = false;
        UserEnemyDao.Save(userEnemy);
    }

    /// <summary>
    /// Sorts by section, then by Order, then by id, so two enemies with Order 2 and ids 8 and 5
    /// come out as 5, 8. The first filter also drops entries whose Enemy is null, because the
    /// nested pattern fails on null, and the later steps rely on that when they read Enemy.
    /// </summary>
    private List<UserEnemy> CodexOrder() =>
    [
        .. CodexSections.SelectMany(section => UserEnemyDict.Values
            .Where(entry => entry is { IsUnlocked: true, Enemy.EnemyType: not EnemyType.Static })
            .Where(entry => entry.Enemy.DisplayType == section)
            .OrderBy(entry => entry.Enemy.Order)
            .ThenBy(entry => entry.EnemyId)),
    ];
}
