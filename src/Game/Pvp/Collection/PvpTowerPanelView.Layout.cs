/*
 * Builds the season's tower page: a title row with the countdown, a scrolling list of rarity
 * sections, and a note for when no season runs. The list and the note are both built here, and
 * UpdateContainer shows one of them at a time.
 */
namespace KRV.Views;

public partial class PvpTowerPanelView
{
    private RarityCardSection[] sections = null!;

    public Countdown TextSeasonTime { get; } = new("SeasonEndInText");

    public Widget TextSeasonEnded { get; private set; } = null!;

    public KeyedLabel TextSeasonEndedWords { get; } = Body("LeagueSeasonEndedText");

    public ScrollView ScrollView { get; private set; } = null!;

    public Widget Container => ScrollView;

    public IReadOnlyList<RarityCardSection> Sections => sections;

    protected override Node Build()
    {
        // The order here is the order on the page. A tower line whose rarity is missing from this
        // list gets no card, since Init fills the cards section by section.
        sections =
        [
            .. ((string[])[TowerRarity.Common, TowerRarity.Rare, TowerRarity.Epic, TowerRarity.Legendary, TowerRarity.Ultra,
                TowerRarity.Mythical, TowerRarity.Pirate, TowerRarity.Zodiac]).Select(rarity => new RarityCardSection(rarity, [])),
        ];
        return LeagueLayout.PageBody(
            Row(Metrics.Gap, Title("LeagueTowersTitleText").Left().Grow(), TextSeasonTime),
            ScrollView = ScrollList(Column(Metrics.Gap, [.. sections.Select(section => section.Root)])).Grow(),
            TextSeasonEnded = EmptyNote(TextSeasonEndedWords, "icon_flag").Grow());
    }
}
