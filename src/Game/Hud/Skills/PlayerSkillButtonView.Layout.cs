/*
 * Builds the round spell button in layers: the highlight behind, the button with its rim, icons
 * and number in the middle, and the dark cover on top. The other half of the class drives these
 * parts from the state of the spell.
 */
namespace KRV.Views;

public partial class PlayerSkillButtonView
{
    public const float IconSize = 80;

    private const float Diameter = 96;

    public Button SkillButton { get; private set; } = null!;
    public Image SkillIcon { get; } = Icon(size: IconSize);
    /// <summary>
    /// Lies over SkillIcon and is filled during the cooldown, when the rim starts empty.
    /// </summary>
    public Image SkillCooldownIcon { get; } = Icon(size: IconSize).Filled(FillDirection.Clockwise);

    /// <summary>The gold of the rim runs round it again as the spell gets ready.</summary>
    public Image Rim { get; } = Icon("hud_skill_rim").Filled(FillDirection.Clockwise);

    public Widget SkillHighlight { get; } = Stack(
        Glow(176).At(0, 0), Icon("hud_skill_chosen").At(0, 0).With(new RotateObject(-360, period: 6))).Hidden();

    public Box SkillBlock { get; } = new Box(Palette.Ink.WithAlpha(0.55f), BoxStyle.Round).Size(Diameter - 2).Tagged(CoverTag);
    public KeyedLabel ActionRemainTimeText { get; } = Outlined(size: 28).Width(IconSize - 8);
    /// <summary>
    /// Starts disabled and runs while the spell is active, scaling the two icons but not the rim or
    /// the number.
    /// </summary>
    public ScaleObject ScaleObject { get; } = new() { Enabled = false };

    protected override Node Build() => Stack(
            SkillHighlight,
            SkillButton = new Button(OnSkillButtonClick,
                Icon("hud_skill_socket"), Rim, Stack(SkillIcon, SkillCooldownIcon).With(ScaleObject), ActionRemainTimeText)
                .With(new ButtonScale()),
            SkillBlock)
        .Size(Diameter);
}
