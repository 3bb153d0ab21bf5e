/*
 * Lays out the zodiac result: a ribbon whose text Init sets, one plate with the experience and the
 * shop coins, and a continue button of its own. Summary assigns RewardContainer as it builds, and
 * the two gains are shown or hidden together through it.
 */
namespace KRV.Views;

public partial class FinishZodiacMapPanelView
{
    public KeyedLabel TextTitle { get; } = Outlined(size: 32);

    public KeyedLabel TextExp { get; } = Outlined(size: 32);

    public KeyedLabel TextShopCoin { get; } = Outlined(size: 32);

    public Widget RewardContainer { get; private set; } = null!;

    protected override Widget TitleRibbon() => new Ribbon(TextTitle, Tone.Night).Width(440);

    protected override Widget Summary() => RewardContainer = Plate(Tone.Night,
            Outlined("FinishMapRewardText", 24).Tint(Palette.Gold),
            Row(Metrics.Gap * 2,
                ResultLayout.Gain(Icon("icon_sparkle"), TextExp),
                ResultLayout.Gain(Icon(CurrencyIcon.IconZodiacShopCoin), TextShopCoin)))
        .Width(440).Padding(Metrics.Gap);

    protected override Widget Buttons() => Button.Primary("ContinueText", OnZodiacContinueClick).Width(320);
}
