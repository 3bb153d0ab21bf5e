/*
 * Builds the finisher panel: a dimmed backdrop, the slot background with its banner, three reels
 * and the stop button. Init takes the resting places of the reels, background and banner from the
 * positions given here, but works out the button's height itself.
 */
namespace KRV.Views;

public partial class ChooseSkillPanelView
{
    private const float ReelGap = 148;

    public SkillSlotElementView SkillSlotElementViewLeft { get; } = new SkillSlotElementView().At(-ReelGap, 0);

    public SkillSlotElementView SkillSlotElementViewMiddle { get; } = new SkillSlotElementView().At(0, 0);

    public SkillSlotElementView SkillSlotElementViewRight { get; } = new SkillSlotElementView().At(ReelGap, 0);

    public Image ImageFinishHimBg { get; } = Icon("finisher_banner").Size(440, 96).At(0, 200);

    public Image ImageSlotBg { get; } = Icon("finisher_slot_bg").Size(480, 240).At(0, 0);

    /// <summary>
    /// Null until Build has run, so Init must not be called before that.
    /// </summary>
    public GameButton BtnChooseSkill { get; private set; } = null!;

    protected override Node Build() => Stack(
        Dim().Faded(0.55f),
        ImageSlotBg,
        ImageFinishHimBg.Containing(Outlined("FinishHimText", 40).At(0, 4)),
        SkillSlotElementViewLeft,
        SkillSlotElementViewMiddle,
        SkillSlotElementViewRight,
        BtnChooseSkill = Button.Primary("ChooseSkillStopText", BtnChooseSkillClick).Width(280).At(0, 0));
}
