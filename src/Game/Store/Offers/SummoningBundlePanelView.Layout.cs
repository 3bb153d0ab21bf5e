/*
 * Puts the summon count, which ShowMore fills, at the picture's bottom edge.
 */
namespace KRV.Views;

public partial class SummoningBundlePanelView
{
    public KeyedLabel TextSummon { get; } = Outlined(size: 30).Tint(Palette.Gold);

    protected override Node Build() => SupplyDialog([TextSummon.Anchor(Anchor.Bottom, 0, 12)]).Toned(Tone.Violet);
}
