/*
 * Builds the menu page that lists charms: sort buttons on top, the grid in the middle, and a
 * bottom bar. The detail card lies over the grid's lower left and starts hidden, so opening it
 * does not shift the list. The bottom bar stacks two sets of buttons: sell and collection, and a
 * plate for picking charms to sell, which also starts hidden. Buttons, grid and containers are
 * assigned while Build runs and must not be touched before it.
 */
namespace KRV.Views;

public partial class CharmCollectionPanelView
{
    public Sprite? SpriteArrowUp { get; } = Assets.Sprite("icon_arrow_up");

    public Sprite? SpriteArrowDown { get; } = Assets.Sprite("icon_arrow_down");

    public GameButton BtnLevel { get; private set; } = null!;

    public GameButton BtnRarity { get; private set; } = null!;

    public GameButton BtnType { get; private set; } = null!;

    /// <summary>
    /// Taken from the button at each use, so it needs BtnLevel to be assigned; the same goes for
    /// the other two arrows.
    /// </summary>
    public Image ImageUpgradeArrow => BtnLevel.Icon;

    public Image ImageRarityArrow => BtnRarity.Icon;

    public Image ImageTypeArrow => BtnType.Icon;

    /// <summary>
    /// Rows are made on demand with the page's column count and share ElementList; BindRow fills
    /// them.
    /// </summary>
    public RecyclingList<CharmGridRow> Grid { get; private set; } = null!;

    /// <summary>
    /// Centred over the grid in the same stack, so showing it takes no room from the list.
    /// </summary>
    public FlowLayout EmptyText { get; } = EmptyNote("CharmEmptyText", "icon_ring");

    public GameButton BtnSell { get; private set; } = null!;

    public GameButton BtnSeeCollection { get; private set; } = null!;

    /// <summary>
    /// Covers the place of the sell and collection buttons. It holds cancel and BtnSellSelected, so
    /// neither can be reached while the plate is hidden.
    /// </summary>
    public Box SelectCharmToSellBg { get; private set; } = null!;

    public GameButton BtnSellSelected { get; private set; } = null!;

    /// <summary>
    /// One card for whichever charm is being described; its labels and effect blocks are filled
    /// anew, not rebuilt.
    /// </summary>
    public Box CharmSmallDetailContainer { get; private set; } = null!;

    public KeyedLabel CharmNameText { get; } = Outlined(size: 24).Left();

    public KeyedLabel MainEffectNameText { get; } = Heading().FontSize(20).Left();

    public KeyedLabel MainEffectValueText { get; } = Outlined(size: 22);

    /// <summary>
    /// The three effect blocks stand below the main effect in the order 1, 2, 3.
    /// </summary>
    public CharmSpecialEffectSmallDetail SpecialEffectSmallDetail1 { get; } = new();

    public CharmSpecialEffectSmallDetail SpecialEffectSmallDetail2 { get; } = new();

    public CharmSpecialEffectSmallDetail SpecialEffectSmallDetail3 { get; } = new();

    /// <summary>
    /// The close action is a lambda, so MainMenuView is looked up at the tap and not while the page
    /// is built.
    /// </summary>
    protected override Node Build() => MenuPage("CharmCollectionTitleText", () => ViewManager.MainMenuView.OnCloseMenuButtonClick(),
            Row(Metrics.SmallGap,
                BtnLevel = CharmSorting.SortButton("SortLevelText", OnClickSortByUpgrade),
                BtnRarity = CharmSorting.SortButton("SortRarityText", OnClickSortByRarity),
                BtnType = CharmSorting.SortButton("SortTypeText", OnClickSortByType)),
            Stack(
                Grid = new RecyclingList<CharmGridRow>(Axis.Vertical, CharmGridRow.RowHeight, () => new CharmGridRow(ElementList, CharmGridRow.PageColumns), BindRow)
                { Gap = Metrics.SmallGap + 4 }.Shaded().Fill(),
                EmptyText.Anchor(Anchor.Center),
                CharmSmallDetailContainer = Card(
                        new Box(Tone.Night.Pill, CharmNameText).Height(40).Padding(16, 0),
                        Row(Metrics.SmallGap, MainEffectNameText.Grow(), new Box(Tone.Night.Pill, MainEffectValueText).Height(32).Padding(12, 0)),
                        SpecialEffectSmallDetail1, SpecialEffectSmallDetail2, SpecialEffectSmallDetail3)
                    .Width(420).Anchor(Anchor.BottomLeft, 0, 8).Hidden()).Grow(),
            Stack(
                Row(Metrics.Gap,
                    BtnSell = Button.Danger("CharmSellModeText", OnClickSellButton, "icon_charmcoin").Small().Grow(),
                    BtnSeeCollection = Button.Primary("CharmSeeCollectionText", OnClickCollection, "icon_book").Small().Grow()),
                SelectCharmToSellBg = Plate(Tone.Night,
                    Row(Metrics.SmallGap,
                        Note("SelectCharmToSellText").Grow(),
                        Button.Secondary("CancelText", OnClickSellCancel).Small(),
                        BtnSellSelected = Button.Primary("CharmSellSelectedText", OnClickSellSelected, "icon_tick").Small())).Hidden()))
        .Subtitle(Note("CharmCollectionSubtitleText"));
}
