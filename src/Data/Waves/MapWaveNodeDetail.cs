namespace KRV.Business;

/// <summary>One entry of a spawn list: a number of one enemy, or a pause in seconds.</summary>
public readonly record struct WaveNode(EnemyWave? EnemyWave = null, int EnemyCount = 0, float Delay = 0);

/// <summary>The spawn list of one wave, with the number of heroes and special enemies in it that drop something.</summary>
public sealed class MapWaveNodeDetail(int mapId, int waveId)
{
    public int MapId => mapId;

    public int WaveId => waveId;

    public int HeroEnemyCount { get; private set; }

    public int SpecialEnemyCount { get; private set; }

    public List<WaveNode> WaveNodeList { get; } = [];

    public void AddWaveNode(WaveNode node)
    {
        WaveNodeList.Add(node);
        if (node.EnemyCount < 1)
            return;

        if (node.EnemyWave is { EnemyType: EnemyType.Hero, OrbDropChance: > 0 } hero
            && hero.HeroActionType is HeroActionType.StandbyAttack or HeroActionType.SpawnAttack)
            HeroEnemyCount += node.EnemyCount;
        else if (node.EnemyWave?.EnemyType == EnemyType.Special)
            SpecialEnemyCount += node.EnemyCount;
    }
}
