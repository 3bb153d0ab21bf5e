namespace KRV.Views;

/// <summary>What the league's screens share: the lobby's bars, and the place that its pages fill between them.</summary>
public static class LeagueLayout
{
    public static readonly BoxStyle BarStyle = new(Color.Rgb(0x1a1030, 0.92f), Color.Rgb(0x2f2150, 0.92f))
    {
        Rim = Color.White.WithAlpha(0.12f),
        Shadow = 4,
    };

    /// <summary>A page of the lobby: a column between its bars, that leaves the bars their taps.</summary>
    public static FlowLayout PageBody(params ReadOnlySpan<Node?> content) =>
        Column(Metrics.Gap, content).Justify(Align.Start)
            .Padding(Metrics.Gap, Metrics.TopBarHeight + Metrics.Gap, Metrics.Gap, Metrics.BottomBarHeight + Metrics.Gap).Fill();

    /// <summary>What a page says when it has no season to show: while the league's clock is unknown, that it cannot be reached.</summary>
    public static string SeasonEndedKey(long pvpClock) => pvpClock == 0 ? "LeagueOfflineText" : "LeagueSeasonEndedText";

    /// <summary>
    /// The stands of the arena behind the lobby, faint enough for text to read on them. Their drawing is read on a worker
    /// while the lobby opens: the lobby's first frame would otherwise read it before it could rasterise it, the longest
    /// piece of that frame.
    /// </summary>
    public static Widget ArenaScenery()
    {
        var stands = Icon("pvp_arena_bg");
        stands.Sprite?.PrepareBehind();
        return stands.Fit(ImageFit.Cover).Bleed().Faded(0.55f).PassInput();
    }

    /// <summary>The gold face that a page's button shows while its page is open.</summary>
    public static Widget SelectedTab(string words, string icon) =>
        new Box(Tone.Gold.Button, Column(2, Icon(icon, 56), Outlined(words, 20)))
            .Height(104).Padding(Metrics.SmallGap, 2).PassInput().With(Surface.Of(Tone.Gold));

    /// <summary>
    /// The tier's trophy: from the season's own set, or the first season's without one. A player who has not played a
    /// season yet, and a forecast past either end, show the nearest tier there is.
    /// </summary>
    public static Sprite? TrophySprite(ViewManager views, PvpTier tier, UserPvpSeason? season)
    {
        tier = (PvpTier)Math.Clamp((int)tier, (int)PvpTier.Bronze, (int)PvpTier.Mythical);
        return views.PvpBadgeAtlas.GetSprite(season?.PvpSeason is { } design ? design.GetIcon(tier) : PvpSeason.GetDefaultIcon(tier));
    }
}
