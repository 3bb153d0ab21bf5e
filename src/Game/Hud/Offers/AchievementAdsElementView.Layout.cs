/*
 * Lays out the row as a card: the video icon with its reward, the caption over the progress bar,
 * and a slot at the right. The slot stacks the countdown, the button and the grey cloud. The
 * countdown has no switch of its own and is seen when the other two are inactive.
 */
namespace KRV.Views;

public partial class AchievementAdsElementView
{
    private readonly ProgressBar progress = new(Tone.Teal, 24);

    /// <summary>
    /// Reaches into the private bar, as AmountText does for its caption, so DrawProgress can set
    /// both.
    /// </summary>
    public Box AmountProgress => progress.Filling;

    public KeyedLabel AmountText => progress.Caption;

    public KeyedLabel YouCanWatchAdsText { get; } = Body().Left();

    public KeyedLabel RewardAmountText { get; } = Outlined(size: 26);

    public KeyedLabel RewardAmountText2 { get; } = Outlined(size: 22);

    public KeyedLabel TimerText { get; } = Outlined(size: 22).Tint(Palette.Gold);

    public GameButton WatchAdsButton { get; private set; } = null!;

    public Box NoAdsBg { get; private set; } = null!;

    protected override Node Build() => Card(
        Row(Metrics.Gap,
            Stack(Icon("icon_video", 72), new Box(Tone.Night.Pill, Row(2, Icon("icon_gem", 26), RewardAmountText)).Padding(8, 0).Hug()
                .Anchor(Anchor.Bottom, 0, -10)).Size(88),
            Column(Metrics.SmallGap, YouCanWatchAdsText, progress).Grow(),
            Stack(
                new Box(Tone.Night.Pill, Row(6, Icon("icon_clock", 28), TimerText)).Height(56).Padding(12, 0).Hug(),
                WatchAdsButton = Button.WatchAd(RewardAmountText2, OnFreeBtnClick).Width(150),
                NoAdsBg = new Box(Tone.Grey.Pill, Icon("icon_cloud", 40)).Size(150, 64).Hidden()).Size(150, 72)));
}
