/*
 * Builds the equip dialog: tower header, slot area, sort buttons and the list of charms. The slot
 * area stacks an empty-slot plate and CharmContainer, and ChangeState decides which of them shows.
 * Inside CharmContainer the upgrade column and the swap column overlap in one clipped stack, so
 * that one can slide out while the other slides in. Properties that start as null are assigned
 * while Build runs, so Init and the state changes need a built tree.
 */
namespace KRV.Views;

public partial class CharmEquipPanelView
{
    /// <summary>A row and a half, so that the list shows it goes on.</summary>
    private const float VisibleRows = 1.6f;

    /// <summary>
    /// Slid aside for a swap, the slot charm's name still lines up with the summary below; the target's name mirrors it
    /// across the arrow.
    /// </summary>
    private const float NamePlateWidth = 184;

    /// <summary>The tower's name, level, rank banner and stars.</summary>
    public CharmTowerHeader Header { get; } = new();

    public KeyedLabel TextEqTitle { get; } = Title();

    public Sprite? SpriteArrowUp { get; } = Assets.Sprite("icon_arrow_up");

    public Sprite? SpriteArrowDown { get; } = Assets.Sprite("icon_arrow_down");

    public GameButton BtnLevel { get; private set; } = null!;

    public GameButton BtnRarity { get; private set; } = null!;

    /// <summary>
    /// Read through the button at each use, so it works only after Build has assigned BtnLevel.
    /// </summary>
    public Image ImageUpgradeArrow => BtnLevel.Icon;

    public Image ImageRarityArrow => BtnRarity.Icon;

    /// <summary>
    /// Creates its rows itself and fills them through BindRow; a row gets ElementList and the
    /// dialog's column count.
    /// </summary>
    public RecyclingList<CharmGridRow> Grid { get; private set; } = null!;

    /// <summary>
    /// Lies centred over the grid; UpdateListUI shows it when there is no charm of the kind.
    /// </summary>
    public FlowLayout EmptyText { get; } = EmptyNote("CharmEquipEmptyText", "icon_ring");

    public Box NoCharmContainer { get; private set; } = null!;

    public Widget CharmContainer { get; private set; } = null!;

    /// <summary>
    /// Holds the worn charm's summary as well as the upgrade block, so both leave together when a
    /// swap preview opens.
    /// </summary>
    public FlowLayout RightUpgradeContainer { get; private set; } = null!;

    public FlowLayout RightChangeContainer { get; private set; } = null!;

    /// <summary>
    /// Rests at X 0 and moves to NameShift, -160, for a swap. The target's plate is placed at
    /// -NameShift, 160, so changing the constant moves both.
    /// </summary>
    public Box ImageNameBg { get; private set; } = null!;

    public KeyedLabel CharmNameText { get; } = CharmNames.Label(20);

    public KeyedLabel TargetCharmNameText { get; } = CharmNames.Label(20);

    /// <summary>Carries the target's name, which comes and goes with it.</summary>
    public Image ImageChangeArrow { get; } = Icon("icon_arrow_right", 48).Anchor(Anchor.Center);

    public CharmUpgradeSmallDetail CharmUpgradeDetail { get; } = new();

    public CharmSmallDetail CurrentCharmSmallDetail { get; } = new();

    public CharmSmallDetail TargetCharmSmallDetail { get; } = new();

    /// <summary>
    /// Sits in the swap column, so it comes and goes with the preview.
    /// </summary>
    public GameButton BtnChange { get; private set; } = null!;

    /// <summary>
    /// Shown in the upgrade state; a swap preview hides it through ResetUI.
    /// </summary>
    public GameButton BtnRemove { get; private set; } = null!;

    /// <summary>
    /// The list's height uses the same gap as the grid, SmallGap + 4, so a change to one must be
    /// made in the other or the cut-off row shows more or less than VisibleRows asks for.
    /// </summary>
    protected override Node Build() => Dialog(TextEqTitle, OnCloseButtonClick,
            Header,
            Stack(
                NoCharmContainer = Plate(Tone.Night, Icon("icon_plus", 56), Outlined("CharmEquipPickText", 22).Wrap()).Fill(),
                CharmContainer = Column(Metrics.SmallGap,
                    Stack(
                        ImageNameBg = CharmNames.Plate(CharmNameText).Padding(14, 6).Width(NamePlateWidth).Anchor(Anchor.Center),
                        ImageChangeArrow.Containing(CharmNames.Plate(TargetCharmNameText).Padding(14, 6).Width(NamePlateWidth).At(-NameShift, 0)),
                        BtnRemove = Button.Danger("CharmRemoveText", OnClickRemoveCharm).Small().Anchor(Anchor.Right)).Height(72),
                    Stack(
                        RightUpgradeContainer = Column(Metrics.SmallGap,
                            CurrentCharmSmallDetail,
                            CharmUpgradeDetail).Justify(Align.Start).Fill(),
                        RightChangeContainer = Column(Metrics.SmallGap,
                            TargetCharmSmallDetail,
                            BtnChange = Button.Primary("CharmChangeText", OnClickChangeCharm, "icon_swap").Small()).Justify(Align.Start).Fill())
                        .Clip().Grow()).Fill()).Height(500),
            Row(Metrics.SmallGap,
                BtnLevel = CharmSorting.SortButton("SortLevelText", OnClickSortByUpgrade),
                BtnRarity = CharmSorting.SortButton("SortRarityText", OnClickSortByRarity)),
            Stack(
                Grid = new RecyclingList<CharmGridRow>(Axis.Vertical, CharmGridRow.RowHeight, () => new CharmGridRow(ElementList, CharmGridRow.DialogColumns), BindRow)
                { Gap = Metrics.SmallGap + 4 }.Shaded().Fill(),
                EmptyText.Anchor(Anchor.Center)).Height(VisibleRows * (CharmGridRow.RowHeight + Metrics.SmallGap + 4) + 12))
        .Tall();
}
