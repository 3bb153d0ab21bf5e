namespace KRV.Services;

/// <summary>Steps through a list that wraps at both ends. From outside the list, paging enters at the nearest end.</summary>
internal static class Paging
{
    public static T Before<T>(this List<T> items, T item) =>
        items.Count == 0 ? item : items[items.IndexOf(item) is > 0 and var index ? index - 1 : items.Count - 1];

    public static T After<T>(this List<T> items, T item) =>
        items.Count == 0 ? item : items[(items.IndexOf(item) + 1) % items.Count];
}
