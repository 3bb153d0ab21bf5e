/*
 * Lays out one ranking line: the rank on its plate, the name, the score, the forecast mark and a
 * trophy, over one of two backgrounds. Init fills it for a player.
 */
namespace KRV.Views;

public partial class PvpRankElementView
{
    public KeyedLabel TextRank { get; } = Outlined(size: 28);

    public KeyedLabel TextName { get; } = Outlined(size: 22).Left();

    public KeyedLabel TextScore { get; } = Outlined(size: 22).Tint(Palette.Gold).Right();

    /// <summary>
    /// Fills the same space as ImageNormalBg; Init activates one of the two by IsSelf.
    /// </summary>
    public Box ImageSelfBg { get; } = new Box(Tone.Gold.Bar).Fill();

    public Box ImageNormalBg { get; } = new Box(Tone.Night.Bar).Fill();

    public Image ImageCompare { get; } = Icon(size: 36);

    /// <summary>
    /// Shows the tier the forecast leads to, not the present one: a Bronze player forecast Up gets
    /// the trophy one tier higher.
    /// </summary>
    public Image ImageTrophy { get; } = Icon(size: 52);

    protected override Node Build() => Stack(
            ImageSelfBg,
            ImageNormalBg,
            Row(Metrics.SmallGap,
                Stack(Icon("pvp_rank_plate", 56), TextRank).Size(56),
                TextName.Grow(),
                Row(4, Icon("icon_trophy", 30), TextScore).Width(112),
                ImageCompare,
                ImageTrophy).Padding(Metrics.SmallGap, 4))
        .Height(68).With(new Surface(isLight: false));
}
