namespace KRV.Views;

public partial class SweepChallengePanelView
{
    public AssignSpriteComponent AssignSpriteComponent { get; private set; } = null!;

    public KeyedLabel TextMapName { get; } = Title();

    public Image ImageMap { get; } = new Image().Fit(ImageFit.Cover).Fill();

    public Image ImageFrame { get; } = new Image().Fit(ImageFit.Stretch).Fill().PassInput();

    public Image ImageMain { get; } = Icon();

    public Image ImageKey { get; } = Icon();

    public KeyedLabel TextKey { get; } = Outlined(size: 26);

    public KeyedLabel TextLevel { get; } = Outlined(size: 44).Tint(Palette.Gold);

    public GameButton BtnSweep { get; private set; } = null!;

    public Widget ImageSweepLock { get; private set; } = null!;

    public GameButton BtnFreeChallenge { get; private set; } = null!;

    public Widget ImageFreeChallengeLock { get; private set; } = null!;

    public Widget CheatContainer { get; private set; } = null!;

    protected override Node Build() => Dialog(TextMapName, OnCloseButtonClick,
            Stack(
                ImageMap,
                ImageFrame,
                ImageMain.Anchor(Anchor.Left, 12, 10),
                new Box(Tone.Night.Pill, Row(6, ImageKey.Size(40), TextKey)).Height(52).Padding(12, 0).Hug()
                    .Anchor(Anchor.TopRight, -12, -12)).Height(220).Clip(Metrics.Radius),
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
        .With(AssignSpriteComponent = new AssignSpriteComponent(ViewManager.SelectMapAtlas)
        {
            NeedInit = false,
            AssignSpriteElementList = [new(ImageFrame, "mapselect_frame_challenge_top")],
        });

    private static Widget Locked(string words) => new Box(Tone.Grey.Plate,
            Row(Metrics.SmallGap, Icon("icon_lock", 36), Outlined(words, 18).Wrap()))
        .Height(Metrics.ButtonHeight).Padding(12, 4);
}
