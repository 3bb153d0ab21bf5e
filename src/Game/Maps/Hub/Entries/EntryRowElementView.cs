namespace KRV.Views;

/// <summary>A one-line entry to a mode of play: its picture and name, an enter button, or a lock with what opens it.</summary>
/// <param name="scenery">The picture of the mode's map.</param>
/// <param name="titleKey">The mode's name.</param>
public abstract class EntryRowElementView(string scenery, string titleKey) : BaseElementView
{
    public Image ImageBg { get; } = new Image().Fit(ImageFit.Stretch).Fill().PassInput();

    public GameButton BtnEnter { get; private set; } = null!;

    public Widget LockContainer { get; private set; } = null!;

    public KeyedLabel TextCompleteMapX { get; } = Note().Left();

    public KeyedLabel SeasonCountDownText { get; } = Outlined(size: 20);

    public Widget CountdownContainer { get; private set; } = null!;

    public Widget NewText { get; } = Chip("NewText", Tone.Red).Anchor(Anchor.TopLeft, 8, -8);

    public abstract void OnEnterButtonClick();

    /// <summary>What else the row shows beside its name.</summary>
    protected virtual Widget? Extras() => null;

    protected override Node Build() => Card(Row(Metrics.Gap,
        Stack(Icon(scenery).Fit(ImageFit.Cover).Fill(), ImageBg, NewText).Size(150, 112).Clip(Metrics.Radius),
        Column(4,
            Heading(titleKey).FontSize(26).Left(),
            CountdownContainer = new Box(Tone.Night.Pill, Row(4, Icon("icon_clock", 22), SeasonCountDownText)).Height(36).Padding(12, 0).Hug(),
            Extras()).Grow(),
        Stack(
            BtnEnter = Button.Primary("EnterText", OnEnterButtonClick).Width(160),
            LockContainer = new Box(Tone.Grey.Plate, Row(4, Icon("icon_lock", 36), TextCompleteMapX.Grow()))
                .Size(200, Metrics.ButtonHeight).Padding(10, 4))));
}
