/*
 * Stacks a clock plate over the base tab's faces; it passes input, so the tab below stays
 * pressable.
 */
namespace KRV.Views;

public sealed partial class SelectMap2EventTypeElementView
{
    public KeyedLabel TextRemainTime { get; } = Outlined(size: 16);

    public Widget ImageTimeBg { get; private set; } = null!;

    protected override Node Build() => Stack(
        base.Build(),
        ImageTimeBg = new Box(Tone.Night.Plate, Row(4, Icon("icon_clock", 20), TextRemainTime))
            .Padding(10, 2).Pin(Anchor.Top, 0, 4).PassInput()).Grow();
}
