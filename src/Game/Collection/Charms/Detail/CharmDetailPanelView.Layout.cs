/*
 * Lays out the charm detail dialog from top to bottom: name, targeted tower, summary, then upgrade
 * and sale. Build assigns the containers while it creates the tree, so they are null until it has
 * run. With canGrow false the upgrade and sale parts stay null for good, and the panel's logic
 * tests for that before using them.
 */
namespace KRV.Views;

/// <param name="canGrow">The inventory's panel carries the upgrade block and the sale; the previews carry neither.</param>
public partial class CharmDetailPanelView(bool canGrow)
{
    public KeyedLabel CharmNameText { get; } = CharmNames.Label();

    public CharmSmallDetail CharmSmallDetail { get; } = new();

    public FlowLayout? UpgradeContainer { get; private set; }

    public CharmUpgradeSmallDetail? CharmUpgradeDetail { get; private set; }

    public FlowLayout? SellContainer { get; private set; }

    /// <summary>
    /// Null unless Build ran with canGrow true. SellCostText and ImageSellCurrency read through it,
    /// so check SellContainer before using any of the three.
    /// </summary>
    public PriceButton SellButton { get; private set; } = null!;

    public KeyedLabel SellCostText => SellButton.Price.Value;

    public Image ImageSellCurrency => SellButton.Price.Icon;

    public Box? TargetTowerContainer { get; private set; }

    /// <summary>
    /// Its sprite also tells Close whether a raw tower picture is still held.
    /// </summary>
    public Image ImageTargetTower { get; } = Icon(size: 200).Anchor(Anchor.Center, 0, 0);

    /// <summary>The same picture again, as a light over the first.</summary>
    public Image ImageTargetTowerOverlay { get; } = Icon(size: 200).Anchor(Anchor.Center, 0, 0).Tint(Color.White.WithAlpha(0.25f));

    protected override Node Build() => Dialog("CharmDetailTitleText", OnCloseButtonClick,
        CharmNames.Plate(CharmNameText),
        TargetTowerContainer = Showcase(Tone.Red, 220,
            ImageTargetTower,
            ImageTargetTowerOverlay,
            Chip("CharmTargetTowerText", Tone.Red).Anchor(Anchor.TopLeft, 12, -12)),
        CharmSmallDetail,
        canGrow ? UpgradeContainer = Column(Metrics.SmallGap, CharmUpgradeDetail = new()) : null,
        canGrow ? SellContainer = Row(Metrics.Gap,
            Note("CharmSellNoteText").Left().Grow(),
            SellButton = Button.Price("CharmSellText", OnClickSell, CurrencyType.CharmCoin).Toned(Tone.Red).Width(220)) : null);
}
