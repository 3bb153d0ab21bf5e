/*
 * Builds the dialog shared by supply bundles: a subclass calls SupplyDialog from its Build with
 * what lies on the picture and any extra lines. The call also sets _bg and Glitter, which Init
 * uses, so the dialog must be built before Init runs.
 */
namespace KRV.Views;

public abstract partial class SupplyBundlePanelView
{
    public KeyedLabel TitleText { get; } = Title();

    public Image ImageBg { get; } = BannerImage();

    public KeyedLabel CoinText { get; } = Outlined();

    public KeyedLabel OrbText { get; } = Outlined();

    public KeyedLabel GemText { get; } = Outlined();

    public GlitterAnimation Glitter { get; private set; } = null!;

    /// <summary>The bundle's dialog: its sparkling picture with what lies on it, its own lines, then its three goods.</summary>
    protected DialogFrame SupplyDialog(Node?[] onPicture, params ReadOnlySpan<Node?> lines)
    {
        _bg = Picture(ImageBg);
        // The sparkles do not start themselves; Init starts them once the bundle is drawn.
        var sparkles = Ui.Glitter(startsItself: false);
        Glitter = sparkles.Get<GlitterAnimation>()!;
        return Dialog(TitleText, OnCloseButtonClick,
        [
            PictureStage(ImageBg, [sparkles, .. onPicture]),
            .. lines,
            Row(Metrics.SmallGap,
                ContentTile(Tone.Orange, "icon_coin", CoinText),
                ContentTile(Tone.Green, "icon_orb", OrbText),
                ContentTile(Tone.Violet, "icon_gem", GemText)),
            BuyButtons(),
        ]);
    }
}
