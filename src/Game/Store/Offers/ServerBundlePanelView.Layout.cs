/*
 * Lays out the scheduled offer with two alternative bottoms. Bottom is the plain one with the
 * inherited buy buttons; BottomDontShow has its own discount, worth, buy button and pending block,
 * plus the toggle. Both buy buttons run the same click handler. Init shows one bottom with its
 * matching chip, and the contents are written to both.
 */
namespace KRV.Views;

public partial class ServerBundlePanelView
{
    public KeyedLabel TitleText { get; } = Title();

    public Image ImageBg { get; } = BannerImage();

    /// <summary>
    /// This hides the base property instead of overriding it. Base code still reads null there, so
    /// Offer sets no watch on the record's own time, and the countdown runs from OnUpdate in this
    /// class.
    /// </summary>
    public new KeyedLabel RemainTimeText => RemainTime.Caption;

    public Countdown RemainTime { get; } = TimeLeft();

    /// <summary>
    /// Shares its corner with DontShowBg, so only one of the two may be active.
    /// </summary>
    public Box NormalBg { get; } = Chip("ServerOfferText", Tone.Red).Anchor(Anchor.TopLeft, 12, -12);

    public Box DontShowBg { get; } = Chip("ServerOfferTodayText", Tone.Green).Anchor(Anchor.TopLeft, 12, -12);

    public Image ImageCoinRotateBG { get; } = LightRays(220);

    public Image ImageOrbRotateBG { get; } = LightRays(220);

    public Image ImageMythicalRotateBG { get; } = LightRays(220);

    public KeyedLabel CoinText { get; } = Outlined();

    public KeyedLabel OrbText { get; } = Outlined();

    public KeyedLabel MythicalStoneText { get; } = Outlined();

    public KeyedLabel GemText { get; } = Outlined();

    /// <summary>
    /// Shown in turn with GemContainer: DrawContents activates one and hides the other.
    /// </summary>
    public Widget MythicalContainer { get; private set; } = null!;

    public Widget GemContainer { get; private set; } = null!;

    public KeyedLabel PurchaseOnePerDayPackText { get; } = Note("PurchaseOnePerDayPackText");

    public KeyedLabel BundleValueText { get; } = Heading();

    public KeyedLabel BundleDiscountText { get; } = Outlined();

    public KeyedLabel DontShowBundleValueText { get; } = Heading();

    public KeyedLabel DontShowBundleDiscountText { get; } = Outlined();

    public Widget Bottom { get; private set; } = null!;

    public Widget BottomDontShow { get; private set; } = null!;

    public Toggle DontShowToggle { get; } = Checkbox("DontShowTodayText");

    public PriceButton BtnDontShowBuy { get; private set; } = null!;

    /// <summary>
    /// The price labels live inside their buttons and are reachable only once Build has made them.
    /// </summary>
    public KeyedLabel BuyButtonText => BtnBuy.Price.Value;

    public KeyedLabel DontShowBuyButtonText => BtnDontShowBuy.Price.Value;

    public Button DontShowPendingBlock { get; private set; } = null!;

    protected override Node Build()
    {
        _bg = Picture(ImageBg);
        return Dialog(TitleText, OnCloseButtonClick,
            PictureStage(ImageBg, RemainTime, NormalBg, DontShowBg),
            Row(Metrics.SmallGap,
                Tile(Tone.Orange, ImageCoinRotateBG, "icon_coin", CoinText),
                Tile(Tone.Green, ImageOrbRotateBG, "icon_orb", OrbText),
                MythicalContainer = Tile(Tone.Red, ImageMythicalRotateBG, "icon_mythical", MythicalStoneText),
                GemContainer = Tile(Tone.Violet, null, "icon_gem", GemText)),
            PurchaseOnePerDayPackText,
            Bottom = Column(Metrics.SmallGap, Chip(BundleDiscountText), BuyButtons(BundleValueText)),
            BottomDontShow = Column(Metrics.SmallGap,
                Chip(DontShowBundleDiscountText),
                Row(Metrics.SmallGap, Note("OfferWorthText").With(label => label.Wraps = false), DontShowBundleValueText),
                Stack(BtnDontShowBuy = Button.Price(null, OnBuyButtonClick), DontShowPendingBlock = PendingButton(OnPendingClick))
                    .Width(320),
                DontShowToggle)).Toned(Tone.Gold);
    }

    /// <summary>
    /// A null glow, as on the gem tile, adds no rays. The height of 152 makes the icon 152 * 0.44,
    /// about 67.
    /// </summary>
    private static Box Tile(Tone tone, Image? glow, string icon, KeyedLabel amount) =>
        ContentTile(tone, icon, amount, 152).Containing(glow?.Faded(0.5f));
}
