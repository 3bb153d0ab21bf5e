/*
 * Stacks the speed switch in a square of 72: the whole button with its icons and label, two halves
 * over its left and right, and a timer pill near the top. Only the whole button starts visible.
 */
namespace KRV.Views;

public partial class DoubleSpeedBtnElementView
{
    public Image GameSpeed1 { get; } = Icon("icon_speed_1");

    /// <summary>
    /// Hidden to match the "1x" label, until UpdateGameSpeedOnOffAndText reads the real speed.
    /// </summary>
    public Image GameSpeed2 { get; } = Icon("icon_speed_2").Hidden();

    public KeyedLabel GameSpeedText { get; } = Outlined(size: 18).Saying("1x");

    public Button WholeButton { get; private set; } = null!;

    /// <summary>The two halves of a split switch, which the battle screen keeps hidden.</summary>
    public Button OnlyOnOffButton { get; private set; } = null!;

    public Button OnlyShowBundleButton { get; private set; } = null!;

    public Widget TimerContainer { get; private set; } = null!;

    public KeyedLabel TimerText { get; } = Outlined(size: 16);

    /// <summary>
    /// The halves are 36 wide each, so together they span the full 72 of the whole button.
    /// </summary>
    protected override Node Build() => Stack(
        WholeButton = Button.Bare(OnWholeButtonClick, GameSpeed1, GameSpeed2, GameSpeedText.Pin(Anchor.Bottom, 0, 8)).Size(72),
        OnlyOnOffButton = Button.Bare(OnOnOffButtonClick, Icon("icon_speed_2", 40)).Size(36, 72).Anchor(Anchor.Left).Hidden(),
        OnlyShowBundleButton = Button.Bare(OnShowBundleButtonClick, Icon("icon_gift", 36)).Size(36, 72).Anchor(Anchor.Right).Hidden(),
        TimerContainer = new Box(Tone.Night.Pill, TimerText).Size(72, 22).Anchor(Anchor.Top, 0, 14).Hidden()).Size(72);
}
