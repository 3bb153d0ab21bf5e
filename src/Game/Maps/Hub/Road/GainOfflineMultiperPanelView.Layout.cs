/*
 * Lays out the announcement, with the percentage over the picture and the detail below; Dialog
 * gets null for its close handler, so the button leads to Close.
 */
namespace KRV.Views;

public partial class GainOfflineMultiperPanelView
{
    public KeyedLabel TextOfflineCoinMultiper { get; } = Outlined(size: 56).Tint(WaveRewardElementView.WaveRewardOfflineMultiColor);

    public KeyedLabel TextDetail { get; } = Message();

    protected override Node Build() => Dialog("GainOfflineMultiplierTitleText", null,
        Showcase(Tone.Teal, 240,
            Icon("icon_wave_multiplier", 150).At(0, 24),
            TextOfflineCoinMultiper.Pin(Anchor.Bottom, 0, 40)),
        TextDetail,
        Button.Primary("OkText", OnBtnClick).Width(280));
}
