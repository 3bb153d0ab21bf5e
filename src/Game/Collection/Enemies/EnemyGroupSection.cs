namespace KRV.Views;

/// <summary>A group of the codex: a coloured bar with the count met, over a grid of cards.</summary>
public sealed class EnemyGroupSection
{
    public EnemyGroupSection(string displayType, Tone tone, List<EnemyCollectionElementView> cards)
    {
        (DisplayType, Cards) = (displayType, cards);
        CountText.OutlineColor = tone.TextOutline;
        Root = Section(SectionHeader("EnemyGroup" + displayType + "Text", tone, CountText), Grid);
    }

    public string DisplayType { get; }

    public List<EnemyCollectionElementView> Cards { get; }

    public KeyedLabel CountText { get; } = Outlined(size: 26);

    public GridLayout Grid { get; } = Grid(5, Metrics.SmallGap);

    public Box Root { get; }
}
