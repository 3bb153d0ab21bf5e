/*
 * Holds the names under which the map's spots and waypoints are looked up, and converts between
 * waypoint numbers and names. MapGeometry supplies the number of waypoints, and numbers start at
 * 1.
 */
namespace KRV.Views;

/// <summary>The names of the map's spots and waypoints.</summary>
public static class MapSpot
{
    public const string Entrance1 = "Entrance_1";
    public const string Entrance2 = "Entrance_2";
    public const string HeroEntrance = "HeroEntrance";
    public const string HeroSpot = "HeroSpot";
    public const string SummonSpot = "SummonSpot";
    public const string NpcEntrance = "NpcEntrance";
    public const string NpcTriggerSpot = "NpcTriggerSpot";
    public const string NpcSpot = "NpcSpot";
    public const string Exit = "Exit";
    public const string BottomMiddleSpot = "BottomMiddleSpot";
    public const string PlayerSpot = "PlayerSpot";
    public const string TreasureChest = "TreasureChest";

    private static readonly string[] WaypointNames =
        [.. Enumerable.Range(1, MapGeometry.WaypointCount).Select(number => $"Waypoint_{number}")];

    /// <summary>
    /// Number 1 reads index 0. A number outside 1 to 16 throws, so callers must not pass the 0 that
    /// WaypointNumber gives for other spots.
    /// </summary>
    public static string Waypoint(int number) => WaypointNames[number - 1];

    /// <summary>1 to 16, or 0 for any other spot.</summary>
    public static int WaypointNumber(string? name) => Array.IndexOf(WaypointNames, name) + 1;
}
