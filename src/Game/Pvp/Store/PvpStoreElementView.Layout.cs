/*
 * Builds one shop tile as a bare button whose layers lie on each other: the frames at the back,
 * then icon, amount and price, and the sold veil last so that it covers them. Both frames are
 * built, and Init chooses which one shows.
 */
namespace KRV.Views;

public partial class PvpStoreElementView
{
    public Image ImageIcon { get; } = Icon(size: 84);

    public KeyedLabel TextAmount { get; } = Outlined(size: 22);

    public IconAmount TextPrice { get; } = new();

    public Box ImagePlainFrame { get; } = new Box(Tone.Night.Bar).Fill();

    public Box ImageDiscountFrame { get; } = new Box(Tone.Violet.Bar).Fill();

    public Box PurchasedMark { get; } = Veil("icon_tick", "LeagueSoldText");

    protected override Node Build() => Button.Bare(OnBtnClick,
            ImagePlainFrame,
            ImageDiscountFrame,
            Column(4,
                Stack(Glow(120).Faded(0.45f).At(0, 0), ImageIcon).Size(96),
                TextAmount,
                new Box(Tone.Night.Pill, TextPrice).Height(40).Padding(10, 0).Hug()).Padding(Metrics.SmallGap),
            PurchasedMark)
        .Size(136, 196).With(new Surface(isLight: false));
}
