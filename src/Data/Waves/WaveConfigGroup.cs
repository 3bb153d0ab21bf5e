namespace KRV.Business;

/// <summary>The waves of one map. Of two rows for a wave the first counts.</summary>
public sealed class WaveConfigGroup(int mapId)
{
    private readonly Dictionary<int, WaveConfig> byWave = [];

    public int MapId => mapId;

    public int MaxWave { get; private set; }

    public void AddWaveConfig(WaveConfig row)
    {
        byWave.TryAdd(row.Wave, row);
        MaxWave = Math.Max(MaxWave, row.Wave);
    }

    public WaveConfig? GetWaveConfig(int wave) => byWave.GetValueOrDefault(wave);
}
