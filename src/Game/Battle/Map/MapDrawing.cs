namespace KRV.Views;

/// <summary>The layers and sorting orders of the map. Towers draw from 500 up, and effects on the ground from -1.</summary>
public static class MapDrawing
{
    public const string MapLayer = "Map";

    /// <summary>A dark copy of the background, which stands in for it while towers are being arranged.</summary>
    public const string ShadeLayer = "MapShade";

    public const int RangeOrder = 400;
    public const int MarkOrder = 900;

    private const int BaseOrder = 150;
    private const float BottomDistance = 8.25f;
    private const float OrdersPerUnit = 10;

    /// <summary>What stands lower on the map is nearer, and covers what stands behind it.</summary>
    public static int OrderAt(float mapY) => BaseOrder - (int)((mapY + BottomDistance) * OrdersPerUnit);

    /// <summary>A holder for art, which is drawn in world units, under a node that measures in map units.</summary>
    public static Node InWorldUnits(params ReadOnlySpan<Node> art)
    {
        var holder = new Node("Art").Scaled(1 / CommonFloat.MapScale);
        foreach (var piece in art)
            holder.Add(piece);
        return holder;
    }
}
