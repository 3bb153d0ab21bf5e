namespace KRV.Business;

/// <summary>
/// The steps that the weighted draws share. Summons run on a stored generator state, so the number and order of random
/// calls in a draw must not change.
/// </summary>
public static class WeightedDraw
{
    /// <summary>The first item whose weight exceeds what is left of the roll, or null when the roll outlasts them all.</summary>
    public static T? Walk<T>(IEnumerable<T> items, Func<T, float> weightOf, float roll)
        where T : class
    {
        foreach (var item in items)
        {
            if (roll < weightOf(item))
                return item;
            roll -= weightOf(item);
        }

        return null;
    }

    /// <summary>The first item at which the running sum reaches the roll. A roll of 0 always takes the first.</summary>
    public static T? WalkInclusive<T>(IEnumerable<T> items, Func<T, int> weightOf, int roll)
        where T : class
    {
        var sum = 0;
        foreach (var item in items)
        {
            sum += weightOf(item);
            if (sum >= roll)
                return item;
        }

        return null;
    }

    /// <summary>Up to <paramref name="count"/> different items, in the order drawn.</summary>
    public static List<T> WithoutReplacement<T>(IEnumerable<T> items, Func<T, int> weightOf, int count)
        where T : class
    {
        List<T> pool = [.. items];
        List<T> drawn = [];
        for (var pass = 0; pass < count; pass++)
        {
            pool.Shuffle();
            if (WalkInclusive(pool, weightOf, Rng.Range(0, pool.Sum(weightOf))) is not { } item)
                continue;
            drawn.Add(item);
            pool.Remove(item);
        }

        return drawn;
    }

    /// <summary>Adds in single precision and in order, as the walk subtracts.</summary>
    public static float Total<T>(IEnumerable<T> items, Func<T, float> weightOf) =>
        items.Aggregate(0f, (sum, item) => sum + weightOf(item));
}
