/*
 * Makes the scheduled offer's row one wide button: a stretched background picture, the title and
 * discount chip at the left, and a currency icon in the lower right corner.
 */
namespace KRV.Views;

public partial class StoreServerElementView
{
    public Image ImageBg { get; } = Icon().Fit(ImageFit.Stretch).Fill();

    public KeyedLabel TitleText { get; } = Outlined(size: 32);

    public KeyedLabel? DiscountText { get; } = Outlined(size: 22);

    public Image? ImageCurrencyIcon { get; } = Icon(size: 64);

    protected override Node Build() => Button.Bare(() => OnButtonClick(),
            ImageBg,
            Column(4, TitleText, Chip(DiscountText!, Tone.Red)).Anchor(Anchor.Left, 20, 0),
            ImageCurrencyIcon!.Anchor(Anchor.BottomRight, -12, 12))
        .Height(184);
}
