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

    // The helpers over groups are loops: lambdas in a generic method make a class of their own over its types, which
    // the code compiled ahead does not hold, and which was compiled at the first opening that read such a table.

    public static Dictionary<int, Dictionary<int, T>> KeyBy<T>(
        this IEnumerable<T> rows, Func<T, int> outer, Func<T, int> inner)
    {
        Dictionary<int, Dictionary<int, T>> byKey = [];
        foreach (var group in rows.GroupBy(outer))
            byKey[group.Key] = group.KeyBy(inner);
        return byKey;
    }

    /// <summary>The rows of each key, in table order.</summary>
    public static Dictionary<TKey, List<T>> ListBy<T, TKey>(this IEnumerable<T> rows, Func<T, TKey> keyOf)
        where TKey : notnull
    {
        Dictionary<TKey, List<T>> lists = [];
        foreach (var group in rows.GroupBy(keyOf))
            lists[group.Key] = [.. group];
        return lists;
    }

    /// <summary>A value of each row, listed by key in table order.</summary>
    public static Dictionary<TKey, List<TValue>> ListBy<T, TKey, TValue>(
        this IEnumerable<T> rows, Func<T, TKey> keyOf, Func<T, TValue> valueOf)
        where TKey : notnull
    {
        Dictionary<TKey, List<TValue>> lists = [];
        foreach (var group in rows.GroupBy(keyOf))
            lists[group.Key] = [.. group.Select(valueOf)];
        return lists;
    }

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

    /// <summary>Files the rows into one group for each key.</summary>
    public static Dictionary<TKey, TGroup> GroupInto<T, TKey, TGroup>(
        this IEnumerable<T> rows, Func<T, TKey> keyOf, Func<TKey, TGroup> newGroup, Func<TGroup, Action<T>> adderOf)
        where TKey : notnull
    {
        Dictionary<TKey, TGroup> groups = [];
        foreach (var group in rows.GroupBy(keyOf))
            groups[group.Key] = newGroup(group.Key).Fill(group, adderOf);
        return groups;
    }

    /// <summary>The player's row of that id; a missing one is made, inserted into the save and kept.</summary>
    public static T GetOrCreate<T>(this Dictionary<int, T> rows, int id, Func<T> make, Action<T> insert)
    {
        if (rows.TryGetValue(id, out var row))
            return row;
        row = make();
        insert(row);
        return rows[id] = row;
    }

    /// <summary>Makes, inserts and appends rows until there are that many.</summary>
    public static void TopUp<T>(this List<T> rows, int count, Func<T> make, Action<T> insert)
    {
        while (rows.Count < count)
        {
            var row = make();
            insert(row);
            rows.Add(row);
        }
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
