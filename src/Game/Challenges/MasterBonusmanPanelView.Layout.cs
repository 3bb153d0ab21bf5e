/*
 * Builds the bonus man's dialog: the skill's icon over turning rays, its name and description, its
 * gain, and the decline and watch buttons. Init in the other half of the class fills the labels
 * and sprites left empty here. SkillGain is shared with the power-up cards, so a change to it
 * shows in both.
 */
namespace KRV.Views;

public partial class MasterBonusmanPanelView
{
    public Image ImageGlow { get; } = Icon("kit_rays", 320).Tint(Palette.Gold).At(0, 12);

    public Image ImageBuff { get; } = Icon(null, 136).At(0, 12);

    public KeyedLabel TextBuffName { get; } = Heading();

    public KeyedLabel TextBuffDescription { get; } = Body();

    public KeyedLabel TextOrgValue { get; } = Outlined(size: 32);

    public KeyedLabel TextFinalValue { get; } = Outlined(size: 32).Tint(Palette.Gold);

    /// <summary>
    /// Null until Build assigns it; Init then hides its icon for players with no ads.
    /// </summary>
    public GameButton BtnWatchVideo { get; private set; } = null!;

    protected override Node Build() => VisitorDialog("bonusman", "MasterBonusmanTitleText", Tone.Violet,
        Showcase(Tone.Violet, 216, ImageGlow, ImageBuff),
        TextBuffName,
        TextBuffDescription,
        SkillGain(TextOrgValue, TextFinalValue),
        ButtonRow(
            Button.Danger("VisitorDeclineText", OnBtnRejectClick),
            BtnWatchVideo = Button.WatchAd("MasterBonusWatchText", OnBtnWatchVideoClick)));

    /// <summary>A skill's value now, an arrow, and its value after one more level.</summary>
    internal static Widget SkillGain(KeyedLabel now, KeyedLabel next) =>
        new Box(Tone.Night.Pill, Row(Metrics.SmallGap, now, Icon("icon_arrow_right", 36), next)).Height(52).Padding(24, 0).Hug();
}
