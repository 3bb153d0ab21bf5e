namespace KRV.Models;

/// <summary>Reads the tower table.</summary>
public static class TowerDao
{
    public static IEnumerable<Tower> GetAll() => GameTable<TowerRow, Tower>.All();

    /// <summary>The first form of every family of a rarity.</summary>
    public static IEnumerable<Tower> GetTowerIdByRarity(string rarity) =>
        GameTable<TowerRow, Tower>.Where("rarity = ? AND evolution_level = 1", rarity);

    /// <summary>One record per family with a form that passes the filter, ascending. Only TowerGroup is filled.</summary>
    public static IEnumerable<Tower> FilterSorting(TowerFilter filter)
    {
        var query = new TowerFilterQuery(filter);
        if (ApplicationDetails.CurrentDetails.EnableCheat)
            Log.Info(query.Statement);
        return GameTable<TowerRow, Tower>.Query(query.Statement, [.. query.Values]);
    }
}
