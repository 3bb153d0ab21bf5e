namespace KRV.Views;

public partial class SummoningBundlePanelView
{
    public KeyedLabel TitleText { get; } = Title();

    public Image ImageBg { get; } = BannerImage();

    public KeyedLabel TextSummon { get; } = Outlined(size: 30).Tint(Palette.Gold);

    public KeyedLabel CoinText { get; } = Outlined();

    public KeyedLabel OrbText { get; } = Outlined();

    public KeyedLabel GemText { get; } = Outlined();

    public GlitterAnimation Glitter { get; private set; } = null!;

    protected override Node Build()
    {
        _bg = Picture(ImageBg);
        var sparkles = Ui.Glitter(startsItself: false);
        Glitter = sparkles.Get<GlitterAnimation>()!;
        return Dialog(TitleText, OnCloseButtonClick,
            PictureStage(ImageBg, sparkles, TextSummon.Anchor(Anchor.Bottom, 0, 12)),
            Row(Metrics.SmallGap,
                ContentTile(Tone.Orange, "icon_coin", CoinText),
                ContentTile(Tone.Green, "icon_orb", OrbText),
                ContentTile(Tone.Violet, "icon_gem", GemText)),
            BuyButtons()).Toned(Tone.Violet);
    }
}
