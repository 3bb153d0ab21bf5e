/*
 * Lays out a fixed column with the wave count beside a horizontal recycling list, whose cells Bind
 * fills by data index.
 */
namespace KRV.Views;

public partial class WaveRewardsContainerElementView
{
    public KeyedLabel TextWaveComplete { get; } = Outlined(size: 34).Tint(Palette.Gold);

    /// <summary>
    /// Null until Build assigns it, and Reload uses it unchecked, so Build has to run first.
    /// </summary>
    public RecyclingList<WaveRewardElementView> Scroller { get; private set; } = null!;

    protected override Node Build() => new Box(Tone.Night.Plate,
            Row(4,
                Column(0,
                    Icon("icon_flag", 52),
                    TextWaveComplete,
                    Outlined("WaveRoadCountText", 16).Wrap()).Width(104),
                Scroller = new RecyclingList<WaveRewardElementView>(Axis.Horizontal, CellLength, () => new(), Bind)
                    .Height(WaveRewardElementView.CellHeight).Grow()))
        .Padding(8, 6);
}
