namespace KRV.Views;

/// <summary>The colour of a figure set beside another charm's: higher, lower or the same.</summary>
public static class CharmComparison
{
    /// <param name="sign">Positive when this charm's figure is the larger.</param>
    public static Color Colour(int sign) => sign switch
    {
        > 0 => GameColor.HigherColor,
        < 0 => GameColor.LowerColor,
        _ => GameColor.NormalColor,
    };
}
