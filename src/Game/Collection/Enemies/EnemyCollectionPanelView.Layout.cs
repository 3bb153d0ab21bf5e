/*
 * Builds the codex page from four group sections under one scroll view. The named count labels and
 * grids are views into the groups array by position.
 */
namespace KRV.Views;

public partial class EnemyCollectionPanelView
{
    /// <summary>
    /// Null until Build has run, so the count and grid properties and Groups cannot be used before
    /// then.
    /// </summary>
    private EnemyGroupSection[] groups = null!;

    public KeyedLabel UnlockText { get; } = Note();

    public ScrollView ScrollGrid { get; private set; } = null!;

    public KeyedLabel CommonUnlockText => groups[0].CountText;

    public KeyedLabel HeroUnlockText => groups[1].CountText;

    public KeyedLabel SpecialUnlockText => groups[2].CountText;

    public KeyedLabel UltraUnlockText => groups[3].CountText;

    public GridLayout CommonEnemyGrid => groups[0].Grid;

    public GridLayout HeroEnemyGrid => groups[1].Grid;

    public GridLayout SpecialEnemyGrid => groups[2].Grid;

    public GridLayout UltraEnemyGrid => groups[3].Grid;

    private IReadOnlyList<EnemyGroupSection> Groups => groups;

    protected override Node Build()
    {
        // The order is fixed by the indexes above: Common 0, Hero 1, Special 2, and 3 for the
        // Tinkins type, which the Ultra properties read. Moving an entry would swap labels and
        // grids without an error.
        groups =
        [
            new(EnemyDisplayType.Common, Tone.Blue, CommonEnemyList), new(EnemyDisplayType.Hero, Tone.Red, HeroEnemyList),
            new(EnemyDisplayType.Special, Tone.Violet, SpecialEnemyList), new(EnemyDisplayType.Tinkins, Tone.Teal, UltraEnemyList),
        ];
        return MenuPage("EnemyCollectionTitleText", () => ViewManager.MainMenuView.OnCloseMenuButtonClick(),
                ScrollGrid = ScrollList(Column(Metrics.Gap, [.. groups.Select(group => group.Root)])))
            .Subtitle(UnlockText);
    }
}
