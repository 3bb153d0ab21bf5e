/*
 * Indexes one map's cosmic tower waves by wave id.
 */
namespace KRV.Business;

/// <summary>The cosmic tower waves of one map.</summary>
public sealed class CosmicTowerWaveConfigGroup(int mapId)
{
    private readonly Dictionary<int, CosmicTowerWaveConfig> byWave = [];

    public int MapId => mapId;

    /// <summary>
    /// Drops a row of another map without an error; a second row for the same wave replaces the
    /// first.
    /// </summary>
    public void AddCosmicTowerWaveConfig(CosmicTowerWaveConfig row)
    {
        if (row.MapId == mapId)
            byWave[row.CosmicWaveId] = row;
    }

    /// <summary>
    /// Null when the map has no such wave.
    /// </summary>
    public CosmicTowerWaveConfig? GetCosmicTowerWaveConfig(int cosmicWaveId) => byWave.GetValueOrDefault(cosmicWaveId);
}
