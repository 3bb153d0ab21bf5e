/*
 * Lays out the offline vault's dialog: the coin total with its multiplier chip, the fill and wave
 * rows, two purchase cards and the buttons. Build creates the cards and buttons while it assembles
 * the tree and stores them in their properties, so those with a private setter are null until it
 * has run. The labels and the store icon exist from construction. OfflineCoinPanelView's logic
 * fills the texts, switches the elements on and off and handles the clicks.
 */
namespace KRV.Views;

public partial class OfflineCoinPanelView
{
    public KeyedLabel CoinAmountText { get; } = Outlined(size: 56);

    public KeyedLabel TextDoubleRatio { get; } = Outlined(size: 22);

    public KeyedLabel TextCollectionTime { get; } = Heading();

    public KeyedLabel TextWaveRatio { get; } = Heading();

    public KeyedLabel TimeoutText { get; } = Outlined(size: 22);

    public Box DisabledButton { get; private set; } = null!;

    public GameButton BtnVideo { get; private set; } = null!;

    public GameButton BtnCollect { get; private set; } = null!;

    public GameButton RemoveAdsBtn { get; private set; } = null!;

    public KeyedLabel TextPrice { get; } = Outlined();

    public Widget DoubleCoinContainer { get; private set; } = null!;

    public Image ImageStoreIcon { get; } = Icon(size: 64);

    public KeyedLabel TextRemainCount { get; } = Note();

    public KeyedLabel TextStoreAmount { get; } = Outlined();

    public Widget LimitedCoinContainer { get; private set; } = null!;

    /// <summary>
    /// Both purchase cards and the grey cover start hidden. The cover fills the same stack as
    /// BtnVideo, so while it is active it takes the video button's place and shows the countdown.
    /// </summary>
    protected override Node Build() => Dialog("OfflineCoinTitleText", OnCloseButtonClick,
        Showcase(Tone.Orange, 248,
            Column(4, Icon("offline_vault", 150), Row(Metrics.SmallGap, Icon("icon_coin", 56), CoinAmountText)),
            Chip(TextDoubleRatio, Tone.Gold).Anchor(Anchor.TopRight, -12, -12)),
        Well(
            Row(Metrics.SmallGap, Icon("icon_hourglass", 40), Note("OfflineFillText").Left().Grow(), TextCollectionTime),
            Row(Metrics.SmallGap, Icon("icon_map", 40), Note("OfflineWaveRatioText").Left().Grow(), TextWaveRatio)),
        DoubleCoinContainer = Card(InfoRow(Icon("icon_coin", 64), "OfflineDoubleCoinText", null,
            Button.Primary(TextPrice, OnBtnBuyDoubleCoinClick).Small())).Hidden(),
        LimitedCoinContainer = Card(InfoRow(ImageStoreIcon, TextStoreAmount, TextRemainCount,
            Button.Primary("BuyText", OnBtnLimitedCoinBuyClick).Small())).Hidden(),
        ButtonRow(
            Stack(BtnVideo = Button.WatchAd("OfflineDoubleText", OnVideox2Click),
                DisabledButton = new Box(Tone.Grey.Button, Row(6, Icon("icon_clock", 36), TimeoutText)).Fill().Tagged(CoverTag).Hidden()),
            BtnCollect = Button.Primary("CollectText", OnCollectClick)),
        RemoveAdsBtn = Button.Secondary("OfflineRemoveAdsText", OnNoAdsBtnClick, "icon_video").Small());
}
