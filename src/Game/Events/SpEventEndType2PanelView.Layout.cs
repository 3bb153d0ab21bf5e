/*
 * Lays out the end panel of a versus event in red. The stage and the pair of summon buttons are
 * composite widgets created in Build, which also hands them the click handlers, so Stage, Summons
 * and what is read through them can be used only after Build has run.
 */
using static KRV.Views.SpEventLayout;

namespace KRV.Views;

public partial class SpEventEndType2PanelView
{
    public Image ImageEnemy { get; } = Icon();

    public KeyedLabel CaughtText { get; } = Outlined(size: 28);

    public KeyedLabel UltraStonesEarnedText { get; } = Outlined(size: 28);

    public VersusStage Stage { get; private set; } = null!;

    public IReadOnlyList<Image> ImageKnownGlitter { get; private set; } = null!;

    public VersusSummons Summons { get; private set; } = null!;

    public GameButton BtnOkay => Summons.BtnOkay;

    public KeyedLabel ReturnText { get; } = Message("SpEventVersusReturnText");

    protected override Node Build()
    {
        // Comes first because the stage takes the sparkle holder in its constructor.
        ImageKnownGlitter = Sparkles(out var sparkles);
        return Dialog("SpEventEndTitleText", OnCloseButtonClick,
            EndTally(ImageEnemy, CaughtText, UltraStonesEarnedText),
            Stage = new VersusStage(240, sparkles),
            ReturnText,
            Summons = new VersusSummons(OnBtnSummon1Click, OnBtnSummon2Click, OnBtnOkayClick)).Toned(Tone.Red);
    }
}
