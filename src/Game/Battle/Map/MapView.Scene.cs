/*
 * Builds the fixed scene of the map once, in the constructor: the backdrop and its shade, the
 * tagged ground that taps are tested against, and a named node for each place where something can
 * stand. Positions come from MapGeometry, and the nodes are kept in lists and a dictionary that
 * the rest of the class reads by index or by name. Init later places views on these nodes and
 * gives the rocks their data.
 */
namespace KRV.Views;

public partial class MapView
{
    private static readonly Color Shade = Color.Rgb(0x7468a0);
    private static readonly Vector2 GroundSize = new(30, 24);

    /// <summary>
    /// Shows the same sprite as Map, tinted, on a layer of its own; UpdateMapCamera picks one of
    /// the two layers, so both must get their sprite together, as ShowBackground does.
    /// </summary>
    private readonly MapBackdrop shade = new() { Layer = MapDrawing.ShadeLayer, Color = Shade, KeptAsImage = true };

    public MapView()
    {
        Add(MapDrawing.InWorldUnits(Map, shade));
        AddGround(BattleTag.Map, Rect.FromCenter(Vector2.Zero, GroundSize));
        foreach (var road in MapGeometry.Paths())
            AddGround(BattleTag.Path, road);

        // This list must be complete before the dictionary below is built from it. Names have to
        // be unique, since ToDictionary throws on a duplicate, and both entrances must be among
        // the spots or their lookup throws.
        WaypointList =
        [
            .. Enumerable.Range(1, MapGeometry.WaypointCount).Select(n => AddSpot(MapSpot.Waypoint(n), MapGeometry.Waypoint(n))),
            .. MapGeometry.Spots.Select(spot => AddSpot(spot.Name, spot.Position)),
        ];
        WaypointDict = WaypointList.ToDictionary(spot => spot.Name);
        EntranceList = [WaypointDict[MapSpot.Entrance1], WaypointDict[MapSpot.Entrance2]];
        TowerSlotList =
            [.. Enumerable.Range(1, MapGeometry.SlotCount).Select(n => AddSpot($"TowerSlot_{n}", MapGeometry.TowerSlot(n)))];
        // Names count from 1 and the list from 0, so FireTorchSpot_1 is at index 0. SpawnFireTorch
        // reads indexes 0 and 1, so at least two spots are needed.
        FireTorchSpotList = [.. MapGeometry.TorchSpots.Select((position, i) => AddSpot($"FireTorchSpot_{i + 1}", position))];
        ObstacleViewList = [.. MapGeometry.RockSlots.Select(AddRock)];

        var bounds = MapGeometry.Bounds;
        LeftestPoint = AddSpot(nameof(LeftestPoint), new Vector2(bounds.Min.X, 0));
        RightestPoint = AddSpot(nameof(RightestPoint), new Vector2(bounds.Max.X, 0));
        UpperPoint = AddSpot(nameof(UpperPoint), new Vector2(0, bounds.Max.Y));
        LowerPoint = AddSpot(nameof(LowerPoint), new Vector2(0, bounds.Min.Y));
        TowerRange = Add(new TowerRange(new RangeCircle()));
    }

    /// <summary>The background: the art and its side scenery, drawn into one image, since nothing of them moves.</summary>
    public MapBackdrop Map { get; } = new() { Layer = MapDrawing.MapLayer, KeptAsImage = true };

    public TowerRange TowerRange { get; }

    /// <summary>The anchors of the tower slots, slot 1 first. Like the map, they measure in map units.</summary>
    public List<Node> TowerSlotList { get; }

    /// <summary>Every waypoint and named spot.</summary>
    public List<Node> WaypointList { get; }

    public Dictionary<string, Node> WaypointDict { get; }

    public List<Node> EntranceList { get; }

    /// <summary>Row by row from the top; enemy skills pick rocks by their index.</summary>
    public List<ObstacleView> ObstacleViewList { get; }

    public List<Node> FireTorchSpotList { get; }

    public Node LeftestPoint { get; }

    public Node RightestPoint { get; }

    public Node UpperPoint { get; }

    public Node LowerPoint { get; }

    private Node AddSpot(string name, Vector2 position) => Add(new Node(name) { LocalPosition = position });

    /// <summary>
    /// The rock hangs under its spot's node, and the slot number, not the index in the list, is
    /// what Init uses to find its saved obstacle.
    /// </summary>
    private ObstacleView AddRock(int slot) => AddSpot($"ObstacleSpot_{slot}", MapGeometry.Rock(slot)).Add(new ObstacleView(slot));

    /// <summary>
    /// The tag doubles as the node's name, so all the road pieces share one; they stay out of
    /// WaypointDict, where that would clash.
    /// </summary>
    private void AddGround(string tag, Rect area) => AddSpot(tag, area.Center).Tagged(tag).Attach(new Collider(area.Size));
}
