/*
 * Builds the widget tree of the bonus man's dialog and holds the parts that the logic half of the
 * class fills in. Init writes the texts and DrawReward decides which reward pictures show. The two
 * buttons lead back to OnRejectButtonClick and OnWatchAdsButtonCLick.
 */
namespace KRV.Views;

public partial class BonusmanPanelView
{
    public OfferAmount Reward { get; } = new();

    /// <summary>What the reward would be without the ad-reward multiplier.</summary>
    public OfferAmount OriginalReward { get; } = new(80);

    /// <summary>
    /// Groups the unmultiplied amount with the arrow, so that DrawReward can show or hide both
    /// through one Active flag.
    /// </summary>
    public Widget RewardBefore { get; private set; } = null!;

    public Box AdsRewardAlert { get; } = Chip("BonusBoostedText", Tone.Red).Anchor(Anchor.TopRight, -12, -12);

    public KeyedLabel DescriptionText { get; } = Message();

    /// <summary>
    /// Assigned while Build runs, so it must not be read before the dialog has been built.
    /// </summary>
    public GameButton BtnWatchAds { get; private set; } = null!;

    /// <summary>He explains in his livelier way to a player whose ad rewards are multiplied.</summary>
    protected override DialogPanelAnimation Entrance(Widget panel, Widget bubble, DialogAnimator? figure) =>
        new BonusmanDialogPanelAnimation { Panel = panel, DialogBubble = bubble, DialogAnimator = figure };

    protected override Node Build() => VisitorDialog("bonusman", "BonusmanTitleText", Tone.Green,
        OfferStage(Tone.Teal,
            Row(24, RewardBefore = Row(24, OriginalReward, Icon("icon_arrow_right", 48)), Reward),
            AdsRewardAlert),
        DescriptionText,
        CountdownRow(),
        ButtonRow(
            Button.Danger("VisitorDeclineText", OnRejectButtonClick),
            BtnWatchAds = Button.WatchAd("BonusWatchText", OnWatchAdsButtonCLick)));
}
