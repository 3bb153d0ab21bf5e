/*
 * Lays out a hamper's row: gift icon, name and buy button above, and a line of six currency cells
 * below. Each cell's container is kept in a property so that Init can hide a currency the hamper
 * lacks. The buy button and the pending block lie in one stack, and the code that shows one hides
 * the other.
 */
namespace KRV.Views;

public partial class StorePackageElementView
{
    public KeyedLabel StoreProductNameText { get; } = Heading().Left();

    public KeyedLabel GemText { get; } = Outlined();

    public KeyedLabel CoinText { get; } = Outlined();

    public KeyedLabel OrbText { get; } = Outlined();

    public KeyedLabel MythicalText { get; } = Outlined();

    /// <summary>
    /// Holds the amount of smithing stones: Build gives its cell that icon and Init that amount.
    /// </summary>
    public KeyedLabel CharmText { get; } = Outlined();

    public KeyedLabel StarText { get; } = Outlined();

    /// <summary>
    /// Made without a picture, unlike the other cells' icons, because Init picks the sprite for the
    /// kind of star the hamper holds.
    /// </summary>
    public Image ImageStar { get; } = Icon();

    /// <summary>
    /// Null until Build runs, so the tree must exist before Init shows or hides cells.
    /// </summary>
    public Widget GemContainer { get; private set; } = null!;

    public Widget CoinContainer { get; private set; } = null!;

    public Widget OrbContainer { get; private set; } = null!;

    public Widget MythicalContainer { get; private set; } = null!;

    public Widget CharmContainer { get; private set; } = null!;

    public Widget StarContainer { get; private set; } = null!;

    public KeyedLabel BuyIAPText { get; } = Outlined(size: 24);

    public GameButton BuyButton { get; private set; } = null!;

    public Button PendingBlock { get; private set; } = null!;

    protected override Node Build() => Card(
        Row(Metrics.Gap,
            Icon("icon_gift", 56),
            StoreProductNameText.Grow(),
            Stack(
                BuyButton = Button.Primary(BuyIAPText, OnBuyButtonClick),
                PendingBlock = PendingButton(OnPendingClick)).Width(184)),
        Row(Metrics.SmallGap,
            CoinContainer = Cell(Tone.Orange, Icon(CurrencyIcon.GetIconName(CurrencyType.Coin)), CoinText),
            GemContainer = Cell(Tone.Violet, Icon(CurrencyIcon.GetIconName(CurrencyType.Gem)), GemText),
            OrbContainer = Cell(Tone.Green, Icon(CurrencyIcon.GetIconName(CurrencyType.Orb)), OrbText),
            MythicalContainer = Cell(Tone.Red, Icon(CurrencyIcon.GetIconName(CurrencyType.MythicalStone)), MythicalText),
            CharmContainer = Cell(Tone.Teal, Icon(CurrencyIcon.GetIconName(CurrencyType.SmithingStone)), CharmText),
            StarContainer = Cell(Tone.Gold, ImageStar, StarText)));

    /// <summary>
    /// Sets the icon's size itself, so callers pass icons without one.
    /// </summary>
    private static Box Cell(Tone tone, Image icon, KeyedLabel amount) =>
        Plate(tone, Column(2, icon.Size(56), amount)).Height(112).Grow();
}
