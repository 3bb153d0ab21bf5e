/*
 * Holds fixed lookup tables of tower ids, enemy ids and sign pairs, built once as the class is
 * initialised and exposed through read-only interfaces.
 */
namespace KRV.Business;

/// <summary>Who profits from Saturn days, full moons and compatible signs.</summary>
public static class ZodiacConditionValue
{
    public static readonly IReadOnlySet<int> WeakTowerSet =
        new HashSet<int> { 1, 3, 5, 33, 35, 38, 42, 50, 53, 97, 104, 105, 1205, 1402, 1403, 1501, 1703 };

    public static readonly IReadOnlySet<int> FullMoonWolfTowerSet = new HashSet<int> { 5, 25, 40, 56, 4012 };

    public static readonly IReadOnlySet<int> FullMoonWolfEnemySet = new HashSet<int> { 128 };

    public static readonly IReadOnlyDictionary<ZodiacSign, ZodiacSign> CompatiibleDict = BothWays(
        (ZodiacSign.Leo, ZodiacSign.Aries),
        (ZodiacSign.Taurus, ZodiacSign.Scorpio),
        (ZodiacSign.Gemini, ZodiacSign.Libra),
        (ZodiacSign.Pisces, ZodiacSign.Cancer),
        (ZodiacSign.Virgo, ZodiacSign.Capricornus),
        (ZodiacSign.Aquarius, ZodiacSign.Sagittarius));

    /// <summary>
    /// Adds each pair turned round, so Leo finds Aries and Aries finds Leo: twelve entries from six
    /// pairs. A sign in two pairs would make ToDictionary throw, and the class could not be
    /// initialised.
    /// </summary>
    private static Dictionary<ZodiacSign, ZodiacSign> BothWays(params (ZodiacSign One, ZodiacSign Other)[] pairs) =>
        pairs.Concat(pairs.Select(pair => (pair.Other, pair.One))).ToDictionary();
}
