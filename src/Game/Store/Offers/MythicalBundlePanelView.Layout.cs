namespace KRV.Views;

public abstract partial class MythicalBundlePanelView
{
    public KeyedLabel TitleText { get; } = Title();

    public Image ImageBg { get; } = BannerImage();

    public KeyedLabel CoinText { get; } = Outlined();

    public KeyedLabel MythicalText { get; } = Outlined();

    /// <summary>The pack's dialog: its picture with what lies on it, then the coins, any middle tiles, and the stones.</summary>
    protected DialogFrame PackDialog(Node?[] onPicture, params ReadOnlySpan<Node?> middleTiles)
    {
        _bg = Picture(ImageBg);
        return Dialog(TitleText, OnCloseButtonClick,
            PictureStage(ImageBg, onPicture),
            Row(Metrics.SmallGap,
            [
                ContentTile(Tone.Orange, "icon_coin", CoinText),
                .. middleTiles,
                ContentTile(Tone.Red, "icon_mythical", MythicalText),
            ]),
            BuyButtons(Worth)).Toned(Tone.Violet);
    }
}
