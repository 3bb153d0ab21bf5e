namespace Velgrith.Workshop;

/// <summary>The rows that many tables refer to, by id.</summary>
internal sealed class KnownIds(GameContent content)
{
    public Dictionary<int, TowerRow> Towers => field ??= Index((TowerRow row) => row.TowerId);
    public Dictionary<int, EnemyRow> Enemies => field ??= Index((EnemyRow row) => row.EnemyId);
    public Dictionary<int, MapRow> Maps => field ??= Index((MapRow row) => row.MapId);
    public Dictionary<int, StoreProductRow> Products => field ??= Index((StoreProductRow row) => row.StoreProductId);
    public Dictionary<int, EventRow> Events => field ??= Index((EventRow row) => row.EventId);
    public Dictionary<int, CharmMythicalRow> Charms => field ??= Index((CharmMythicalRow row) => row.MythicalCharmId);
    public Dictionary<int, CharmMainEffectRow> MainEffects => field ??= Index((CharmMainEffectRow row) => row.CharmMainEffectId);
    public Dictionary<int, TowerSkillNewRow> Skills => field ??= Index((TowerSkillNewRow row) => row.TowerId);
    public Dictionary<int, TowerBalancingNewRow> Balancing => field ??= Index((TowerBalancingNewRow row) => row.TowerId);

    /// <summary>What the wallet can earn by name. Event stones and the super mythical stone are kept elsewhere.</summary>
    public IReadOnlyList<string> Currencies { get; } =
    [
        .. CurrencyType.CurrencyTypeArr.Except([CurrencyType.UltraStone, CurrencyType.SuperMythicalStone]),
        CurrencyType.PowerStone2,
    ];

    /// <summary>A setting as the game reads it: truncated, and 0 when it is missing.</summary>
    public int Config(string key) => (int)(content.Rows<GeneralConfigRow>().Find(row => row.Key == key)?.Value ?? 0);

    private Dictionary<int, TRow> Index<TRow>(Func<TRow, int> id)
        where TRow : IGameDataRow => content.Rows<TRow>().ToDictionary(id);
}
