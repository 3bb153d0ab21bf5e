/*
 * Hands PackDialog the countdown and discount sticker for the picture, and an orb tile to stand
 * between the coins and the mythical stones.
 */
namespace KRV.Views;

public partial class Anni4thPackBundlePanelView
{
    public Countdown RemainTime { get; } = TimeLeft();

    public KeyedLabel OrbText { get; } = Outlined();

    public KeyedLabel BundleValueText { get; } = Heading();

    public KeyedLabel BundleDiscountText { get; } = Outlined();

    protected override Node Build() =>
        PackDialog([RemainTime, DiscountSticker(BundleDiscountText)], ContentTile(Tone.Green, "icon_orb", OrbText));
}
