namespace KRV.Business;

/// <summary>
/// Wave numbers in ascending order. Sorted as a list rather than through the query operators, whose code over numbers the
/// build compiled ahead does not hold, so that the hub's first opening, which reads a challenge's waves, compiles none.
/// </summary>
public static class WaveNumbers
{
    public static List<int> Ascending(IEnumerable<int> waves)
    {
        var sorted = new List<int>(waves);
        sorted.Sort();
        return sorted;
    }
}
