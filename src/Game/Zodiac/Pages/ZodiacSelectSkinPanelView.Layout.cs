/*
 * Lays out the silver and gold choices side by side, each a bare button over a showcase with its
 * icon and in-use chip. Init fills the icons and shows the chip of the skin being worn.
 */
namespace KRV.Views;

public partial class ZodiacSelectSkinPanelView
{
    public Image ImageGoldIcon { get; } = Icon(size: 150);

    public Image ImageSilverIcon { get; } = Icon(size: 150);

    public Widget GoldInUse { get; } = Chip("ZodiacSkinInUseText", Tone.Green).Anchor(Anchor.Bottom, 0, 8);

    public Widget SilverInUse { get; } = Chip("ZodiacSkinInUseText", Tone.Green).Anchor(Anchor.Bottom, 0, 8);

    protected override Node Build() => Dialog("ZodiacSelectSkinTitleText", OnCloseButtonClick,
        Message("ZodiacSelectSkinText"),
        Row(Metrics.Gap,
            Choice(Tone.Teal, ImageSilverIcon, SilverInUse, "ZodiacSilverSkinText", OnBtnSilverIconClick),
            Choice(Tone.Gold, ImageGoldIcon, GoldInUse, "ZodiacGoldSkinText", OnBtnGoldIconClick)));

    /// <summary>
    /// The tone also picks the caption's colour: Gold gives GoldenStar, and any other tone, such as
    /// Teal, gives SilverStar.
    /// </summary>
    private static Widget Choice(Tone tone, Image icon, Widget inUse, string words, Action onClick) =>
        Column(Metrics.SmallGap,
            Button.Bare(onClick, Showcase(tone, 220, icon, inUse).Fill()).Size(230, 220),
            Outlined(words, 24).Tint(tone == Tone.Gold ? KRVZodiacSerice.GoldenStar : KRVZodiacSerice.SilverStar)).Grow();
}
