/*
 * Lays out a mail row as a card: the reward plate over its amount, then the texts, then the claim
 * button. The labels and the icon exist from construction, but the chip and the button are
 * assigned only while Build runs, and are null before it.
 */
namespace KRV.Views;

public partial class ServerMailElementView
{
    private const float RewardSide = 112;

    public KeyedLabel MailTitleText { get; } = Heading().FontSize(22).With(label => label.Wraps = true);

    public KeyedLabel MailMessageText { get; } = Note();

    public Image MailCurrencyIcon { get; } = Icon(size: 80);

    public KeyedLabel MailCurrencyAmount { get; } = Outlined(size: 20).With(label => label.Wraps = true);

    /// <summary>
    /// The chip wraps this very label, so setting its text changes the chip.
    /// </summary>
    public KeyedLabel MoreRewardsText { get; } = Outlined(size: 18);

    /// <summary>How many more rewards the mail holds than the one shown.</summary>
    public Widget MoreRewardsChip { get; private set; } = null!;

    public Button RewardButton { get; private set; } = null!;

    protected override Node Build() => Card(Row(Metrics.Gap,
        Column(2,
            Plate(Tone.Blue, Stack(
                MailCurrencyIcon,
                MoreRewardsChip = Chip(MoreRewardsText, Tone.Red).Anchor(Anchor.TopRight, -2, -2)).Size(RewardSide, RewardSide)),
            MailCurrencyAmount.Width(RewardSide + 24)),
        Column(4, MailTitleText.Left(), MailMessageText.Left()).Grow(),
        RewardButton = Button.Primary("ClaimText", OnRewardButtonClick).Small().Width(136))).Padding(12);
}
