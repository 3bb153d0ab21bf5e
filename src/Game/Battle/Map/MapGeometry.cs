namespace KRV.Views;

/// <summary>Where everything lies on the battle map, in map units from the centre of the screen, y up.</summary>
public static class MapGeometry
{
    public const int WaypointsPerRow = 4;
    public const int WaypointCount = 16;
    public const int SlotsPerRow = 3;
    public const int SlotRows = 3;
    public const int SlotCount = SlotRows * SlotsPerRow;

    private const float ColumnGap = 2.4f;
    private const float RowGap = 3;
    private const float PathWidth = 1.7f;

    public static readonly Rect Bounds = new(new Vector2(-5.5f, -8.5f), new Vector2(5.5f, 8.5f));
    public static readonly IReadOnlyList<Vector2> TorchSpots = [new(-1.7f, 6.1f), new(1.7f, 6.1f)];

    /// <summary>Each rock lies below the waypoint of its number. They leave a serpentine through 1, 8 and 9.</summary>
    public static readonly IReadOnlyList<int> RockSlots = [2, 3, 4, 5, 6, 7, 10, 11, 12];

    public static readonly IReadOnlyList<(string Name, Vector2 Position)> Spots =
    [
        // Each entrance lies across the road from its first waypoint, which keeps the walk from cutting the corner.
        (MapSpot.Entrance1, new(0.4f, 9.2f)),
        (MapSpot.Entrance2, new(-0.4f, 9.2f)),
        (MapSpot.HeroEntrance, new(0, 9.2f)),
        (MapSpot.HeroSpot, new(0, 6.2f)),
        (MapSpot.SummonSpot, new(0, 5.2f)),
        (MapSpot.BottomMiddleSpot, new(0, -4)),
        (MapSpot.Exit, new(0, -5.5f)),
        (MapSpot.TreasureChest, new(0, -6.1f)),
        (MapSpot.PlayerSpot, new(-1.7f, -6.1f)),
        (MapSpot.NpcSpot, new(1.7f, -6.1f)),
        (MapSpot.NpcTriggerSpot, new(3.8f, -6.9f)),
        (MapSpot.NpcEntrance, new(5.6f, -8)),
    ];

    private static readonly Vector2 FirstWaypoint = new(-3.6f, 5);

    /// <summary>The walkable ground: the rows, the columns, the road in and the road to the chest.</summary>
    public static IEnumerable<Rect> Paths()
    {
        for (var i = 0; i < WaypointsPerRow; i++)
        {
            yield return Road(Waypoint(i * WaypointsPerRow + 1), Waypoint((i + 1) * WaypointsPerRow));
            yield return Road(Waypoint(i + 1), Waypoint(WaypointCount - WaypointsPerRow + i + 1));
        }

        yield return Road(new Vector2(0, FirstWaypoint.Y), Spot(MapSpot.HeroEntrance));
        yield return Road(Spot(MapSpot.BottomMiddleSpot), Spot(MapSpot.Exit));
    }

    public static int WaypointRow(int number) => (number - 1) / WaypointsPerRow;

    public static Vector2 Waypoint(int number) => Cell((number - 1) % WaypointsPerRow, WaypointRow(number));

    public static Vector2 TowerSlot(int slot) => Cell((slot - 1) % SlotsPerRow + 0.5f, (slot - 1) / SlotsPerRow + 0.5f);

    public static Vector2 Rock(int slot) => Waypoint(slot) - new Vector2(0, RowGap / 2);

    private static Vector2 Spot(string name) => Spots.First(spot => spot.Name == name).Position;

    private static Vector2 Cell(float column, float row) => FirstWaypoint + new Vector2(column * ColumnGap, -row * RowGap);

    private static Rect Road(Vector2 from, Vector2 to) =>
        Rect.FromCenter((from + to) / 2, Vector2.Abs(to - from) + new Vector2(PathWidth));
}
