/*
 * Lays out the choice between watching an ad and buying a product. The currency and retry columns
 * are both built into the showcase; opening the panel hides both and then shows the one that
 * applies.
 */
namespace KRV.Views;

public partial class WatchAdsPopupPanelView
{
    public Image ImageReward { get; } = Icon(size: 120);

    public KeyedLabel TextReward { get; } = Outlined(size: 44);

    public KeyedLabel TextWave { get; } = Outlined(size: 44);

    public Widget CurrencyContainer { get; private set; } = null!;

    public Widget RetryContainer { get; private set; } = null!;

    /// <summary>
    /// Init pairs rows with product ids by index, so a second product needs a second row here, or
    /// it is never shown.
    /// </summary>
    public IReadOnlyList<NoAdsElementView> WatchAdsPopupElementViewList { get; } = [new()];

    public GameButton BtnWatchAds { get; private set; } = null!;

    protected override Node Build() => Dialog("WatchAdsPopupTitleText", OnCloseButtonClick,
        Showcase(Tone.Blue, 220, LightRays(340), Glitter(),
            CurrencyContainer = Column(4, ImageReward, TextReward),
            RetryContainer = Column(4, Icon("icon_refresh", 110), TextWave)),
        Message("WatchAdsPopupText"),
        BtnWatchAds = Button.WatchAd("WatchText", OnBtnWatchAdsClick),
        Divider("WatchAdsPopupOrText"),
        Column(Metrics.SmallGap, [.. WatchAdsPopupElementViewList]));
}
