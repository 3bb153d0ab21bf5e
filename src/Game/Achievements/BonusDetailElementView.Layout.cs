/*
 * Lays out one bonus line: the detail label takes the spare width, the unit icon and amount share
 * a pill, and the bonus keeps a fixed width so figures line up between rows.
 */
namespace KRV.Views;

public partial class BonusDetailElementView
{
    public KeyedLabel DetailText { get; } = Body().Left();

    public KeyedLabel AmountText { get; } = Heading();

    public Image UnitIcon { get; } = Icon(size: 28);

    public KeyedLabel BonusText { get; } = Outlined(size: 24).Tint(Palette.Gold).Right();

    protected override Node Build() => Row(Metrics.Gap,
        DetailText.Grow(),
        new Box(Tone.Night.Pill, Row(4, UnitIcon, AmountText.Tint(Color.White))).Padding(10, 2).Hug(),
        BonusText.Width(120)).Padding(12, 6);
}
