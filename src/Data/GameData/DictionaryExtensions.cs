/*
 * Returns a dictionary's value for a key, creating and storing it first when the key is absent.
 */
namespace KRV.Business;

/// <summary>Helps to file records into nested lookups.</summary>
public static class DictionaryExtensions
{
    public static TValue GetOrAdd<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TKey key)
        where TKey : notnull
        where TValue : new() => dictionary.GetOrAdd(key, static _ => new TValue());

    public static TValue GetOrAdd<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TKey key, Func<TKey, TValue> create)
        where TKey : notnull
    {
        // A key stored with a null value counts as present, so create does not run for it.
        if (!dictionary.TryGetValue(key, out var value))
            dictionary[key] = value = create(key);
        return value;
    }
}
