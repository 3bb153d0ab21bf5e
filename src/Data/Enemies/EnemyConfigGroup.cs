namespace KRV.Business;

/// <summary>The enemy configurations of one template map, by enemy id.</summary>
public sealed class EnemyConfigGroup(int mapId)
{
    private readonly Dictionary<int, EnemyConfig> byEnemy = [];

    public int MapId => mapId;

    public void AddEnemyConfig(EnemyConfig config) => byEnemy[config.EnemyId] = config;

    public EnemyConfig? GetEnemyConfig(int enemyId) => byEnemy.GetValueOrDefault(enemyId);
}
