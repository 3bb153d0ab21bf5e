/*
 * Names the elements and converts between name and number through one array, so the array's order
 * defines the numbers.
 */
namespace KRV.Business;

/// <summary>The elements of towers, enemies and skills.</summary>
public static class ElementType
{
    public const string Normal = "Normal";
    public const string Fire = "Fire";
    public const string Ice = "Ice";
    public const string Lightning = "Lightning";
    public const string Cosmic = "Cosmic";

    /// <summary>
    /// Cosmic must stay last, because GetRandomElement leaves out the last entry. The order also
    /// equals the bit positions in EnemyImmuneType.
    /// </summary>
    private static readonly string[] ByIndex = [Normal, Fire, Ice, Lightning, Cosmic];

    /// <summary>Any element but Cosmic.</summary>
    public static string GetRandomElement() => ByIndex[Rng.Range(0, ByIndex.Length - 1)];

    /// <summary>
    /// An unknown name gives -1 from IndexOf, which Max raises to 0, the index of Normal.
    /// </summary>
    public static int GetElementIndex(string element) => Math.Max(0, Array.IndexOf(ByIndex, element));

    public static string GetElementByIndex(int index) => ByIndex.ElementAtOrDefault(index) ?? Normal;
}
