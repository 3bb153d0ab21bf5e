namespace KRV.Business;

/// <summary>The main effects of one drop group, by charm slot.</summary>
public sealed class CharmDropMainGroup(int groupId)
{
    private readonly CharmPools<CharmTypeEnum, CharmDropMain> _pools =
        new(drop => drop.CharmType, drop => drop.CharmMainEffectId, drop => drop.Weight);

    public int GroupId => groupId;

    public void AddCharmDropMain(CharmDropMain? drop) => _pools.Add(drop);

    public int GetRandomMainEffectId(CharmTypeEnum charmType) => _pools.DrawId(charmType);

    public List<CharmDropMain>? GetMainList(CharmTypeEnum charmType) => _pools.ItemsOf(charmType);
}

/// <summary>The special effects of one drop group, by charm slot.</summary>
public sealed class CharmDropSpecialGroup(int groupId)
{
    private readonly CharmPools<CharmTypeEnum, CharmDropSpecial> _pools =
        new(drop => drop.CharmType, drop => drop.CharmSpecialEffectId, drop => drop.Weight);

    public int GroupId => groupId;

    public void AddCharmDropSpecial(CharmDropSpecial? drop) => _pools.Add(drop);

    public int GetRandomSpecialEffectId(CharmTypeEnum charmType, IReadOnlySet<int>? excludedIds = null) =>
        _pools.DrawId(charmType, excludedIds);
}

/// <summary>The boss and mythical charm pools of one map.</summary>
public sealed class CharmMapPoolGroup(int mapId)
{
    private readonly CharmPools<PoolTypeEnum, CharmMapPool> _pools =
        new(entry => entry.PoolType, entry => entry.CharmId, entry => entry.Weight);

    public int MapId => mapId;

    public void AddCharmMapPool(CharmMapPool? entry) => _pools.Add(entry);

    public int GetRandomCharmId(PoolTypeEnum poolType) => _pools.DrawId(poolType);
}
