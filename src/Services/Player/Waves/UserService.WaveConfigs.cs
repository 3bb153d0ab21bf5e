/*
 * Answers what a map's waves and levels consist of, from wave configs and templates to power-ups,
 * enemy sequences and the highest wave. The map's UseTemplate flag picks the source: a template
 * map goes from map and level to a template id and reads that template, while another map reads
 * its own wave configs and has the single level 0. Groups are read on first request and kept in
 * the dictionaries, so later calls share them.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>
    /// The highest wave that GetMaxWave reports for a template whose own MaxWave is not above 0.
    /// </summary>
    private const int WaveCountWithoutTemplate = 3;

    public Dictionary<int, WaveConfigGroup> WaveConfigGroupDict { get; } = [];

    public Dictionary<int, MapLevelGroup> MapLevelGroupDict { get; } = [];

    public Dictionary<int, WaveConfigTemplateGroup> WaveConfigTemplateGroupDict { get; } = [];

    public Dictionary<int, WavePowerupsGroup> WavePowerupsGroupDictionary { get; } = [];

    /// <summary>The highest wave of each map that has its own wave configs, by map id.</summary>
    public Dictionary<int, int> MaxWavePerMapDictionary { get; } = [];

    /// <summary>The highest wave of each wave template, by template id.</summary>
    public Dictionary<int, int> MaxWavePerMapTemplateDict { get; } = [];

    /// <summary>
    /// Reads the whole table at the first access and keeps the result. A map without rows has no
    /// key here, unlike the groups that are made on request.
    /// </summary>
    public Dictionary<int, CosmicTowerWaveConfigGroup> CosmicTowerWaveConfigGroupDictionary =>
        field ??= CosmicTowerWaveConfigDao.GetAll().GroupBy(row => row.MapId).ToDictionary(
            rows => rows.Key,
            rows => new CosmicTowerWaveConfigGroup(rows.Key).Fill(rows, group => group.AddCosmicTowerWaveConfig));

    private int CurrentMaxWave => GetMaxWave(UserData.CurrentMapId, UserData.CurrentMapLevel);

    public WaveConfigGroup GetWaveConfigGroup(int mapId) => WaveConfigGroupDict.GetOrAdd(
        mapId, static id => new WaveConfigGroup(id).Fill(WaveConfigDao.GetByMapId(id), group => group.AddWaveConfig));

    /// <summary>
    /// Null on a template map, even if it has wave configs of its own; GetWaveConfigTemplate serves
    /// those maps.
    /// </summary>
    public WaveConfig? GetWaveConfig(int wave, int mapId) =>
        UsesTemplate(mapId) ? null : GetWaveConfigGroup(mapId).GetWaveConfig(wave);

    public MapLevelGroup GetMapLevelGroup(int mapId) => MapLevelGroupDict.GetOrAdd(
        mapId, static id => new MapLevelGroup(id).Fill(MapLevelDao.GetMapLevel(id), group => group.AddMapLevel));

    public MapLevel? GetMapLevel(int mapId, int level) => GetMapLevelGroup(mapId).GetMapLevel(level);

    public int GetWaveConfigTemplateIdByMap(int mapId, int level) => GetMapLevelGroup(mapId).GetWaveConfigTemplateId(level);

    /// <summary>
    /// Kept by template id, so maps and levels that name the same template share one group. The
    /// hero actions are loaded with it because they are looked up by wave and enemy when enemy
    /// entries are built.
    /// </summary>
    public WaveConfigTemplateGroup GetWaveConfigTemplateGroup(int templateId) => WaveConfigTemplateGroupDict.GetOrAdd(
        templateId,
        static id => new WaveConfigTemplateGroup(id)
            .Fill(WaveConfigTemplateDao.GetByTemplateId(id), group => group.AddWaveConfigTemplate)
            .Fill(HeroActionDao.GetByTemplateId(id), group => group.AddHeroAction));

    public WaveConfigTemplate? GetWaveConfigTemplate(int mapId, int wave, int level) =>
        GetTemplateOf(mapId, level).GetWaveConfigTemplate(wave);

    public WavePowerups? GetWavePowerups(int mapId, int wave) => WavePowerupsGroupDictionary.GetOrAdd(
            mapId,
            static id => new WavePowerupsGroup(id)
                .Fill(WavePowerupsDao.GetWavePowerupsByMap(id), group => group.AddWavePowerupsGroup))
        .GetWavePowerups(wave);

    public int GetMaxWave(int mapId, int level = 0)
    {
        if (!UsesTemplate(mapId))
        {
            // The level plays no part here. DefaultIfEmpty makes a map without configs give 0,
            // where Max alone would throw on an empty list.
            return MaxWavePerMapDictionary.GetOrAdd(mapId, id => WaveConfigList
                .Where(config => config.MapId == id).Select(config => config.Wave).DefaultIfEmpty().Max());
        }

        // A template with a MaxWave of 40 gives 40, and one with 0 gives 3.
        return MaxWavePerMapTemplateDict.GetOrAdd(GetWaveConfigTemplateIdByMap(mapId, level), templateId =>
            GetWaveConfigTemplateGroup(templateId).MaxWave is > 0 and var maxWave ? maxWave : WaveCountWithoutTemplate);
    }

    /// <summary>
    /// A wave that cannot be found gives an empty text, which EnemySequence.Parse turns into no
    /// steps.
    /// </summary>
    public string GetEnemySeq(int mapId, int wave, int level) => UsesTemplate(mapId)
        ? GetWaveConfigTemplate(mapId, wave, level)?.EnemySequence ?? ""
        : GetWaveConfig(wave, mapId)?.EnemySequence ?? "";

    /// <summary>
    /// A map that is not found counts as one without a template.
    /// </summary>
    private bool UsesTemplate(int mapId) => GetMap(mapId) is { UseTemplate: true };

    private WaveConfigTemplateGroup GetTemplateOf(int mapId, int level) =>
        GetWaveConfigTemplateGroup(GetWaveConfigTemplateIdByMap(mapId, level));

    /// <summary>
    /// The 0 is the same level under which stored enemy entries are filed for maps without a
    /// template.
    /// </summary>
    private List<int> GetLevelsOf(int mapId) => UsesTemplate(mapId) ? GetMapLevelGroup(mapId).AllMapLevelList : [0];

    private int GetFirstLevelOf(int mapId) => UsesTemplate(mapId) ? 1 : 0;
}
