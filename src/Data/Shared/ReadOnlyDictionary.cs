/*
 * Wraps a map and passes each read straight to it, so later changes to the wrapped map show
 * through and nothing is copied here. The writing members of IDictionary are implemented
 * explicitly: code holding this class can't call them at all, while code holding the interface
 * gets a NotSupportedException.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Quarn;

/// <summary>A live view of a map that can be read but not changed.</summary>
public sealed class ReadOnlyDictionary<TKey, TValue>(IDictionary<TKey, TValue> dictionary) : IDictionary<TKey, TValue>
{
    public ICollection<TKey> Keys => dictionary.Keys;
    public ICollection<TValue> Values => dictionary.Values;
    public int Count => dictionary.Count;
    public bool IsReadOnly => true;

    public TValue this[TKey key] => dictionary[key];

    /// <summary>
    /// An interface indexer needs a setter, so this one exists beside the public get-only indexer
    /// and refuses at run time.
    /// </summary>
    TValue IDictionary<TKey, TValue>.this[TKey key]
    {
        get => this[key];
        set => throw Refusal();
    }

    public bool ContainsKey(TKey key) => dictionary.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dictionary.TryGetValue(key, out value);

    public bool Contains(KeyValuePair<TKey, TValue> item) => dictionary.Contains(item);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => dictionary.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void IDictionary<TKey, TValue>.Add(TKey key, TValue value) => throw Refusal();

    bool IDictionary<TKey, TValue>.Remove(TKey key) => throw Refusal();

    void ICollection<KeyValuePair<TKey, TValue>>.Add(KeyValuePair<TKey, TValue> item) => throw Refusal();

    bool ICollection<KeyValuePair<TKey, TValue>>.Remove(KeyValuePair<TKey, TValue> item) => throw Refusal();

    void ICollection<KeyValuePair<TKey, TValue>>.Clear() => throw Refusal();

    /// <summary>
    /// Returns the exception instead of throwing it, so that "throw Refusal()" can be the whole
    /// body of a member of any return type.
    /// </summary>
    private static NotSupportedException Refusal() => new("This dictionary is read-only");
}
