/// <summary>List helpers.</summary>
public static class Extension
{
    /// <summary>Shuffles in place from the back, with one gameplay draw for each element but the first.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var picked = Rng.Range(0, last + 1);
            (list[picked], list[last]) = (list[last], list[picked]);
        }
    }

    /// <summary>A new list of the numbers, smallest first.</summary>
    // Sorted in place: LINQ's ordering had its iterator over numbers compiled while the hub first opened.
    public static List<int> Ascending(this IEnumerable<int> numbers)
    {
        List<int> sorted = new(numbers);
        sorted.Sort();
        return sorted;
    }
}
