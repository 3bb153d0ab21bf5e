/*
 * Lays out the reward popup: a currency column and a buff column share one spot over the rays,
 * with the confirm button below. The Init forms in the other half of the class choose which column
 * is active.
 */
namespace KRV.Views;

public partial class EarnPanelView
{
    /// <summary>
    /// OnUpdate turns it a little on each update while it is active.
    /// </summary>
    public Image RotateBg { get; } = Icon("kit_rays", 680).Tint(Palette.Gold).At(0, 32);

    public Widget CurrencyContainer { get; private set; } = null!;

    public Image CurrencyIcon { get; } = Icon(size: 216);

    public KeyedLabel CurrencyAmountText { get; } = Outlined(size: 64);

    /// <summary>
    /// Starts hidden; only the bonus form of Init shows it, and hides the currency column.
    /// </summary>
    public Widget BuffContainer { get; private set; } = null!;

    public Image BuffIcon { get; } = Icon(size: 216);

    public KeyedLabel BuffAmountText { get; } = Outlined(size: 64).Tint(Palette.Gold);

    public GameButton ConfirmButton { get; private set; } = null!;

    protected override Node Build() => Overlay(
        Stack(
            RotateBg,
            Glow(440).At(0, 32),
            Glitter(),
            CurrencyContainer = Column(CurrencyIcon.With(PositionObject.Bob()), CurrencyAmountText),
            BuffContainer = Column(BuffIcon.With(PositionObject.Bob()), BuffAmountText).Hidden(),
            new Ribbon("EarnRewardTitleText").Width(472).Pin(Anchor.Top, 0, 24)).Height(440),
        ConfirmButton = Button.Primary("EarnRewardConfirmText", OnConfirmButtonClick).Width(320));
}
