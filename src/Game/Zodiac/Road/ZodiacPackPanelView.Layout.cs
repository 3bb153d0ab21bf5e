/*
 * Lays out the gold-pass offer, with the tower and countdown over a glitter backdrop, then the
 * detail text and the buy buttons.
 */
namespace KRV.Views;

public partial class ZodiacPackPanelView
{
    public Countdown RemainTime { get; } = new Countdown("ZodiacSeasonEndsText").Anchor(Anchor.BottomRight, -12, 12);

    /// <summary>
    /// An alias of the countdown's own caption, so text stepped into it shows inside RemainTime.
    /// </summary>
    public KeyedLabel TextRemainTime => RemainTime.Caption;

    public KeyedLabel TextPackDetail { get; } = Message();

    public Image ImageTower { get; } = Icon(size: 220);

    public KeyedLabel TextPrice => BtnBuy.Price.Value;

    public Widget GlitterAnimation { get; } = Glitter(false);

    protected override Node Build() => Dialog("ZodiacGoldPassTitleText", OnCloseButtonClick,
        Showcase(Tone.Gold, BannerHeight, GlitterAnimation.Fill(), ImageTower, RemainTime),
        TextPackDetail,
        BuyButtons()).Toned(Tone.Gold);
}
