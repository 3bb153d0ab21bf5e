/*
 * Names the map types as they stand in the map_type column and sorts them into groups that Map and
 * MapGroup query. Matching is exact and case-sensitive.
 */
namespace KRV.Business;

/// <summary>The game mode of a map.</summary>
public static class MapType
{
    public const string None = "None";
    public const string Normal = "Normal";
    public const string Insane = "Insane";
    public const string Element = "Element";
    public const string MasterChallenge = "MasterChallenge";
    public const string Ice = "Ice";
    public const string Fire = "Fire";
    public const string Lightning = "Lightning";
    public const string Tower = "Tower";
    public const string Pirate = "Pirate";
    public const string BattlePass = "BattlePass";
    public const string Zodiac = "Zodiac";
    public const string Korrowand = "Korrowand";

    public static bool IsClassic(string type) => type is Normal or Insane;

    public static bool IsAdventure(string type) =>
        type is Element or MasterChallenge or Ice or Fire or Lightning or Tower or Korrowand;

    /// <summary>
    /// Overlaps with the adventure group without equalling it: MasterChallenge and Korrowand are
    /// missing here, and BattlePass is added.
    /// </summary>
    public static bool IsLostOnRestart(string type) => type is Element or Ice or Fire or Lightning or BattlePass or Tower;
}
