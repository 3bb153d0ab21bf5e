/*
 * Lays out the collection page as one scroll list of rarity sections. Build creates the sections
 * in a fixed order, which is both their order on the page and the index by which the named
 * accessors find them. Each section shares its card list with the panel, so cards added later need
 * no further wiring. Nothing that reads sections works before Build has run.
 */
namespace KRV.Views;

public partial class TowerCollectionPanelView
{
    /// <summary>
    /// Positions are fixed: 0 Common, 1 Rare, 2 Epic, 3 Legendary, 4 Ultra, 5 Mythical, 6 Pirate, 7
    /// Zodiac. Reordering them in Build means changing the accessors below as well, or a count
    /// lands on another rarity's bar.
    /// </summary>
    private RarityCardSection[] sections = null!;

    public KeyedLabel UnlockText { get; } = Note();

    public ScrollView ScrollGrid { get; private set; } = null!;

    public Widget GlowDot { get; } = Stack(Glow(96), Icon("icon_arrow_down", 48).With(PositionObject.Bob(6)))
        .Anchor(Anchor.Bottom, 0, 24).PassInput();

    public GameButton SummonButton { get; private set; } = null!;

    public KeyedLabel CommonTowerCountText => Common.CountText;

    public KeyedLabel RareTowerCountText => sections[1].CountText;

    public KeyedLabel EpicTowerCountText => sections[2].CountText;

    public KeyedLabel LegendaryTowerCountText => sections[3].CountText;

    public KeyedLabel UltraTowerCountText => sections[4].CountText;

    public KeyedLabel MythicalTowerCountText => MythicalSection.CountText;

    public KeyedLabel PirateTowerCountText => PirateSection.CountText;

    public KeyedLabel ZodiacTowerCountText => ZodiacSection.CountText;

    public GridLayout CommonTowerGrid => Common.Grid;

    public GridLayout ZodiacTowerGrid => ZodiacSection.Grid;

    public Box MythicalTowerBar => MythicalSection.Bar;

    public Box PirateTowerBar => PirateSection.Bar;

    public Box ZodiacTowerBar => ZodiacSection.Bar;

    private IReadOnlyList<RarityCardSection> Sections => sections;

    private RarityCardSection Common => sections[0];

    private RarityCardSection MythicalSection => sections[5];

    private RarityCardSection PirateSection => sections[6];

    private RarityCardSection ZodiacSection => sections[7];

    protected override Node Build()
    {
        // Each rarity must stand beside its own list, since BuildAllCards filters the lines by the
        // section's rarity and fills the section's list.
        sections =
        [
            new(TowerRarity.Common, CommonTowerList), new(TowerRarity.Rare, RareTowerList), new(TowerRarity.Epic, EpicTowerList),
            new(TowerRarity.Legendary, LegendaryTowerList), new(TowerRarity.Ultra, UltraTowerList),
            new(TowerRarity.Mythical, MythicalTowerList), new(TowerRarity.Pirate, PirateTowerList),
            new(TowerRarity.Zodiac, ZodiacTowerList),
        ];
        return MenuPage("TowerCollectionTitleText", () => ViewManager.MainMenuView.OnCloseMenuButtonClick(),
                ScrollGrid = ScrollList(Column(Metrics.Gap, [.. sections.Select(section => section.Root)])),
                GlowDot)
            .Subtitle(UnlockText)
            .Actions(SummonButton = Button.Primary("TowerCollectionSummonText", OnGachaButtonClick, "icon_portal").Small());
    }
}
