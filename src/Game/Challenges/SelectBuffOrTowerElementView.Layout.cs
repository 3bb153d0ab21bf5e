/*
 * Lays out a card with two faces, one for a master skill and one for a tower. Both faces have the
 * card's full size, lie over the same three coloured boxes and start hidden. An Init overload
 * shows the face it needs and paints the boxes to match.
 */
namespace KRV.Views;

public partial class SelectBuffOrTowerElementView
{
    private const float CardWidth = 232;
    private const float CardHeight = 440;

    public Box ImageFront { get; } = new Box(Color.White, 24).Size(CardWidth, CardHeight).At(0, 0);

    public Box ImageTop { get; } = new Box(Color.White, 24).Size(CardWidth, 64).Anchor(Anchor.Top);

    /// <summary>
    /// Narrower than the card by 20: 232 - 20 = 212.
    /// </summary>
    public Box ImageBottom { get; } = new Box(Color.White, 18).Size(CardWidth - 20, 176).Anchor(Anchor.Bottom, 0, 92);

    public Image ImageGlow { get; } = Icon("kit_rays", 240).Tint(Palette.Gold).At(0, 110);

    public Image ImageBuff { get; } = Icon(null, 112).At(0, 110);

    public KeyedLabel TextBuffName { get; } = Outlined(size: 24);

    public KeyedLabel TextBuffDescription { get; } = Body();

    /// <summary>
    /// The price, which Build places inside the confirm button as its caption.
    /// </summary>
    public KeyedLabel TextValue { get; } = Outlined(size: 24);

    public KeyedLabel TextOrgValue { get; } = Outlined(size: 26);

    public KeyedLabel TextFinalValue { get; } = Outlined(size: 26).Tint(Palette.Gold);

    public Image ImageTower { get; } = Icon(null, 168).At(0, 100);

    public KeyedLabel TextTowerName { get; } = Outlined(size: 24);

    public StarRow StarRow { get; } = new(30);

    /// <summary>
    /// The images of StarRow itself, so lighting these changes the row on the card.
    /// </summary>
    public IReadOnlyList<Image> ImageStar => StarRow.Stars;

    public Widget BuffContainer { get; private set; } = null!;

    public Widget TowerContainer { get; private set; } = null!;

    public GameButton BtnConfirm { get; private set; } = null!;

    /// <summary>
    /// Reads through BtnConfirm, so it works only once Build has run. The coin given there is a
    /// first icon that Init replaces with the price's currency.
    /// </summary>
    public Image CurrencyIcon => BtnConfirm.Icon;

    /// <summary>
    /// The tower name gives up Metrics.Target of its 232 - 24 = 208 width and moves left by half of
    /// that, so its left edge stays put and all the room is freed on the right, under the info
    /// button.
    /// </summary>
    protected override Node Build() => Stack(
        ImageFront,
        ImageTop,
        ImageBottom,
        BuffContainer = Stack(
            ImageGlow,
            ImageBuff,
            TextBuffName.Width(CardWidth - 24).Anchor(Anchor.Top, 0, -18),
            Column(Metrics.SmallGap,
                    TextBuffDescription.Width(CardWidth - 40),
                    MasterBonusmanPanelView.SkillGain(TextOrgValue, TextFinalValue))
                .Anchor(Anchor.Bottom, 0, 104),
            BtnConfirm = Button.Primary(TextValue, OnBtnConfirmClick, "icon_coin").Width(CardWidth - 24)
                .Anchor(Anchor.Bottom, 0, 12)).Size(CardWidth, CardHeight).Hidden(),
        TowerContainer = Stack(
            // The name keeps clear of the info button in the corner; a long one shrinks.
            TextTowerName.Width(CardWidth - 24 - Metrics.Target).Anchor(Anchor.Top, -Metrics.Target / 2, -18),
            ImageTower,
            Button.Info(OnBtnInfoClick).Anchor(Anchor.TopRight, 4, 4),
            Column(Metrics.SmallGap, StarRow.Light(3)).Anchor(Anchor.Bottom, 0, 160),
            Button.Primary("MasterChooseTowerText", OnBtnChooseClick).Width(CardWidth - 24).Anchor(Anchor.Bottom, 0, 12))
            .Size(CardWidth, CardHeight).Hidden()).Size(CardWidth, CardHeight);
}
