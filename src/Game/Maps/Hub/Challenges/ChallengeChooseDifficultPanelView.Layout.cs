/*
 * Lays out the difficulty dialog: the challenge banner, the difficulty between two arrows, the
 * start or locked button, and the key bundle offer. Several properties only forward to widgets
 * inside the banner or the offer, so the panel can fill them by name. Those reached through
 * KeyBundleContainer, like the buttons, exist once Build has run.
 */
namespace KRV.Views;

public partial class ChallengeChooseDifficultPanelView
{
    /// <summary>
    /// Made in Build; the panel's Init initialises it and Close releases it.
    /// </summary>
    public AssignSpriteComponent AssignSpriteComponent { get; private set; } = null!;

    public KeyedLabel TextMapName { get; } = Title();

    public ChallengeBanner Banner { get; } = new();

    public Image ImageMain => Banner.ImageMain;

    public Image ImageKey => Banner.ImageKey;

    /// <summary>
    /// The key beside the start button's cost. It takes the same icon as ImageKey and ImageKey3.
    /// </summary>
    public Image ImageKey2 { get; } = Icon();

    public KeyedLabel TextKey => Banner.TextKey;

    public KeyedLabel TextDifficulty { get; } = Outlined(size: 40);

    public GameButton BtnLeft { get; private set; } = null!;

    public GameButton BtnRight { get; private set; } = null!;

    public GameButton BtnStartChallenge { get; private set; } = null!;

    public GameButton BtnLockedChallenge { get; private set; } = null!;

    public KeyBundleOffer KeyBundleContainer { get; private set; } = null!;

    public Image ImageKey3 => KeyBundleContainer.ImageKey;

    public KeyedLabel TextPrice => KeyBundleContainer.TextPrice;

    public KeyedLabel TextKeyBundleTitle => KeyBundleContainer.TextKeyBundleTitle;

    public KeyedLabel TextKeyAmount => KeyBundleContainer.TextKeyAmount;

    /// <summary>
    /// The start and locked buttons share one place, and UpdateDifficult shows exactly one of them.
    /// The cost "1" is fixed text and has to match the amount OnBtnStartChallenge checks.
    /// </summary>
    protected override Node Build() => Dialog(TextMapName, OnCloseButtonClick,
            Banner,
            Row(Metrics.Gap,
                BtnLeft = Button.Square("icon_arrow_left", OnBtnLeft, Tone.Blue),
                new Box(Tone.Night.Plate, TextDifficulty).Height(72).Grow(),
                BtnRight = Button.Square("icon_arrow_right", OnBtnRight, Tone.Blue)),
            Stack(
                BtnStartChallenge = Button.Primary("StartChallengeText", OnBtnStartChallenge)
                    .Over(Row(4, KeyCost(), Outlined(size: 22).Saying("1"))),
                BtnLockedChallenge = Button.Secondary("LockedChallengeText", OnBtnLockedChallenge, "icon_lock").Toned(Tone.Grey)),
            KeyBundleContainer = new KeyBundleOffer(OnBtnKeyBundleClick))
        .With(AssignSpriteComponent = Banner.FrameFrom(ViewManager.SelectMapAtlas));

    // The cost's key keeps its own size from its picture, so it is drawn at half that to sit under the button's words.
    private Widget KeyCost() => Stack(ImageKey2.Scaled(0.5f).At(0, 0)).Size(32);
}
