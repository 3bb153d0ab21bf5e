/*
 * Indexes a map's enemy records so that a wave's enemies can be found by type or by summoner.
 * AddEnemyWave picks or creates the group for the level and wave, and that group files the record
 * in its own dictionaries. Lookups return null where nothing was added, and otherwise the stored
 * list itself, so a caller that changes it changes the index.
 */
namespace KRV.Business;

/// <summary>The enemies of one map, by level and wave.</summary>
public sealed class EnemyWaveMapGroup(int mapId)
{
    private readonly Dictionary<(int Level, int Wave), EnemyWaveWaveGroup> waves = [];

    public int MapId => mapId;

    /// <summary>
    /// The level comes from the caller and not from the record, whose MapLevel is 0 when read from
    /// the table. A null record is skipped.
    /// </summary>
    public void AddEnemyWave(EnemyWave? enemyWave, int level)
    {
        if (enemyWave != null)
            waves.GetOrAdd((level, enemyWave.Wave), key => new EnemyWaveWaveGroup(key.Item2)).AddEnemyWave(enemyWave);
    }

    public EnemyWaveWaveGroup? GetEnemyWaveWaveGroup(int wave, int level) => waves.GetValueOrDefault((level, wave));

    public List<EnemyWave>? GetEnemyWaveList(int wave, string enemyType, int level) =>
        GetEnemyWaveWaveGroup(wave, level)?.GetEnemyWaveListByEnemyType(enemyType);

    public List<EnemyWave>? GetSummonEnemyWaveList(int wave, int summonerId, int level) =>
        GetEnemyWaveWaveGroup(wave, level)?.GetEnemyWaveListBySummonerId(summonerId);

    /// <summary>The enemies of one wave, by type and by who may summon them.</summary>
    public sealed class EnemyWaveWaveGroup(int wave)
    {
        private readonly Dictionary<string, List<EnemyWave>> byType = [];
        private readonly Dictionary<int, List<EnemyWave>> bySummoner = [];

        public int Wave => wave;

        public void AddEnemyWave(EnemyWave enemyWave)
        {
            byType.GetOrAdd(enemyWave.EnemyType).Add(enemyWave);
            // Both values must be above 0 to file a record under its summoner; with SummonerId 7
            // and SummonWeight 0 it is found by type only.
            if (enemyWave is { SummonWeight: > 0, SummonerId: > 0 })
                bySummoner.GetOrAdd(enemyWave.SummonerId).Add(enemyWave);
        }

        public List<EnemyWave>? GetEnemyWaveListByEnemyType(string enemyType) => byType.GetValueOrDefault(enemyType);

        public List<EnemyWave>? GetEnemyWaveListBySummonerId(int summonerId) => bySummoner.GetValueOrDefault(summonerId);
    }
}
