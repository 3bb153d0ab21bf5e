/*
 * Lays out the pirate pack dialog, with the sparkles and the fish stone amount over the banner.
 */
namespace KRV.Views;

public partial class PirateBundlePanelView
{
    public KeyedLabel TitleText { get; } = Title();

    public Image ImageBottom { get; } = BannerImage();

    public KeyedLabel FishStoneValueText { get; } = Outlined(size: 40);

    public GlitterAnimation Glitter { get; private set; } = null!;

    protected override Node Build()
    {
        _bottom = Picture(ImageBottom);
        // The sparkles wait for Init to start them, and the base Close stops them with every other
        // GlitterAnimation it finds in the popup.
        var sparkles = Ui.Glitter(startsItself: false);
        Glitter = sparkles.Get<GlitterAnimation>()!;
        return Dialog(TitleText, OnCloseButtonClick,
            PictureStage(ImageBottom, sparkles,
                Row(Metrics.SmallGap, Icon(CurrencyIcon.IconFishStone, 72), FishStoneValueText).Anchor(Anchor.Bottom, 0, 12)),
            Message("PiratePackText"),
            BuyButtons()).Toned(Tone.Teal);
    }
}
