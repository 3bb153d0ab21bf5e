/*
 * Reads the wave design tables through GameTable, which takes the row class that carries the
 * column mapping and the derived class handed to callers. The filtered reads pass their id as a
 * parameter for the question mark in the condition. None of them asks for an order, which matters
 * to the groups that index the rows, since they settle duplicates by order of arrival.
 */
namespace KRV.Models;

/// <summary>Reads the wave_config table.</summary>
public static class WaveConfigDao
{
    public static IEnumerable<WaveConfig> GetAll() => GameTable<WaveConfigRow, WaveConfig>.All();

    /// <summary>
    /// Returns the rows of all the map's levels together, since only the map is filtered.
    /// </summary>
    public static IEnumerable<WaveConfig> GetByMapId(int mapId) =>
        GameTable<WaveConfigRow, WaveConfig>.Where("map_id = ?", mapId);
}

/// <summary>Reads the wave_config_template table.</summary>
public static class WaveConfigTemplateDao
{
    public static IEnumerable<WaveConfigTemplate> GetAll() => GameTable<WaveConfigTemplateRow, WaveConfigTemplate>.All();

    /// <summary>
    /// Where a wave occurs twice, WaveConfigTemplateGroup keeps the row added last.
    /// </summary>
    public static IEnumerable<WaveConfigTemplate> GetByTemplateId(int templateId) =>
        GameTable<WaveConfigTemplateRow, WaveConfigTemplate>.Where("wave_config_template_id = ?", templateId);
}

/// <summary>Reads the hero_action table.</summary>
public static class HeroActionDao
{
    public static IEnumerable<HeroAction> GetAll() => GameTable<HeroActionRow, HeroAction>.All();

    /// <summary>
    /// Takes the same template id as the wave rows, so one id fetches both parts of a
    /// WaveConfigTemplateGroup. There the first action for a wave and hero counts.
    /// </summary>
    public static IEnumerable<HeroAction> GetByTemplateId(int templateId) =>
        GameTable<HeroActionRow, HeroAction>.Where("wave_config_template_id = ?", templateId);
}

/// <summary>Reads the wave_powerups table.</summary>
public static class WavePowerupsDao
{
    public static IEnumerable<WavePowerups> GetAll() => GameTable<WavePowerupsRow, WavePowerups>.All();

    public static IEnumerable<WavePowerups> GetWavePowerupsByMap(int mapId) =>
        GameTable<WavePowerupsRow, WavePowerups>.Where("map_id = ?", mapId);
}

/// <summary>Reads the wave_reward table.</summary>
public static class WaveRewardDao
{
    public static IEnumerable<WaveReward> GetAll() => GameTable<WaveRewardRow, WaveReward>.All();
}

/// <summary>Reads the cosmic_tower_wave_config table.</summary>
public static class CosmicTowerWaveConfigDao
{
    public static IEnumerable<CosmicTowerWaveConfig> GetAll() => GameTable<CosmicTowerWaveConfigRow, CosmicTowerWaveConfig>.All();
}
