/*
 * Lays out the shop's widget tree and exposes the cells, labels and buttons that the shop's logic
 * writes to. The cells, pills and labels are created with the view and only placed by Build.
 * BtnRefresh and ConfirmPurchasePanel are made while Build runs, so they, and TextRefreshGemAmount
 * which reads through BtnRefresh, are usable only afterwards. The buttons in the tree call the
 * class's click handlers.
 */
namespace KRV.Views;

public partial class ZodiacShopPanelView
{
    /// <summary>
    /// These counts also cap the goods on display, because the binding loops stop at the shorter of
    /// the item list and the cell list.
    /// </summary>
    private const int SpecialCells = 2, NormalCells = 6;

    public List<ZodiacShopItemElementView> SpecialItemList { get; } = Cells(SpecialCells);

    public List<ZodiacShopItemElementView> NormalItemList { get; } = Cells(NormalCells);

    public CurrencyPill StardustPill { get; } = new(CurrencyType.ZodiacShopCoin);

    public CurrencyPill GemPill { get; } = new(CurrencyType.Gem);

    public KeyedLabel TextStardust => StardustPill.Value;

    public KeyedLabel TextGem => GemPill.Value;

    public KeyedLabel TextTitle { get; } = Outlined(size: 28);

    public Countdown RemainTime { get; } = new("ZodiacSeasonEndsText");

    public KeyedLabel TextRemainTime => RemainTime.Caption;

    public KeyedLabel TextDailyRefreshIn { get; } = Outlined(size: 20);

    public PriceButton BtnRefresh { get; private set; } = null!;

    public KeyedLabel TextRefreshGemAmount => BtnRefresh.Price.Value;

    public Widget GlitterAnimation { get; } = Glitter(false);

    public Widget ConfirmPurchasePanelBlocker { get; } = Dim();

    public Widget ConfirmPurchasePanel { get; private set; } = null!;

    public ZodiacShopItemElementView ConfirmPurchaseElementView { get; } = new();

    /// <summary>
    /// Cancel and the dialog's own handler share one method, so both ways out clear the selection
    /// too.
    /// </summary>
    protected override Node Build() => Stack(
        Page("ZodiacShopText", OnCloseButtonClick,
            Row(Metrics.SmallGap, StardustPill.Grow(), GemPill.Grow()),
            Stack(
                GlitterAnimation.Fill(),
                Row(Metrics.Gap, new Ribbon(TextTitle, Tone.Violet).Width(360), RemainTime)).Height(84),
            Section(SectionHeader("ZodiacSpecialItemsText", Tone.Gold),
                Row(Metrics.Gap, [.. SpecialItemList])),
            Section(SectionHeader("ZodiacDailyItemsText", Tone.Violet),
                Grid(NormalItemList),
                Row(Metrics.Gap,
                    new Box(Tone.Night.Pill, Row(6, Icon("icon_clock", 28), TextDailyRefreshIn)).Height(48).Padding(12, 0).Grow(),
                    BtnRefresh = Button.Price("ZodiacRefreshText", OnBtnRefreshClick, CurrencyType.Gem).Small().Width(220)))),
        ConfirmPurchasePanelBlocker,
        ConfirmPurchasePanel = Dialog("ZodiacConfirmPurchaseTitleText", OnBtnCloseConfirmPurchaseClick,
            Showcase(Tone.Violet, 250, ConfirmPurchaseElementView),
            Message("ZodiacConfirmPurchaseText"),
            ButtonRow(
                Button.Secondary("CancelText", OnBtnCloseConfirmPurchaseClick),
                Button.Primary("BuyText", OnBtnConfirmPurchaseClick))));

    private static List<ZodiacShopItemElementView> Cells(int count) => [.. Enumerable.Range(0, count).Select(_ => new ZodiacShopItemElementView())];

    /// <summary>
    /// Chunk keeps list order: six cells give two rows, indices 0 to 2 and 3 to 5. A count that
    /// three does not divide would end in a shorter row.
    /// </summary>
    private static FlowLayout Grid(List<ZodiacShopItemElementView> cells) =>
        Column(Metrics.SmallGap, [.. cells.Chunk(3).Select(row => Row(Metrics.Gap, [.. row]))]);
}
