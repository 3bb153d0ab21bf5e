namespace KRV.Views;

/// <summary>The rows of the path that a charm's skill works one after another, from the top.</summary>
public static class PathRows
{
    public const int Count = 3;

    public static float RowHeight(this MapView map, int index) => map.Waypoint(index * MapGeometry.WaypointsPerRow + 1).Position.Y;
}
