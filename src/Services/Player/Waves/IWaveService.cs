/*
 * Makes the wave lookups part of IUserService, so code that holds the user service can ask for a
 * map's enemies, configs, levels and white lists and for the player's clears. Level 0 belongs to
 * maps without a template; template maps take their waves from the template of the level asked
 * for.
 */
namespace KRV.Services;

public partial interface IUserService : IWaveService;

/// <summary>The waves of each map and the player's clears of them.</summary>
public interface IWaveService
{
    EnemyConfigGroup GetEnemyConfigGroup(int mapId);
    EnemyWaveMapGroup GetEnemyWaveMapGroup(int mapId);
    List<EnemyWave>? GetEnemyWaveList(string enemyType, int mapId, int wave, int level);
    EnemyWave? GetEnemyWave(string enemyType, int mapId, int wave, int enemyId, int level);
    List<EnemyWave> GetSummonEnemyWaveList(EnemyWave summoner);
    EnemyWave CreateEnemyWave(
        EnemyConfig config, int mapId, int mapLevel, int wave, int enemyLevel, HeroAction? heroAction);

    /// <summary>
    /// The first request for a level loads its rows and creates missing ones, so this read can
    /// write.
    /// </summary>
    UserWave? GetUserWave(int mapId, int wave, int level = 0);
    UserWaveGroup GetUserWaveGroupWithLevel(int mapId, int level);
    void UpdateHeroEnemyCollectCount(EnemyWave enemyWave);
    void UpdateSpecialEnemyCollectCount(EnemyWave enemyWave);

    WaveConfigGroup GetWaveConfigGroup(int mapId);
    /// <summary>
    /// Null on a template map, whose waves are in GetWaveConfigTemplateGroup.
    /// </summary>
    WaveConfig? GetWaveConfig(int wave, int mapId);
    MapLevelGroup GetMapLevelGroup(int mapId);
    MapLevel? GetMapLevel(int mapId, int level);
    WaveConfigTemplateGroup GetWaveConfigTemplateGroup(int templateId);
    WavePowerups? GetWavePowerups(int mapId, int wave);
    int GetMaxWave(int mapId, int level = 0);

    MapWaveNodeDetail GetStandardWaveNodeList(int mapId, int wave, int level);

    bool InWhiteList(WhiteListTypeEnum type, int mapId, int towerId);
    WhiteListGroup GetWhiteListGroup(WhiteListTypeEnum type, int mapId);
    HashSet<int> GetCurrentMapWhiteListSet(WhiteListTypeEnum type);
}
