namespace KRV.Services;

/// <summary>Shapes the rows of a table into the collection that the user service keeps.</summary>
internal static class TableCache
{
    /// <summary>Of two rows with one key, the later wins.</summary>
    public static Dictionary<TKey, T> KeyBy<T, TKey>(this IEnumerable<T> rows, Func<T, TKey> keyOf) where TKey : notnull
    {
        Dictionary<TKey, T> byKey = [];
        foreach (var row in rows)
            byKey[keyOf(row)] = row;
        return byKey;
    }

    public static Dictionary<int, Dictionary<int, T>> KeyBy<T>(
        this IEnumerable<T> rows, Func<T, int> outer, Func<T, int> inner) =>
        rows.GroupBy(outer).ToDictionary(group => group.Key, group => group.KeyBy(inner));

    /// <summary>Reads the rows and lets each find the records it belongs to.</summary>
    public static List<T> Link<T>(this IEnumerable<T> rows, Action<T> link)
    {
        List<T> linked = [.. rows];
        linked.ForEach(link);
        return linked;
    }

    /// <summary>Hands each row to the group's own adding method and returns the group.</summary>
    public static TGroup Fill<TGroup, T>(this TGroup group, IEnumerable<T> rows, Func<TGroup, Action<T>> adderOf)
    {
        var add = adderOf(group);
        foreach (var row in rows)
            add(row);
        return group;
    }

    /// <summary>The first row with that id. Unlike a search with a capturing lambda, it allocates nothing.</summary>
    public static T? FindBy<T, TKey>(this List<T> rows, Func<T, TKey> keyOf, TKey key) where T : class
    {
        foreach (var row in rows)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(row), key))
                return row;
        }

        return null;
    }
}
