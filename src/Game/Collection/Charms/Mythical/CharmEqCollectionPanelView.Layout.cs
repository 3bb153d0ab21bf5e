/*
 * Places the boss and the soulbound sections one above the other in a scrolling dialog, each under
 * a header that carries its count label. Both columns start empty; the rows and the counts are
 * filled in by Init and the methods it calls.
 */
namespace KRV.Views;

public partial class CharmEqCollectionPanelView
{
    public KeyedLabel TextBossEqCount { get; } = Outlined(size: 26).Outline(Tone.Red.TextOutline, 4);

    public KeyedLabel TextSoulboundEqCount { get; } = Outlined(size: 26).Outline(Tone.Teal.TextOutline, 4);

    public FlowLayout BossGrid { get; } = Column(Metrics.SmallGap);

    public FlowLayout SounlboundGrid { get; } = Column(Metrics.SmallGap);

    protected override Node Build() => Dialog("CharmEqCollectionTitleText", OnCloseButtonClick,
            Message("CharmEqCollectionText"),
            ScrollList(Column(Metrics.Gap,
                Section(SectionHeader("BossCharmTitleText", Tone.Red, TextBossEqCount), BossGrid),
                Section(SectionHeader("SoulboundCharmTitleText", Tone.Teal, TextSoulboundEqCount), SounlboundGrid))).Height(700))
        .Tall();
}
