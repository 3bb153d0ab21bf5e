namespace KRV.Views;

/// <summary>The frame of a league tier: its trophy between two corner banners, on columns that grow with the tier.</summary>
public partial class PvpFrameworkElementView : BaseElementView
{
    private const PvpTier FirstHighTier = PvpTier.Platinum;

    private Atlas? _atlas;
    private UserPvpSeason? _season;

    public PvpTier Tier { get; private set; }

    public void Init(Atlas atlas, PvpTier tier, UserPvpSeason? season)
    {
        (_atlas, _season, Tier) = (atlas, season, PvpTier.None);
        Refresh(tier, force: true);
    }

    public void Refresh(PvpTier tier, bool force)
    {
        if (tier == Tier && !force)
            return;
        Tier = tier;
        ImageTrophy.Sprite = LeagueLayout.TrophySprite(ViewManager, tier, _season);
        var isLow = tier is >= PvpTier.Bronze and < FirstHighTier;
        var isHigh = tier is >= FirstHighTier and <= PvpTier.Mythical;

        // Before the first season there is no tier, and so no frame.
        var corner = isLow || isHigh ? _atlas?.GetSprite($"pvp_league{(int)tier}_bg") : null;
        (ImageCornerLeft.Sprite, ImageCornerRight.Sprite) = (corner, corner);
        var column = isLow || isHigh ? _atlas?.GetSprite($"pvp_league{(int)tier}_column") : null;
        foreach (var piece in (Image[])[ImageLowLeft, ImageLowRight, ImageHighLeft, ImageHighRight])
            (piece.Active, piece.Sprite) = (false, column);
        (ImageLowLeft.Active, ImageLowRight.Active) = (isLow, isLow);
        (ImageHighLeft.Active, ImageHighRight.Active) = (isHigh, isHigh);
    }
}
