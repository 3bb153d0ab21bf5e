namespace KRV.Views;

/// <summary>Marks the controls of other screens at which the tutorial points. It takes the first that is on the screen.</summary>
public static class TutorialTag
{
    /// <summary>The single orb summon.</summary>
    public const string OrbSummon = "TutorialOrbSummon";

    /// <summary>In the tower picker, each card of a tower that is not on the map.</summary>
    public const string FreeTowerCard = "TutorialFreeTowerCard";

    public const string SetWishlist = "TutorialSetWishlist";
}
