/*
 * Stacks the tower, the question mark and the sign in one box above the wrapped season name;
 * UpdateUI shows either the tower or the question mark.
 */
namespace KRV.Views;

public partial class ZodiacCollectionElementView
{
    public Image ImageZodiacSign { get; } = Icon(size: 56).Anchor(Anchor.TopLeft, 6, -6);

    public Image ImageTower { get; } = Icon(size: 120);

    public Image ImageUnknown { get; } = Icon("icon_question", 96);

    public KeyedLabel TextSeasonName { get; } = Outlined(size: 18).Wrap();

    protected override Node Build() => Column(4,
        new Box(Tone.Night.Plate,
            ImageTower, ImageUnknown, ImageZodiacSign)
            .Size(180, 170),
        TextSeasonName.Width(180));
}
