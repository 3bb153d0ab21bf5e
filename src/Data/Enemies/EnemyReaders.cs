/*
 * Gives access to the enemy design tables, one static reader for each. The readers hold no state:
 * each call goes to GameTable with a row type, which maps the table, and the business type that
 * callers receive. GetAll takes the whole table, and the other methods pass a filter whose
 * question mark stands for the given value.
 */
namespace KRV.Models;

/// <summary>Reads the enemy table.</summary>
public static class EnemyDao
{
    public static IEnumerable<Enemy> GetAll() => GameTable<EnemyRow, Enemy>.All();
}

/// <summary>Reads the enemy_config table.</summary>
public static class EnemyConfigDao
{
    public static IEnumerable<EnemyConfig> GetAll() => GameTable<EnemyConfigRow, EnemyConfig>.All();

    /// <summary>
    /// Configurations apply to a map as a whole; unlike waves, they have no wave column to narrow
    /// by.
    /// </summary>
    public static IEnumerable<EnemyConfig> GetByMapId(int mapId) =>
        GameTable<EnemyConfigRow, EnemyConfig>.Where("map_id = ?", mapId);
}

/// <summary>Reads the enemy_skill table.</summary>
public static class EnemySkillDao
{
    public static IEnumerable<EnemySkill> GetAll() => GameTable<EnemySkillRow, EnemySkill>.All();
}

/// <summary>Reads the enemy_text table.</summary>
public static class EnemyTextDao
{
    public static IEnumerable<EnemyText> GetAll() => GameTable<EnemyTextRow, EnemyText>.All();
}

/// <summary>Reads the enemy_wave table.</summary>
public static class EnemyWaveDao
{
    public static IEnumerable<EnemyWave> GetAll() => GameTable<EnemyWaveRow, EnemyWave>.All();

    public static IEnumerable<EnemyWave> GetByMapId(int mapId) => GameTable<EnemyWaveRow, EnemyWave>.Where("map_id = ?", mapId);

    /// <summary>
    /// Takes in the waves of all maps, so the caller must tell them apart by MapId.
    /// </summary>
    public static IEnumerable<EnemyWave> GetByEnemyType(string enemyType) =>
        GameTable<EnemyWaveRow, EnemyWave>.Where("enemy_type = ?", enemyType);
}
