namespace KRV.Views;

/// <summary>
/// The names, after the art's own key, under which a scene's sheet keeps the side scenery of a window wider than the art: on
/// each side a strip beside the art, and beyond it the far and farther strips that take turns to the window's edge.
/// </summary>
public static class SideSceneryKeys
{
    public const string Left = "left";
    public const string Right = "right";

    private static readonly string[] Beyond = ["far_", "farther_"];

    /// <summary>The strip beside the art on one side.</summary>
    public static string BesideArt(string artKey, string side) => $"{artKey}_side_{side}";

    /// <summary>The strips beyond the one beside the art on one side, in the order they take turns.</summary>
    public static string[] BeyondArt(string artKey, string side) => [.. Beyond.Select(strip => $"{artKey}_side_{strip}{side}")];

    /// <summary>The six strips that go with the art under this key, the nearer before the farther; none for no art.</summary>
    public static string[] Of(string artKey) => artKey == ""
        ? []
        : [BesideArt(artKey, Left), BesideArt(artKey, Right), .. BeyondArt(artKey, Left).Zip(BeyondArt(artKey, Right))
            .SelectMany(pair => new[] { pair.First, pair.Second })];
}
