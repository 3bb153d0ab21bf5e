/*
 * Builds one widget tree that can serve as any kind of weekly row. The header, the no-network note
 * and the goal card sit in one column, and Init activates the one that fits. Inside the goal card,
 * the plain and bonus versions of the icon and reward overlap in stacks, and UpdateDisplay picks
 * between them.
 */
namespace KRV.Views;

public partial class WeeklyAchievementElementView
{
    private const float IconSide = 88, RewardWidth = 150;

    public Widget Bg { get; private set; } = null!;

    /// <summary>
    /// Starts hidden and comes last in the goal's stack, so it lies over the whole card;
    /// UpdateDisplay shows it, half transparent, once the goal is claimed.
    /// </summary>
    public Box BgMask { get; } = new Box(Palette.Ink, Metrics.Radius).Fill().Hidden();

    public Widget HeaderBg { get; private set; } = null!;

    public Widget NoNetworkBg { get; private set; } = null!;

    public Image WeeklyAchievementIcon { get; } = Icon(size: 72);

    public KeyedLabel WeeklyAchievementDescriptionText { get; } = Heading().FontSize(22).With(label => label.Wraps = true);

    public KeyedLabel RewardAmountText { get; } = Outlined(size: 24);

    public Button RewardButton { get; private set; } = null!;

    public Widget RewardText { get; private set; } = null!;

    /// <summary>
    /// Takes turns with CompletedExclaimText: the bar shows until the goal is claimed, the text
    /// afterwards.
    /// </summary>
    public ProgressBar AmountProgress { get; } = new(Tone.Violet, 26);

    /// <summary>
    /// The caption belongs to the bar, and UpdateDisplay writes it after setting the bar's
    /// progress.
    /// </summary>
    public KeyedLabel AmountText => AmountProgress.Caption;

    public Widget AmountBar => AmountProgress;

    public KeyedLabel CompletedExclaimText { get; } = Outlined("WeeklyAchievementCompletedText", 22).Tint(Palette.Gold).Left();

    /// <summary>
    /// Belongs to the header row, where it shows the player's balance.
    /// </summary>
    public KeyedLabel MythicalStoneAmountText { get; } = Outlined(size: 32);

    /// <summary>
    /// NormalFrame and BonusFrame fill the same icon slot, and UpdateDisplay activates one of them
    /// according to the goal's display type.
    /// </summary>
    public Widget NormalFrame { get; private set; } = null!;

    public Widget BonusFrame { get; private set; } = null!;

    public Widget NormalRewardContainer { get; private set; } = null!;

    public Widget BonusRewardContainer { get; private set; } = null!;

    /// <summary>
    /// Init gives it the same amount as RewardAmountText, so the unused version of the reward holds
    /// a valid figure too.
    /// </summary>
    public KeyedLabel BonusRewardAmountText { get; } = Outlined(size: 24);

    public Button BonusRewardButton { get; private set; } = null!;

    public Widget BonusRewardText { get; private set; } = null!;

    public Image BonusWeeklyAchievementIcon { get; } = Icon(size: 72);

    /// <summary>
    /// Shares a slot with BonusRewardButton. The two do not show together, since one needs the
    /// reward to be collectable and the other needs it not to be.
    /// </summary>
    public Button ShowWeeklyUnlcokButton { get; private set; } = null!;

    /// <summary>
    /// Shares a slot with RewardButton, which needs the goal unlocked, while this one shows when it
    /// is locked. An unlocked goal still in progress shows neither, and the slot's fixed size holds
    /// its place.
    /// </summary>
    public Widget LockContainer { get; private set; } = null!;

    /// <summary>
    /// The containers and buttons are assigned while the tree is composed, so they are null until
    /// this has run. Both claim buttons call OnRewardButtonClick, which works out from the goal
    /// which version it is.
    /// </summary>
    protected override Node Build() => Column(
        HeaderBg = Plate(Tone.Violet, Row(Metrics.Gap,
            Stack(Glow(96), Icon(CurrencyIcon.GetIconName(CurrencyType.MythicalStone), 72)).Size(IconSide),
            Column(2, Outlined("WeeklyAchievementHeaderText", 24).Left(), Note("WeeklyAchievementHeaderHintText").Left()).Grow(),
            new Box(Tone.Night.Pill, MythicalStoneAmountText).Padding(16, 4).Hug())).Padding(12),
        NoNetworkBg = Plate(Tone.Red, Row(Metrics.Gap,
            Icon("icon_cloud", 64),
            Column(2, Outlined("NoNetworkTitleText", 24).Left(), Note("WeeklyAchievementNoNetworkText").Left()).Grow(),
            Button.Secondary("TryAgainText", OnTryAgainButtonClick).Small().Width(RewardWidth))).Padding(12),
        Bg = Stack(
            Card(Row(Metrics.Gap,
                Stack(
                    NormalFrame = Stack(Glow(96).Faded(0.5f), WeeklyAchievementIcon).Size(IconSide),
                    BonusFrame = Stack(Glow(104, Palette.Gold), BonusWeeklyAchievementIcon,
                        Chip("WeeklyAchievementBonusText", Tone.Gold).Anchor(Anchor.Bottom, 0, -6)).Size(IconSide)).Size(IconSide),
                Column(6, WeeklyAchievementDescriptionText.Left(), AmountProgress, CompletedExclaimText).Grow(),
                Stack(
                    NormalRewardContainer = Column(4,
                        RewardText = Reward(RewardAmountText),
                        Stack(
                            RewardButton = Button.Primary("ClaimText", OnRewardButtonClick).Small().Width(RewardWidth),
                            LockContainer = Button.Secondary("WeeklyAchievementLockedText", OnBtnLockClick, "icon_lock")
                                .Small().Toned(Tone.Grey).Width(RewardWidth)).Size(RewardWidth, Metrics.Target)),
                    BonusRewardContainer = Column(4,
                        BonusRewardText = Reward(BonusRewardAmountText),
                        Stack(
                            BonusRewardButton = Button.Primary("ClaimText", OnRewardButtonClick).Small().Width(RewardWidth),
                            ShowWeeklyUnlcokButton = Button.Primary("WeeklyAchievementUnlockText", OnShowWeeklyBonusInlockPackButtonClick)
                                .Small().Toned(Tone.Gold).Width(RewardWidth)).Size(RewardWidth, Metrics.Target))).Width(RewardWidth)))
                .Padding(12),
            BgMask));

    /// <summary>
    /// Wraps an amount label with the stone icon; it serves both the plain and the bonus reward.
    /// </summary>
    private static Box Reward(KeyedLabel amount) => new Box(Tone.Night.Pill,
        Row(4, Icon(CurrencyIcon.GetIconName(CurrencyType.MythicalStone), 28), amount)).Padding(12, 2).Hug();
}
