namespace KRV.Views;

public abstract partial class DoubleSpeedAdPanelView
{
    public GameButton PlayAdsButton { get; private set; } = null!;

    public Box CountDownBg { get; private set; } = null!;

    public KeyedLabel RefreshTimerText { get; } = Outlined(size: 22).Tint(Palette.Gold);

    /// <summary>The free button, and the countdown that stands in its place once the day's ads are spent.</summary>
    protected Widget FreeAdSlot() => Stack(
        PlayAdsButton = Button.WatchAd("DoubleSpeedFreeText", OnFreeBtnClick),
        CountDownBg = new Box(Tone.Night.Pill, Row(6, Icon("icon_clock", 30), RefreshTimerText)).Height(64).Padding(16, 0).Hug()
            .Hidden());
}
