namespace KRV.Views;

/// <summary>
/// The names, after the art's own key, under which a scene's sheet keeps the side scenery of a window wider than the art:
/// a strip beside each side of the art, and the strip that repeats beyond it.
/// </summary>
public static class SideSceneryKeys
{
    public const string Left = "_side_left";
    public const string FarLeft = "_side_far_left";
    public const string Right = "_side_right";
    public const string FarRight = "_side_far_right";

    /// <summary>The four pieces that go with the art under this key; none for no art.</summary>
    public static string[] Of(string artKey) =>
        artKey == "" ? [] : [artKey + Left, artKey + FarLeft, artKey + Right, artKey + FarRight];
}
