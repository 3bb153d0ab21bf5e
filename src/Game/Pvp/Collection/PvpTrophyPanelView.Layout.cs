/*
 * Builds the trophy page: a title row with the collected count, a banner with the badges of the
 * chosen season, the grid of boxes, and a note for an empty hall. Init fills the grid and hides
 * the banner; OnElementClick shows the banner and picks one of its two badge sets, the single beta
 * badge or the row of five.
 */
namespace KRV.Views;

public partial class PvpTrophyPanelView
{
    public KeyedLabel TextCollected { get; } = Outlined(size: 22).Tint(Palette.Gold);

    public GridLayout Grid { get; } = Grid(3, Metrics.Gap);

    public ScrollView ScrollView { get; private set; } = null!;

    public Widget BadgeContainer { get; private set; } = null!;

    public KeyedLabel TextSeasonName { get; } = Outlined(size: 28);

    /// <summary>
    /// The same widget as BadgeContainer: that name is used to switch it on and off, this one to
    /// scale it up from zero.
    /// </summary>
    public Widget Banner { get; private set; } = null!;

    public Widget BannerCorners { get; private set; } = null!;

    public Widget NormalContainer { get; private set; } = null!;

    public Widget BetaContainer { get; private set; } = null!;

    /// <summary>
    /// Position i stands for tier i + 1, and the five entries match BadgesPerSeason; with a MaxTier
    /// of 3, positions 0 to 2 are shown.
    /// </summary>
    public IReadOnlyList<Image> BadgeIcons { get; } = [.. Enumerable.Range(0, 5).Select(_ => Icon(size: 88))];

    public Image ImageBetaBadge { get; } = Icon(size: 112);

    /// <summary>What the hall says while it holds no box.</summary>
    public KeyedLabel TextNoTrophies { get; } = Body("LeagueSeasonEndedText");

    public Widget NoTrophies { get; private set; } = null!;

    protected override Node Build() => LeagueLayout.PageBody(
        Row(Metrics.Gap,
            Title("LeagueTrophyTitleText").Left().Grow(),
            new Box(Tone.Night.Pill, Row(6, Icon("icon_trophy", 30), TextCollected)).Height(44).Padding(10, 0, 14, 0).Hug()),
        BadgeContainer = Banner = Stack(
            Plate(Tone.Night,
                Spacer(40),
                Stack(
                    NormalContainer = Row(4, [.. BadgeIcons.Select(badge => Stack(Icon("pvp_badge_socket", 88), badge).Size(92))]),
                    BetaContainer = Stack(Icon("pvp_badge_socket", 112), ImageBetaBadge).Size(116)).Height(120))
                .Padding(Metrics.SmallGap, 12).Fill(new Insets(Top: 36)),
            BannerCorners = new Ribbon(TextSeasonName, Tone.Gold).Anchor(Anchor.Top, 0, -8)).Height(220),
        ScrollView = ScrollList(Grid.Padding(0, 4)).Grow(),
        NoTrophies = EmptyNote(TextNoTrophies, "icon_trophy").Grow());
}
