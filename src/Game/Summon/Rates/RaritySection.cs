namespace KRV.Views;

/// <summary>A rarity's part of the chance panel: a bar with its chance, over the towers that it holds.</summary>
public sealed class RaritySection : Widget
{
    public RaritySection(string rarity) => Add(Section(SectionHeader(rarity + "Text", Tone.OfRarity(rarity), TextChance), Grid));

    public KeyedLabel TextChance { get; } = Outlined(size: 28);

    public GridLayout Grid { get; } = Containers.Grid(columns: 5, gap: Metrics.SmallGap);

    public void SetChance(GachaRate? rate) => TextChance.Text = SummonRates.Percent(rate?.GRate ?? 0);
}
