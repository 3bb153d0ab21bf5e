/*
 * Names the enemy classes and sorts them into groups. Small, middle and hero do not overlap, and
 * each class listed here falls into one of them, whereas boss cuts across middle and hero. A new
 * class belongs to no group until it is added to the tests below, and unknown text fails them all.
 */
namespace KRV.Business;

/// <summary>The class of an enemy, which decides its health formula and how it walks.</summary>
public static class EnemyType
{
    public const string Small = "Small";
    public const string Middle = "Middle";
    public const string Hero = "Hero";
    public const string TransformHero = "TransformHero";
    public const string Static = "Static";
    public const string Special = "Special";
    public const string Ultra = "Ultra";
    public const string StaticHero = "StaticHero";
    public const string ElementBoss = "ElementBoss";
    public const string SmallExplode = "SmallExplode";
    public const string MiddleLong = "MiddleLong";
    public const string AniEventSpawnHero = "AniEventSpawnHero";
    public const string SpawnHero = "SpawnHero";

    public static bool IsSmall(string type) => type is Small or SmallExplode;

    public static bool IsMiddle(string type) => type is Middle or MiddleLong;

    public static bool IsHero(string type) =>
        type is Hero or TransformHero or Static or Special or Ultra or StaticHero or ElementBoss
            or AniEventSpawnHero or SpawnHero;

    /// <summary>
    /// MiddleLong is a boss though not a hero, while Hero, Static, Special and Ultra are heroes but
    /// not bosses.
    /// </summary>
    public static bool IsBoss(string type) =>
        type is MiddleLong or StaticHero or ElementBoss or TransformHero or AniEventSpawnHero or SpawnHero;
}
