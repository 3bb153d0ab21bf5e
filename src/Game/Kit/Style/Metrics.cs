namespace KRV.Views;

/// <summary>The sizes that screens share, in design units.</summary>
public static class Metrics
{
    public const float Gap = 16;
    public const float SmallGap = 8;
    public const float Outline = 4;
    public const float Radius = 20;
    public const float Target = 64;
    public const float ButtonHeight = 88;
    public const float DialogWidth = 584;
    public const float TallestDialog = 1000;

    /// <summary>The strips that a menu page leaves free for the currency bar and the bottom menu.</summary>
    public const float TopBarHeight = 72, BottomBarHeight = 128;
}
