/*
 * Builds the page as one scrolling column, with the skill rows above a plate that opens the skill
 * tree, under a header with the keeper's picture.
 */
namespace KRV.Views;

public partial class PlayerSkillPanelView
{
    /// <summary>
    /// Empty until Init first runs, when CreateRows fills it.
    /// </summary>
    public FlowLayout PlayerSkillElementGrid { get; } = Column(Metrics.SmallGap);

    public ToggleScrollRect ScrollRect { get; private set; } = null!;

    /// <summary>
    /// Init hides the whole plate while the skill tree may not be shown.
    /// </summary>
    public Widget SkillTreeElementView { get; private set; } = null!;

    public GameButton SkillTreeButton { get; private set; } = null!;

    protected override Node Build() => MenuPage("PlayerSkillTitleText", () => ViewManager.MainMenuView.OnCloseMenuButtonClick(),
            ScrollRect = new ToggleScrollRect(Column(Metrics.SmallGap,
                PlayerSkillElementGrid,
                SkillTreeElementView = Plate(Tone.Violet, InfoRow(
                    Stack(Glow(136).At(0, 0), Icon("hud_skill_tree", 96)), "SkillTreeRowTitleText", "SkillTreeRowText",
                    SkillTreeButton = Button.Primary("SkillTreeRowOpenText", OnBtnEnterSkillTreeClick).Small().Width(144))))).Shaded())
        .Subtitle(Note("PlayerSkillSubtitleText"))
        .With(page => page.Header.Add(Stack(Glow(128).Faded(0.6f).At(0, 0), Icon("keeper", 88))).SendToBack());
}
