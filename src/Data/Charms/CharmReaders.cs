/*
 * Offers typed queries over the charm design tables, one static class for each table. Every method
 * names a row type and a design-record type and leaves the reading to GameTable, so these classes
 * hold no state of their own. GetAll asks for the whole table, while the filtered methods pass a
 * condition whose question mark stands for the argument.
 */
namespace KRV.Models;

/// <summary>Reads the charm_drop_main table.</summary>
public static class CharmDropMainDao
{
    public static IEnumerable<CharmDropMain> GetAll() => GameTable<CharmDropMainRow, CharmDropMain>.All();

    /// <summary>
    /// The group id is the only filter, so rows for different charm slots come back together. A
    /// caller that wants one slot has to separate them by CharmType.
    /// </summary>
    public static IEnumerable<CharmDropMain> GetByGroupId(int groupId) =>
        GameTable<CharmDropMainRow, CharmDropMain>.Where("charm_drop_main_group_id = ?", groupId);
}

/// <summary>Reads the charm_drop_special table.</summary>
public static class CharmDropSpecialDao
{
    public static IEnumerable<CharmDropSpecial> GetAll() => GameTable<CharmDropSpecialRow, CharmDropSpecial>.All();

    /// <summary>
    /// Takes a special group id, which CharmMapDropRateRow keeps in other columns than its main
    /// group ids. The two kinds of id are not interchangeable.
    /// </summary>
    public static IEnumerable<CharmDropSpecial> GetByGroupId(int groupId) =>
        GameTable<CharmDropSpecialRow, CharmDropSpecial>.Where("charm_drop_special_group_id = ?", groupId);
}

/// <summary>Reads the charm_map_drop_rate table.</summary>
public static class CharmMapDropRateDao
{
    public static IEnumerable<CharmMapDropRate> GetAll() => GameTable<CharmMapDropRateRow, CharmMapDropRate>.All();

    /// <summary>
    /// Can give several rows for one map, since a row also carries a MapLevel and a GachaCharmType.
    /// The caller has to choose among them.
    /// </summary>
    public static IEnumerable<CharmMapDropRate> GetDropRateByMap(int mapId) =>
        GameTable<CharmMapDropRateRow, CharmMapDropRate>.Where("map_id = ?", mapId);
}

/// <summary>Reads the charm_map_pool table.</summary>
public static class CharmMapPoolDao
{
    public static IEnumerable<CharmMapPool> GetAll() => GameTable<CharmMapPoolRow, CharmMapPool>.All();

    /// <summary>
    /// Returns the boss and the mythical pool of the map mixed together, whatever their weight.
    /// PoolType tells them apart.
    /// </summary>
    public static IEnumerable<CharmMapPool> GetByMap(int mapId) =>
        GameTable<CharmMapPoolRow, CharmMapPool>.Where("map_id = ?", mapId);
}

/// <summary>Reads the charm_map_drop_main table.</summary>
public static class CharmMapDropMainDao
{
    public static IEnumerable<CharmMapDropMain> GetAll() => GameTable<CharmMapDropMainRow, CharmMapDropMain>.All();
}

/// <summary>Reads the charm_map_drop_weight table.</summary>
public static class CharmMapDropWeightDao
{
    public static IEnumerable<CharmMapDropWeight> GetAll() => GameTable<CharmMapDropWeightRow, CharmMapDropWeight>.All();
}

/// <summary>Reads the charm_type_special_effect table.</summary>
public static class CharmTypeSpecialEffectDao
{
    public static IEnumerable<CharmTypeSpecialEffect> GetAll() =>
        GameTable<CharmTypeSpecialEffectRow, CharmTypeSpecialEffect>.All();

    /// <summary>
    /// Compares the stored slot for equality, so passing All looks for rows stored as All and does
    /// not gather the other slots.
    /// </summary>
    public static IEnumerable<CharmTypeSpecialEffect> GetCharmTypeSpecialEffectByCharmType(CharmTypeEnum charmType) =>
        GameTable<CharmTypeSpecialEffectRow, CharmTypeSpecialEffect>.Where("charm_type = ?", charmType);
}

/// <summary>Reads the charm_main_effect table.</summary>
public static class CharmMainEffectDao
{
    public static IEnumerable<CharmMainEffect> GetAll() => GameTable<CharmMainEffectRow, CharmMainEffect>.All();
}

/// <summary>Reads the charm_main_upgrade table.</summary>
public static class CharmMainUpgradeDao
{
    public static IEnumerable<CharmMainUpgrade> GetAll() => GameTable<CharmMainUpgradeRow, CharmMainUpgrade>.All();
}

/// <summary>Reads the charm_special_effect table.</summary>
public static class CharmSpecialEffectDao
{
    public static IEnumerable<CharmSpecialEffect> GetAll() => GameTable<CharmSpecialEffectRow, CharmSpecialEffect>.All();
}

/// <summary>Reads the charm_special_upgrade table.</summary>
public static class CharmSpecialUpgradeDao
{
    public static IEnumerable<CharmSpecialUpgrade> GetAll() => GameTable<CharmSpecialUpgradeRow, CharmSpecialUpgrade>.All();
}

/// <summary>Reads the charm_coin table.</summary>
public static class CharmCoinDao
{
    public static IEnumerable<CharmCoin> GetAll() => GameTable<CharmCoinRow, CharmCoin>.All();
}

/// <summary>Reads the charm_mythical table.</summary>
public static class CharmMythicalDao
{
    public static IEnumerable<CharmMythical> GetAll() => GameTable<CharmMythicalRow, CharmMythical>.All();
}
