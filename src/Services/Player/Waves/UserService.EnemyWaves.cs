/*
 * Supplies the enemy entries of each map's waves, with the stats the enemies spawn with. A map
 * without a template takes its entries from stored rows, filed under level 0. A template map has
 * them built from the enemy configs, by walking each level, each wave and the enemies in that
 * wave's sequence. Groups are built on first request and kept, though on a template map
 * GetEnemyWave can still add entries to a kept group.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public Dictionary<int, EnemyConfigGroup> EnemyConfigGroupDict { get; } = [];

    public Dictionary<int, EnemyWaveMapGroup> EnemyWaveMapDict { get; } = [];

    public EnemyConfigGroup GetEnemyConfigGroup(int mapId) => EnemyConfigGroupDict.GetOrAdd(
        mapId, static id => new EnemyConfigGroup(id).Fill(EnemyConfigDao.GetByMapId(id), group => group.AddEnemyConfig));

    /// <summary>
    /// The group enters the dictionary only once it is filled, so a load that throws is tried again
    /// at the next call. The filling code is handed the group for the same reason: asking for it by
    /// map id at that point would start the build over, without end.
    /// </summary>
    public EnemyWaveMapGroup GetEnemyWaveMapGroup(int mapId)
    {
        if (EnemyWaveMapDict.TryGetValue(mapId, out var group))
            return group;

        group = new EnemyWaveMapGroup(mapId);
        if (UsesTemplate(mapId))
        {
            InitEnemyWaveMapGroupInTemplate(group);
        }
        else
        {
            foreach (var entry in EnemyWaveDao.GetByMapId(mapId))
                group.AddEnemyWave(entry, 0);
        }

        return EnemyWaveMapDict[mapId] = group;
    }

    public List<EnemyWave>? GetEnemyWaveList(string enemyType, int mapId, int wave, int level) =>
        GetEnemyWaveMapGroup(mapId).GetEnemyWaveList(wave, enemyType, level);

    /// <summary>On a template map, an enemy the wave does not name gets an entry if others of its type have one.</summary>
    public EnemyWave? GetEnemyWave(string enemyType, int mapId, int wave, int enemyId, int level)
    {
        if (GetEnemyWaveList(enemyType, mapId, wave, level) is not { } entries)
            return null;

        // The added entry goes into the kept group, so this lookup can change what later ones see.
        return entries.FindBy(entry => entry.EnemyId, enemyId)
            ?? (UsesTemplate(mapId) ? AddTemplateEnemy(GetEnemyWaveMapGroup(mapId), level, wave, enemyId) : null);
    }

    /// <summary>
    /// A summoner without summons gives an empty list, so callers can loop without a null test.
    /// </summary>
    public List<EnemyWave> GetSummonEnemyWaveList(EnemyWave summoner) =>
        GetEnemyWaveMapGroup(summoner.MapId).GetSummonEnemyWaveList(summoner.Wave, summoner.EnemyId, summoner.MapLevel) ?? [];

    /// <summary>
    /// Only health depends on the enemy level; the other stats are copied from the config as they
    /// stand. A hero takes the action it is given, or SpawnAttack when there is none, and other
    /// types get an empty action.
    /// </summary>
    public EnemyWave CreateEnemyWave(
        EnemyConfig config, int mapId, int mapLevel, int wave, int enemyLevel, HeroAction? heroAction) => new()
        {
            MapId = mapId,
            MapLevel = mapLevel,
            Wave = wave,
            Health = GetTemplateHealth(config, enemyLevel),
            MultiHpBar = 1,
            HeroActionType = EnemyType.IsHero(config.EnemyType) ? heroAction?.HeroActionType ?? HeroActionType.SpawnAttack : "",
            EnemyType = config.EnemyType,
            EnemyId = config.EnemyId,
            SummonerId = config.SummonerId,
            SummonWeight = config.SummonWeight,
            Defence = config.Defence,
            MovementSpeed = config.MovementSpeed,
            Attack = config.Attack,
            Speed = config.Speed,
            Range = config.Range,
            CoinDropAmount = config.CoinDropAmount,
            OrbDropChance = config.OrbDropChance,
            OrbDropAmount = config.OrbDropAmount,
            GemDropChance = config.GemDropChance,
            PowerStoneDrop = config.PowerStoneDrop,
            EvoGemDropChance = config.EvoGemDropChance,
            PowerStone2Drop = config.PowerStone2Drop,
        };

    /// <summary>
    /// Health is modifier * base * power^(level - 1), with base and power chosen by type; whatever
    /// is neither hero nor middle counts as small. With modifier 2, base 100 and power 1.1, level 1
    /// gives 200 and level 3 gives 2 * 100 * 1.21 = 242.
    /// </summary>
    private double GetTemplateHealth(EnemyConfig config, int enemyLevel)
    {
        var (baseKey, powerKey) =
            EnemyType.IsHero(config.EnemyType) ? (GeneralConfigKey.HeroEnemyHpBase, GeneralConfigKey.HeroEnemyHpPower)
            : EnemyType.IsMiddle(config.EnemyType) ? (GeneralConfigKey.MidEnemyHpBase, GeneralConfigKey.MidEnemyHpPower)
            : (GeneralConfigKey.SmallEnemyHpBase, GeneralConfigKey.SmallEnemyHpPower);
        // A modifier below 1, such as an unset 0, counts as 1, so it can raise health but not wipe
        // it out.
        double modifier = Math.Max(1, config.EnemyHpModifier);
        return modifier * GetGeneralConfig(baseKey) * Math.Pow(GetGeneralConfig(powerKey), enemyLevel - 1);
    }

    private void InitEnemyWaveMapGroupInTemplate(EnemyWaveMapGroup group)
    {
        foreach (var level in GetLevelsOf(group.MapId))
        {
            foreach (var wave in GetTemplateOf(group.MapId, level).AllWaveList)
            {
                // A step without a count is a pause and names no enemy. "5-101,2.5-t,1-150" adds
                // entries for 101 and 150; the counts matter only when the wave's nodes are built.
                foreach (var step in EnemySequence.Parse(GetEnemySeq(group.MapId, wave, level)).Where(step => step.Count > 0))
                    AddTemplateEnemy(group, level, wave, step.EnemyId);
            }
        }
    }

    /// <summary>
    /// Null, with nothing added, when the map has no config for the enemy or no such level.
    /// </summary>
    private EnemyWave? AddTemplateEnemy(EnemyWaveMapGroup group, int level, int wave, int enemyId)
    {
        var mapId = group.MapId;
        if (GetEnemyConfigGroup(mapId).GetEnemyConfig(enemyId) is not { } config || GetMapLevel(mapId, level) is not { } mapLevel)
            return null;

        var heroAction = GetTemplateOf(mapId, level).GetHeroAction(wave, enemyId);
        var entry = CreateEnemyWave(config, mapId, level, wave, mapLevel.EnemyLevel, heroAction);
        group.AddEnemyWave(entry, level);
        return entry;
    }
}
