/*
 * Lays out an enemy's page: the figure on a stage with its type label and the two step arrows,
 * then the description, three stat tiles and the skill. Init and ShowSkill fill the labels and
 * decide which parts are visible.
 */
namespace KRV.Views;

public partial class EnemyDetailPanelView
{
    public EnemyAnimator EnemyAnimator { get; } = new EnemyAnimator { RealTime = true }.Size(260, 220).At(0, -8);

    public KeyedLabel EnemyNameText { get; } = Title().FontSize(32);

    public KeyedLabel EnemyTypeText { get; } = Outlined(size: 20).Outline(Tone.Red.TextOutline, 3);

    public KeyedLabel EnemyDescriptionText { get; } = Note();

    public KeyedLabel HealthText { get; } = Heading().FontSize(24);

    public KeyedLabel DefenceText { get; } = Heading().FontSize(24);

    public KeyedLabel MovementSpeedText { get; } = Heading().FontSize(24);

    /// <summary>
    /// ShowSkill shows either this box or NoActiveSkillContainer, according to whether the enemy
    /// has a skill. It wraps other properties of this object, which an initialiser cannot refer to,
    /// so Build creates it.
    /// </summary>
    public Box ActiveSkillContainer { get; private set; } = null!;

    public Box NoActiveSkillContainer { get; } = Well(Row(Metrics.SmallGap, Icon("icon_shield", 48), Note("EnemyNoSkillText").Left().Grow()));

    public Image ActiveSkillIcon { get; } = Icon(size: 80);

    public KeyedLabel ActiveSkillNameText { get; } = Heading().FontSize(24);

    public KeyedLabel ActiveSkillDescriptionText { get; } = Note();

    /// <summary>
    /// Null until Build has run: the buttons need this object's click handlers, which a property
    /// initialiser cannot use. Init hides both arrows when fewer than two enemies are unlocked.
    /// </summary>
    public GameButton PrevButton { get; private set; } = null!;

    public GameButton NextButton { get; private set; } = null!;

    protected override Node Build() => Dialog(EnemyNameText, OnCloseButtonClick,
        Showcase(Tone.Red, 280,
            EnemyAnimator,
            new Box(Tone.Red.Pill, EnemyTypeText).Height(34).Padding(14, 0).Anchor(Anchor.TopLeft, 12, -12),
            PrevButton = Button.Square("icon_arrow_left", OnPrevButtonClick, size: 64).Anchor(Anchor.Left, 8, 0),
            NextButton = Button.Square("icon_arrow_right", OnNextButtonClick, size: 64).Anchor(Anchor.Right, -8, 0)),
        EnemyDescriptionText,
        Row(Metrics.SmallGap,
            StatTile("EnemyHealthTitleText", HealthText),
            StatTile("EnemyDefenceTitleText", DefenceText),
            StatTile("EnemySpeedTitleText", MovementSpeedText)),
        ActiveSkillContainer = Well(InfoRow(ActiveSkillIcon, ActiveSkillNameText, ActiveSkillDescriptionText)),
        NoActiveSkillContainer);
}
