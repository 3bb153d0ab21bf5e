namespace Velgrith.Game.Tests;

/// <summary>A running wave into which a test puts the enemies that it needs.</summary>
public abstract class EnemyFixture : MapFixture
{
    protected const double FullHealth = 1000;

    protected static readonly Vector2 Middle = new(0, -1);

    /// <summary>An enemy without defence that stays where it is put.</summary>
    protected EnemyView Stand(int enemyId = Squire, Action<EnemyWave>? change = null, Vector2? at = null)
    {
        var row = Game.EnemyRow(enemyId, FullHealth);
        (row.MovementSpeed, row.Defence, row.MultiHpBar) = (0, 0, 0);
        change?.Invoke(row);
        return Game.SummonAt(row, at ?? Middle);
    }

    /// <summary>Returns the health that the hit took from the current bar.</summary>
    protected static double Hit(
        EnemyView enemy, double attack, string element = ElementType.Normal, bool isCritical = false, UserTowerGroup? by = null)
    {
        var before = enemy.Health;
        enemy.TakeDamage(attack, isCritical, ignoreDefence: false, fromRight: false, element, "", by);
        return before - enemy.Health;
    }

    protected EnemySkill SkillOf(int enemyId) => Game.Player.GetEnemy(enemyId)!.EnemySkill!;

    protected UserTowerGroup Family(int towerId = 1) => Game.Player.GetUserTowerGroupByTowerId(towerId)!;

    protected int CountOf(int enemyId) => Map.EnemyViewList.Count(enemy => enemy.Enemy.EnemyId == enemyId);

    protected void Slay(EnemyView enemy)
    {
        enemy.Die();
        Game.RunUntil(() => !enemy.IsLive || !enemy.IsDead);
    }
}
