namespace KRV.Views;

/// <summary>A rarity's part of a tower collection: a coloured bar with its count, over a grid of cards.</summary>
public sealed class RarityCardSection
{
    public RarityCardSection(string rarity, List<TowerCollectionElementView> cards)
    {
        (Rarity, Cards) = (rarity, cards);
        var tone = Tone.OfRarity(rarity);
        Bar = SectionHeader(rarity + "Text", tone, CountText);
        CountText.OutlineColor = tone.TextOutline;
        Root = Section(Bar, Grid);
    }

    public string Rarity { get; }

    public List<TowerCollectionElementView> Cards { get; }

    public KeyedLabel CountText { get; } = Outlined(size: 26);

    public GridLayout Grid { get; } = Grid(4, Metrics.SmallGap);

    public Box Bar { get; }

    public Box Root { get; }

    public bool Active { get => Root.Active; set => Root.Active = value; }
}
