/*
 * Wraps weighted pools for drawing charm effects and charms, each keyed by charm slot or pool
 * type. The three groups differ in the key, id and weight they give CharmPools, which does the
 * drawing. Rows must be added before a draw can find them.
 */
namespace KRV.Business;

/// <summary>The main effects of one drop group, by charm slot.</summary>
public sealed class CharmDropMainGroup(int groupId)
{
    private readonly CharmPools<CharmTypeEnum, CharmDropMain> pools =
        new(drop => drop.CharmType, drop => drop.CharmMainEffectId, drop => drop.Weight);

    public int GroupId => groupId;

    /// <summary>
    /// Does not compare the row with GroupId, so the caller must pass each row to the right group.
    /// </summary>
    public void AddCharmDropMain(CharmDropMain? drop) => pools.Add(drop);

    public int GetRandomMainEffectId(CharmTypeEnum charmType) => pools.DrawId(charmType);

    /// <summary>
    /// Can return null, so callers must check before iterating.
    /// </summary>
    public List<CharmDropMain>? GetMainList(CharmTypeEnum charmType) => pools.ItemsOf(charmType);
}

/// <summary>The special effects of one drop group, by charm slot.</summary>
public sealed class CharmDropSpecialGroup(int groupId)
{
    private readonly CharmPools<CharmTypeEnum, CharmDropSpecial> pools =
        new(drop => drop.CharmType, drop => drop.CharmSpecialEffectId, drop => drop.Weight);

    public int GroupId => groupId;

    public void AddCharmDropSpecial(CharmDropSpecial? drop) => pools.Add(drop);

    /// <summary>
    /// Ids in excludedIds are handed to the draw as ones to leave out; by default there are none.
    /// </summary>
    public int GetRandomSpecialEffectId(CharmTypeEnum charmType, IReadOnlySet<int>? excludedIds = null) =>
        pools.DrawId(charmType, excludedIds);
}

/// <summary>The boss and mythical charm pools of one map.</summary>
public sealed class CharmMapPoolGroup(int mapId)
{
    private readonly CharmPools<PoolTypeEnum, CharmMapPool> pools =
        new(entry => entry.PoolType, entry => entry.CharmId, entry => entry.Weight);

    public int MapId => mapId;

    public void AddCharmMapPool(CharmMapPool? entry) => pools.Add(entry);

    public int GetRandomCharmId(PoolTypeEnum poolType) => pools.DrawId(poolType);
}
