/*
 * Lays out the gift dialog: a stage with places for a tower, a currency or the no-gift icon, then
 * a banner, a message and two collect buttons. The alternatives overlap or follow one another in
 * the same tree, so showing one means switching the others off. The containers and buttons are
 * null until Build has run.
 */
namespace KRV.Views;

public partial class DeepLinkGiftPanelView
{
    public Image ImageEndGlow { get; } = LightRays(360);

    public Box RarityBackground { get; } = new Box(new BoxStyle(Color.White) { Radius = Metrics.Radius }).Size(184);

    public Image TowerIcon { get; } = Icon(size: 160);

    /// <summary>
    /// Stretch makes the frame fill its square whatever the sprite's shape; the default fit would
    /// leave gaps.
    /// </summary>
    public Image TowerRarityFrame { get; } = new Image().Fit(ImageFit.Stretch).Size(200);

    public Image TowerRarityBanner { get; } = new Image().Fit(ImageFit.Stretch).Size(340, 64);

    public KeyedLabel TowerRarityText { get; } = Outlined(size: 28);

    public Widget TowerContainer { get; private set; } = null!;

    public Image CurrencyImage { get; } = Icon(size: 160);

    public KeyedLabel CurrencyAmount { get; } = Title();

    public Widget CurrencyContainer { get; private set; } = null!;

    public Ribbon BannerCurrency { get; } = new Ribbon("GiftCurrencyText", Tone.Gold).Size(320, 64);

    /// <summary>What the stage shows while no gift is waiting.</summary>
    public Image NoGiftIcon { get; } = Icon("icon_gift", 144).Faded(0.35f);

    public GameButton BtnCollectNow { get; private set; } = null!;

    /// <summary>
    /// With no handler and Interactable off it cannot collect, but it still covers what is behind
    /// it.
    /// </summary>
    public GameButton BtnCollectNowDisabled { get; private set; } = null!;

    /// <summary>
    /// Both banners share one stack and lie on top of each other. The padding leaves the rarity
    /// text 244 of the banner's 340 units.
    /// </summary>
    protected override Node Build() => Dialog("DeepLinkGiftTitleText", OnCloseButtonClick,
        Showcase(Tone.Gold, 320,
            ImageEndGlow,
            TowerContainer = Stack(RarityBackground, TowerIcon, TowerRarityFrame).Size(200),
            CurrencyContainer = Column(0, CurrencyImage, CurrencyAmount),
            NoGiftIcon),
        // The tails keep clear of the words, which shrink to the plate between them.
        Stack(TowerRarityBanner.Containing(TowerRarityText).Padding(48, 0, 48, 0), BannerCurrency).Height(64),
        Message("DeepLinkGiftText"),
        BtnCollectNow = Button.Primary("CollectNowText", OnBtnCollect, "icon_gift"),
        BtnCollectNowDisabled = Button.Primary("NoGiftText", null).With(button => button.Interactable = false)).Toned(Tone.Gold);
}
