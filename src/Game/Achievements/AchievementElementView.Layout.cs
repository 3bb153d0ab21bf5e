/*
 * Lays out an achievement's card as a row: icon, then texts over the progress bar, then the reward
 * over its claim button. RewardButton is null until Build has run.
 */
namespace KRV.Views;

public partial class AchievementElementView
{
    public Image AchievementIcon { get; } = Icon(size: 72);

    public KeyedLabel NameText { get; } = Heading();

    public KeyedLabel DescriptionText { get; } = Note();

    public ProgressBar Progress { get; } = new(Tone.Green, 26);

    /// <summary>
    /// The bar's own caption, so it is not placed separately in Build.
    /// </summary>
    public KeyedLabel AmountText => Progress.Caption;

    public IconAmount Reward { get; } = new(size: 26);

    public Button RewardButton { get; private set; } = null!;

    protected override Node Build() => Card(Row(Metrics.Gap,
        Stack(Glow(96).Faded(0.5f), AchievementIcon).Size(88),
        Column(4, NameText.Left(), DescriptionText.Left(), Progress).Grow(),
        Column(4, new Box(Tone.Night.Pill, Reward).Padding(10, 2).Hug(),
            Stack(RewardButton = Button.Primary("ClaimText", OnRewardButtonClick).Small().Width(132)).Size(132, Metrics.Target))
            .Width(140))).Padding(12);
}
