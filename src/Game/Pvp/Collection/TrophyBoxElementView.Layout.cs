/*
 * Builds a trophy box as one button: a plate, the box picture with its glow and lid, the season's
 * name and the chip for the current season.
 */
namespace KRV.Views;

public partial class TrophyBoxElementView
{
    public Image ImageGlow { get; } = Glow(220).At(0, 10).PassInput();

    public Image ImageTrophyBoxIcon { get; } = Icon();

    /// <summary>
    /// ChangeState squeezes the lid to 0.7 of its height while the box is open; the width stays.
    /// </summary>
    public Widget ImageBoxCover { get; } = Icon("pvp_box_lid", 132).At(0, 46).PassInput();

    public Image ImageBaseStar { get; } = Icon("kit_sparkle", 40).Anchor(Anchor.TopRight, -10, -10);

    public KeyedLabel TextTrophyBoxName { get; } = Outlined(size: 20).Wrap();

    public Widget CurrentSeasonText { get; } = Chip("CurrentSeasonText", Tone.Green);

    protected override Node Build() => Button.Bare(OnBtnBoxClick,
            new Box(Tone.Night.Plate).Fill(),
            Column(4,
                Stack(ImageGlow, LightRays(200).Faded(0.3f), ImageTrophyBoxIcon.At(0, 0), ImageBoxCover).Size(160, 150),
                TextTrophyBoxName,
                CurrentSeasonText),
            ImageBaseStar)
        .Size(184, 236).Padding(8).With(new Surface(isLight: false));
}
