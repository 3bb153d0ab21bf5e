/*
 * Builds the dialog of the weekly bonus offer and sets _bg, through which Init later shows the
 * picture of the product on sale.
 */
namespace KRV.Views;

public partial class WeeklyAchievementUnlockBundleView
{
    public Image ImageBg { get; } = BannerImage();

    public KeyedLabel BuyButtonText { get; } = Outlined();

    protected override Node Build()
    {
        _bg = Picture(ImageBg);
        return Dialog("WeeklyBonusUnlockTitleText", OnCloseButtonClick,
            PictureStage(ImageBg),
            Message("WeeklyBonusUnlockText"),
            BuyButtons()).Toned(Tone.Violet);
    }
}
