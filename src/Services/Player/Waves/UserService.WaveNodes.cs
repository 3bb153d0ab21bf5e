namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>The map whose enemies come both in the sequence and as summons, with different entries.</summary>
    private const int MapWithSummonedTwins = 2005;

    public Dictionary<(int MapId, int Level, int Wave), MapWaveNodeDetail> MapWaveDetailDict { get; } = [];

    /// <summary>What the spawner plays for a wave. It is built once and shared, so copy the list to change it.</summary>
    public MapWaveNodeDetail GetStandardWaveNodeList(int mapId, int wave, int level)
    {
        if (MapWaveDetailDict.TryGetValue((mapId, level, wave), out var detail))
            return detail;

        detail = new MapWaveNodeDetail(mapId, wave);
        foreach (var step in EnemySequence.Parse(GetEnemySeq(mapId, wave, level)))
        {
            if (step.Delay > 0)
                detail.AddWaveNode(new WaveNode(Delay: step.Delay));
            else if (FindSequenceEntry(mapId, wave, level, step.EnemyId) is { } entry)
                detail.AddWaveNode(new WaveNode(entry, GetSpawnCount(entry, step.Count)));
            else
                Log.Warning($"map {mapId} wave {wave} has no entry for enemy {step.EnemyId}");
        }

        return MapWaveDetailDict[(mapId, level, wave)] = detail;
    }

    private static bool IsStandbyAttacker(EnemyWave? entry) =>
        entry is { EnemyType: EnemyType.Hero or EnemyType.TransformHero, HeroActionType: HeroActionType.StandbyAttack };

    // A waiting hero spawns once whatever its count, so with a higher count the wave would never end.
    private static int GetSpawnCount(EnemyWave entry, int count)
    {
        if (count == 1 || !IsStandbyAttacker(entry))
            return count;

        Log.Warning($"wave {entry.Wave} enemy {entry.EnemyId}, wrong count for standby enemy");
        return 1;
    }

    private EnemyWave? FindSequenceEntry(int mapId, int wave, int level, int enemyId)
    {
        if (!EnemyDict.TryGetValue(enemyId, out var enemy))
            return null;

        return mapId == MapWithSummonedTwins
            ? GetEnemyWaveList(enemy.EnemyType, mapId, wave, level)
                ?.FindBy(entry => (entry.EnemyId, entry.SummonerId), (enemyId, 0))
            : GetEnemyWave(enemy.EnemyType, mapId, wave, enemyId, level);
    }
}
