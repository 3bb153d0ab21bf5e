namespace KRV.Business;

/// <summary>Weighted charm rows filed by kind. Rows without a positive weight never enter.</summary>
internal sealed class CharmPools<TKind, TItem>(Func<TItem, TKind> kindOf, Func<TItem, int> idOf, Func<TItem, float> weightOf)
    where TKind : notnull
    where TItem : class
{
    private readonly Dictionary<TKind, List<TItem>> pools = [];

    public void Add(TItem? item)
    {
        if (item != null && weightOf(item) > 0)
            pools.GetOrAdd(kindOf(item)).Add(item);
    }

    public List<TItem>? ItemsOf(TKind kind) => pools.GetValueOrDefault(kind);

    /// <summary>Gives 0, without rolling, when there is nothing to draw.</summary>
    public int DrawId(TKind kind, IReadOnlySet<int>? excludedIds = null)
    {
        var items = ItemsOf(kind);
        if (excludedIds is { Count: > 0 })
            items = items?.FindAll(item => !excludedIds.Contains(idOf(item)));
        if (items is not { Count: > 0 })
            return 0;

        var roll = Rng.Range(0f, WeightedDraw.Total(items, weightOf));
        return idOf(WeightedDraw.Walk(items, weightOf, roll) ?? items[^1]);
    }
}
