/*
 * Lays out the event-stone bundle: a picture with sparkles and a spirit panel, general words on
 * the stones, a row of content tiles and the buy buttons. Build also sets Bg, Glitter and the
 * containers, which Init uses, so it must run first. ShowsUltraTower switches between the spirit
 * panel and the general words.
 */
namespace KRV.Views;

public partial class ConsumeBundlePanelView
{
    public KeyedLabel TitleText { get; } = Title();

    public Image ImageBg { get; } = BannerImage();

    /// <summary>
    /// Init gives it the same sprite as ImageStone, so it shows the stone by default.
    /// </summary>
    public Image ImageTower { get; } = Icon().Size(200).Anchor(Anchor.Left, 16, 0);

    public KeyedLabel TextName { get; } = Outlined(size: 30);

    public Image ImageStone { get; } = Icon();

    public Image ImageStone2 { get; } = Icon(size: 56);

    public KeyedLabel UltraTowerText { get; } = Outlined("UltraTowerText", 22).Wrap();

    public KeyedLabel InstantSummonSpecialText { get; } = Body("InstantSummonSpecialText");

    public KeyedLabel IncreaseStarLevelText { get; } = Note("IncreaseStarLevelText");

    public Widget StarGrid { get; } = new StarRow(36).Light(3);

    public Widget UltraContainer { get; private set; } = null!;

    public KeyedLabel CoinText { get; } = Outlined();

    public KeyedLabel OrbText { get; } = Outlined();

    public KeyedLabel GemText { get; } = Outlined();

    public KeyedLabel StoneText { get; } = Outlined();

    /// <summary>
    /// The tile is kept as well as its text so that Init can hide it whole when the amount is zero;
    /// the other three containers serve the same end.
    /// </summary>
    public Widget CoinContainer { get; private set; } = null!;

    public Widget OrbContainer { get; private set; } = null!;

    public Widget GemContainer { get; private set; } = null!;

    public Widget StoneContainer { get; private set; } = null!;

    public GlitterAnimation Glitter { get; private set; } = null!;

    protected override Node Build()
    {
        Bg = Picture(ImageBg);
        // The sparkles wait for Init, which calls StartAnimation once the bundle is filled in.
        var sparkles = Ui.Glitter(startsItself: false);
        Glitter = sparkles.Get<GlitterAnimation>()!;
        return Dialog(TitleText, OnCloseButtonClick,
            PictureStage(ImageBg, sparkles, ImageTower,
                UltraContainer = Column(Metrics.SmallGap, TextName, Row(6, ImageStone2, UltraTowerText))
                    .Width(230).Anchor(Anchor.Right, -16, 0).Hidden()),
            InstantSummonSpecialText,
            Row(Metrics.SmallGap, IncreaseStarLevelText, StarGrid),
            Row(Metrics.SmallGap,
                StoneContainer = ContentTile(Tone.Teal, ImageStone, StoneText),
                CoinContainer = ContentTile(Tone.Orange, "icon_coin", CoinText),
                OrbContainer = ContentTile(Tone.Green, "icon_orb", OrbText),
                GemContainer = ContentTile(Tone.Violet, "icon_gem", GemText)),
            BuyButtons()).Toned(Tone.Teal);
    }
}
