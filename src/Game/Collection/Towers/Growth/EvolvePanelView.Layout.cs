/*
 * Lays out the evolve dialog: both forms, both attack figures, then the two ways to pay, stones or
 * the store. The other half of the class fills these widgets in Init and supplies the click
 * handlers. BtnBuy, PendingBlock and BtnEvolve are created inside Build, so they, and TextPrice
 * which reads through BtnBuy, can be used only once it has run.
 */
namespace KRV.Views;

public partial class EvolvePanelView
{
    public KeyedLabel TextTowerName { get; } = Outlined(size: 32);

    public TowerSmallIconElementView OrgTower { get; } = new();

    public TowerSmallIconElementView EvoTower { get; } = new();

    /// <summary>
    /// Filled from GetAttString, so it shows attack rather than DPS, as TextEvoDPS does for the
    /// next form.
    /// </summary>
    public KeyedLabel TextOrgDPS { get; } = Heading().FontSize(32);

    public KeyedLabel TextEvoDPS { get; } = Heading().FontSize(32).Tint(Palette.GoodInk);

    public KeyedLabel TextPrice => BtnBuy.Price.Value;

    public KeyedLabel TextOrgPrice { get; } = Note();

    public KeyedLabel TextEvoGemAmount { get; } = Heading().FontSize(28);

    public Image ImageEvoIcon { get; } = Icon(CurrencyIcon.GetIconName(CurrencyType.EvoGem), 48);

    public PriceButton BtnBuy { get; private set; } = null!;

    /// <summary>Stands in for the buy button while the store is busy; a tap asks again.</summary>
    public Button PendingBlock { get; private set; } = null!;

    public GameButton BtnEvolve { get; private set; } = null!;

    /// <summary>
    /// BtnBuy and PendingBlock are stacked in one slot; the block starts hidden, and PendingOn
    /// shows just one of the two.
    /// </summary>
    protected override Node Build() => Dialog("EvolveTitleText", OnCloseButtonClick,
        Showcase(Tone.Violet, 288, Column(Metrics.Gap, TextTowerName, Row(24, OrgTower, Icon("icon_arrow_right", 64), EvoTower))),
        Well(Row(Metrics.Gap, Icon("icon_sword", 44), TextOrgDPS, Icon("icon_arrow_right", 40), TextEvoDPS)),
        Row(Metrics.Gap,
            Row(Metrics.SmallGap, ImageEvoIcon, TextEvoGemAmount).Grow(),
            BtnEvolve = Button.Primary("EvolveWithStonesText", OnBtnEvolveClick, "icon_sparkle").Width(264)),
        Divider("EvolveOrText"),
        Row(Metrics.Gap,
            Column(2, Note("EvolveDirectText").Left(), TextOrgPrice.Left()).Grow(),
            Stack(
                BtnBuy = Button.Price("EvolveBuyText", OnBtnDirectEvolveClick).Toned(Tone.Blue),
                PendingBlock = Button.Bare(OnPendingClick, Ui.PendingBlock().With(block => block.Active = true).Fill()).Fill().Hidden()).Width(264).Height(Metrics.ButtonHeight)));
}
