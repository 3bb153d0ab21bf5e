/*
 * Builds the remove-ads dialog with one product row, and makes the picture holder _bg that Init
 * later loads the banner into.
 */
namespace KRV.Views;

public partial class NoAdsBundlePanelView
{
    public Image ImageBg { get; } = BannerImage();

    public IReadOnlyList<NoAdsElementView> NoAdsElementViewList { get; } = [new()];

    protected override Node Build()
    {
        _bg = Picture(ImageBg);
        return Dialog("NoAdsBundleTitleText", OnCloseButtonClick,
            PictureStage(ImageBg),
            Message("NoAdsBundleText"),
            Column(Metrics.SmallGap, [.. NoAdsElementViewList])).Toned(Tone.Blue);
    }
}
