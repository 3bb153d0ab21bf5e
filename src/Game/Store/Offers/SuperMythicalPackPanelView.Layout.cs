namespace KRV.Views;

public partial class SuperMythicalPackPanelView
{
    public KeyedLabel TitleText { get; } = Title();

    public Image ImageBg { get; } = BannerImage();

    public KeyedLabel CoinText { get; } = Outlined();

    public KeyedLabel MythicalText { get; } = Outlined();

    protected override Node Build()
    {
        _bg = Picture(ImageBg);
        return Dialog(TitleText, OnCloseButtonClick,
            PictureStage(ImageBg),
            Row(Metrics.SmallGap,
                ContentTile(Tone.Orange, "icon_coin", CoinText),
                ContentTile(Tone.Red, "icon_mythical", MythicalText)),
            BuyButtons()).Toned(Tone.Violet);
    }
}
