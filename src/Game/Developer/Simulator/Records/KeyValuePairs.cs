namespace KRV.Views;

public sealed partial class TestSimulator
{
    /// <summary>A table entry in the stored form, where tables are lists of pairs.</summary>
    public struct SerializableKeyValuePair<TKey, TValue>(TKey key, TValue value)
    {
        public TKey Key = key;
        public TValue Value = value;
    }

    public sealed partial class MapTestInfo
    {
        /// <summary>A table entry in the stored form, where tables are lists of pairs.</summary>
        public struct KeyValuePairSerializable<TKey, TValue>(TKey key, TValue value)
        {
            public TKey Key = key;
            public TValue Value = value;
        }
    }

    internal static List<TPair> Flatten<TKey, TValue, TPair>(Dictionary<TKey, TValue>? table, Func<TKey, TValue, TPair> pair)
        where TKey : notnull => table == null ? [] : [.. table.Select(entry => pair(entry.Key, entry.Value))];

    /// <summary>A key that a stored list repeats keeps its last value.</summary>
    internal static Dictionary<TKey, TValue> Rebuild<TKey, TValue, TPair>(List<TPair>? pairs, Func<TPair, (TKey, TValue)> entry)
        where TKey : notnull
    {
        var table = new Dictionary<TKey, TValue>();
        foreach (var (key, value) in (pairs ?? []).Select(entry))
            table[key] = value;
        return table;
    }
}
