/*
 * Builds the hub card that the event classes share: a picture with ribbon, countdown and mark
 * above a row with name, lock and enter button. The constructor's scenery picks the picture, and
 * eventMap the ribbon's tone, red for Pvp and violet otherwise. The state methods of the class
 * then switch and fill these widgets.
 */
namespace KRV.Views;

public abstract partial class SelectMap2EventElementView
{
    private const float PictureHeight = 232;

    public Image ImageBg { get; } = new Image().Fit(ImageFit.Stretch).Fill().PassInput();

    public KeyedLabel TextEventTitle { get; } = Outlined(size: 30);

    public KeyedLabel TextEventName { get; } = Heading().FontSize(26).Left();

    public KeyedLabel SeasonCountDownText { get; } = Outlined(size: 20);

    public KeyedLabel TextCompleteMapX { get; } = Outlined(size: 20).Left().Wrap();

    /// <summary>
    /// Switched off by ShowLocked; a subclass decides when it shows again.
    /// </summary>
    public Widget ImageRemainBg { get; private set; } = null!;

    public Widget ImageUnlockAnimation { get; } = Glow(420, Color.White).At(0, 0).PassInput();

    public Widget NewText { get; } = Chip("NewText", Tone.Red).Anchor(Anchor.TopRight, -16, -16);

    /// <summary>
    /// Assigned in Build with ImageRemainBg and LockContainer, so RefreshButton and the other state
    /// methods need the card built first.
    /// </summary>
    public GameButton BtnEnter { get; private set; } = null!;

    public Widget LockContainer { get; private set; } = null!;

    protected override Node Build() => Card(
        Stack(
            Icon(scenery).Fit(ImageFit.Cover).Fill(),
            ImageUnlockAnimation,
            ImageBg,
            new Ribbon(TextEventTitle, eventMap == EventMapEnum.Pvp ? Tone.Red : Tone.Violet).Anchor(Anchor.Top, 0, -6),
            ImageRemainBg = new Box(Tone.Night.Plate, Row(6, Icon("icon_clock", 26), SeasonCountDownText))
                .Padding(14, 4).Anchor(Anchor.BottomRight, -16, 16),
            NewText).Height(PictureHeight).Clip(Metrics.Radius),
        Row(Metrics.Gap,
            TextEventName.Grow(),
            LockContainer = new Box(Tone.Grey.Plate, Row(Metrics.SmallGap, Icon("icon_lock", 44), TextCompleteMapX.Grow()))
                .MinSize(height: 72).Padding(16, 6).Grow(),
            BtnEnter = Button.Primary("EnterText", OnEnterButtonClick).Width(200))
            .MinSize(height: Metrics.ButtonHeight));
}
