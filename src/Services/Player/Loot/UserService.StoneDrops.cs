/*
 * Looks up stone drops by map and level or by wave count; a missing entry gives null, or 0 for
 * charm stones.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>
    /// Read from the database at first use and then kept, so later lookups cost no query.
    /// </summary>
    public Dictionary<int, CosmicTowerSmithingStoneDropAmount> WaveCharmStoneAmountDictionary =>
        field ??= CosmicTowerSmithingStoneDropAmountDao.GetAll().KeyBy(row => row.WaveCount);

    public ElementalStoneDrop? GetElementalStoneDrop(int mapId, int level) =>
        ElementalStoneDropDictionary.GetValueOrDefault(mapId)?.GetValueOrDefault(level);

    public ElementalStoneDrop? GetElementalStoneDropMaxLevel(int mapId) =>
        ElementalStoneDropDictionary.GetValueOrDefault(mapId)?.Values.MaxBy(drop => drop.Level);

    public int GetCharmStoneByWave(int waveCount) =>
        WaveCharmStoneAmountDictionary.GetValueOrDefault(waveCount)?.SmithingStoneDropAmount ?? 0;
}
