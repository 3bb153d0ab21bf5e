/*
 * Builds the chart's screen: the scrolling column of sections inside a clipping mask, then the
 * currency bar, the banner and its buttons, the play container, and the intro's container last.
 * Build assigns the widgets that the other parts of the class switch, move and fill, so it must
 * have run before they are used. The sections are not made here; BuildChart adds them to
 * ElementGird later, and BaseImage after them.
 */
namespace KRV.Views;

public partial class PirateMapPanelView
{
    /// <summary>
    /// ShipRise lifts the ship above the middle of its level in AssignShipLocation.
    /// </summary>
    private const float ShipSize = 132, ShipRise = 40;

    // The title banner and the buttons beside it, measured from the top of the screen to their middle.
    private const float HeaderY = 124, HeaderHeight = 96;

    /// <summary>
    /// The text properties below are the value labels of these pills, so writing to FishText
    /// changes what the fish pill shows.
    /// </summary>
    private readonly CurrencyPill fish = new(CurrencyType.FishStone), orb = new(CurrencyType.Orb), coin = new(CurrencyType.Coin),
        gem = new(CurrencyType.Gem), mythical = new(CurrencyType.MythicalStone);

    public FlowLayout ElementGird { get; } = Column();

    public ScrollView ScrollRect { get; private set; } = null!;

    public Widget Mask { get; private set; } = null!;

    public Image BaseImage { get; } = Icon().Size(640, 360);

    public SkeletonAnimator Ship { get; } = new SkeletonAnimator("pirate_ship") { RealTime = true }.Size(ShipSize).PassInput();

    /// <summary>
    /// Empty until CoverChart adds the intro to it, which happens only while the intro is
    /// unfinished.
    /// </summary>
    public Widget IntroContainer { get; } = Stack().Fill();

    public Widget TopBarContainer { get; private set; } = null!;

    public KeyedLabel FishText => fish.Value;

    public KeyedLabel OrbText => orb.Value;

    public KeyedLabel CoinText => coin.Value;

    public KeyedLabel GemText => gem.Value;

    public KeyedLabel MythicalText => mythical.Value;

    public Image ImageHeaderBg { get; } = Icon().Size(420, HeaderHeight);

    public Button BtnClose { get; private set; } = null!;

    public GameButton BtnCollection { get; private set; } = null!;

    public Button BtnShipTop { get; private set; } = null!;

    public Button BtnShipBottom { get; private set; } = null!;

    public Widget ImageBottomBg { get; private set; } = null!;

    public UIAnimation PlayContainerAnimation { get; private set; } = null!;

    public KeyedLabel TitleText { get; } = Outlined(size: 36);

    /// <summary>
    /// The same widget as RewardCell under a second name: switching it off hides the reward in the
    /// play container.
    /// </summary>
    public Widget ImageRewardBg { get; private set; } = null!;

    public RewardCell RewardCell { get; } = new(size: 96, tone: Tone.Gold);

    public KeyedLabel TextKey { get; } = Outlined(size: 24);

    public GameButton PlayButton { get; private set; } = null!;

    public AssignSpriteComponent AssignSpriteComponent { get; private set; } = null!;

    protected override Node Build()
    {
        // The panel's Init and PrepareAhead initialise this component, and Close releases it.
        AssignSpriteComponent = Attach(new AssignSpriteComponent(ViewManager.PirateMapUIAtlas)
        {
            AssignSpriteElementList = [new(BaseImage, "pirate_base"), new(ImageHeaderBg, "pirate_header")],
        });
        // As a child of the base picture, which sits in the scrolled column, the ship scrolls
        // along with the levels. Its position is therefore relative to that picture, and
        // AssignShipLocation converts into it.
        BaseImage.Add(Ship);
        // The sea behind the levels: a tap on it puts the play container away.
        // The chart begins below the banner, so that at its top the last island and the ship on it show whole.
        ElementGird.Width(640).Padding(0, HeaderY + (HeaderHeight / 2), 0, 0);
        ScrollRect = Scroll(Stack(Button.Bare(OnEmptySpaceClick).Fill().Named("EmptySpace"), ElementGird).Width(640)).Fill();
        // Keeps the two ship arrows right during scrolling; code that moves the ship or snaps the
        // view calls the handler itself.
        ScrollRect.Scrolled += OnScrollValueChange;
        // CoverChart hides the chart by setting this widget's clip insets, and OnIntroEnd animates
        // them back to none.
        Mask = Stack(ScrollRect).Fill().Clip();
        // With no minimum width, the five pills can share a row of 640 however long their numbers
        // are.
        foreach (var pill in (CurrencyPill[])[fish, orb, coin, gem, mythical])
            pill.MinSize(width: 0).Grow();
        TopBarContainer = Row(4, fish, orb, coin, gem, mythical).Padding(Metrics.SmallGap, 0).Width(640).Pin(Anchor.Top, 0, -36);
        // Must come before the animation below, which is attached to this widget and also scales
        // it.
        ImageBottomBg = PlayContainer().Dock(Anchor.Bottom, Metrics.Gap).Offset(0, Metrics.Gap).Hidden();
        PlayContainerAnimation = ImageBottomBg.Attach(new PanelScaleAnimation { Content = ImageBottomBg });
        return Stack(
            new Box(Color.Rgb(0x2a9fd0)).Bleed(),
            Mask,
            TopBarContainer,
            ImageHeaderBg.Containing(Outlined("PirateMapTitleText", 30).Offset(0, 4)).Pin(Anchor.Top, 0, -HeaderY),
            BtnClose = Button.Back(OnCloseButtonClick).Pin(Anchor.TopLeft, 52, -HeaderY),
            BtnCollection = Button.Square("icon_book", OnCollectionBtnClick, Tone.Teal).Pin(Anchor.TopRight, -52, -HeaderY),
            BtnShipTop = Button.Square("icon_arrow_up", OnShipButtonClick, Tone.Gold).Pin(Anchor.Top, 0, -210).Hidden(),
            BtnShipBottom = Button.Square("icon_arrow_down", OnShipButtonClick, Tone.Gold).Pin(Anchor.Bottom, 0, 60).Hidden(),
            ImageBottomBg,
            IntroContainer);
    }

    /// <summary>
    /// Besides returning the plate it assigns ImageRewardBg and PlayButton, so those are null until
    /// Build has called it.
    /// </summary>
    private Widget PlayContainer() => Plate(Tone.Wood,
            Row(Metrics.Gap,
                Column(Metrics.SmallGap, TitleText.Left(), Row(6, Icon(KeyFunction.GetKeyIconName(KeyType.CoinKey), 40), TextKey))
                    .AlignItems(Align.Start).Grow(),
                ImageRewardBg = RewardCell,
                PlayButton = Button.Primary("PirateMapPlayText", OnPlayBtnClick, "icon_play").Width(200))
            .AlignItems(Align.Center))
        .Width(600).Padding(Metrics.Gap);
}
