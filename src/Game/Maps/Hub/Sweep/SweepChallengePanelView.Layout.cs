/*
 * Lays out the choice between sweeping and playing the next level: the map's banner, a level plate
 * with optional level arrows, and two button places. In each place a button and its lock face
 * share a Stack, and Init turns on exactly one of the two from the level reached. The widgets with
 * private setters are filled in during Build, so Init depends on Build having run.
 */
namespace KRV.Views;

public partial class SweepChallengePanelView
{
    /// <summary>
    /// Init calls its Init and Close its Release, so the two must stay paired around each showing.
    /// </summary>
    public AssignSpriteComponent AssignSpriteComponent { get; private set; } = null!;

    public KeyedLabel TextMapName { get; } = Title();

    public ChallengeBanner Banner { get; } = new();

    public Image ImageMain => Banner.ImageMain;

    public Image ImageKey => Banner.ImageKey;

    public KeyedLabel TextKey => Banner.TextKey;

    /// <summary>
    /// Shows the map's display level, or the level picked with the arrows while these are active.
    /// </summary>
    public KeyedLabel TextLevel { get; } = Outlined(size: 44).Tint(Palette.Gold);

    public GameButton BtnSweep { get; private set; } = null!;

    public Widget ImageSweepLock { get; private set; } = null!;

    public GameButton BtnFreeChallenge { get; private set; } = null!;

    public Widget ImageFreeChallengeLock { get; private set; } = null!;

    public Widget CheatContainer { get; private set; } = null!;

    /// <summary>
    /// The arrows pass 0 for down and 1 for up, as OnBtnCheatLeftRight expects. The frame component
    /// is made from the banner in the closing With, once the dialog has been put together.
    /// </summary>
    protected override Node Build() => Dialog(TextMapName, OnCloseButtonClick,
            Banner,
            Row(Metrics.Gap,
                CheatContainer = Row(Metrics.SmallGap,
                    Button.Square("icon_arrow_left", () => OnBtnCheatLeftRight(0), Tone.Blue, 56),
                    Button.Square("icon_arrow_right", () => OnBtnCheatLeftRight(1), Tone.Blue, 56)),
                new Box(Tone.Night.Plate, Column(0, Outlined("SweepNextLevelText", 20), TextLevel)).Padding(24, 8).Grow()),
            Message("SweepExplainText"),
            ButtonRow(
                Stack(
                    BtnSweep = Button.Secondary("SweepText", OnBtnSweepClick, "icon_broom"),
                    ImageSweepLock = Locked("SweepLockedText")),
                Stack(
                    BtnFreeChallenge = Button.Primary("FreeChallengeText", OnBtnStartChallengeClick, "icon_play"),
                    ImageFreeChallengeLock = Locked("AllLevelsClearedText"))))
        .With(AssignSpriteComponent = Banner.FrameFrom(ViewManager.SelectMapAtlas));

    /// <summary>
    /// Has the button height and no click handler, so it fills the button's place without reacting
    /// as one.
    /// </summary>
    private static Widget Locked(string words) => new Box(Tone.Grey.Plate,
            Row(Metrics.SmallGap, Icon("icon_lock", 36), Outlined(words, 18).Wrap()))
        .Height(Metrics.ButtonHeight).Padding(12, 4);
}
