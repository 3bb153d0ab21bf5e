namespace KRV.Business;

/// <summary>The enemy configurations of one template map, by enemy id.</summary>
public sealed class EnemyConfigGroup(int mapId)
{
    private readonly Dictionary<int, EnemyConfig> _byEnemy = [];

    public int MapId => mapId;

    public void AddEnemyConfig(EnemyConfig config) => _byEnemy[config.EnemyId] = config;

    public EnemyConfig? GetEnemyConfig(int enemyId) => _byEnemy.GetValueOrDefault(enemyId);
}
