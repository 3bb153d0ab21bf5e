/*
 * Lays out the versus event panel from top to bottom: stage with info button, clock, then stones
 * and buttons. Stage, Summons and the glitter images are null until Build has run, so Init and the
 * update methods depend on it.
 */
using static KRV.Views.SpEventLayout;

namespace KRV.Views;

public partial class SpEventMainType2PanelView
{
    public EventClock EventClockView { get; } = new();

    public KeyedLabel TextTitle { get; } = Title();

    public VersusStage Stage { get; private set; } = null!;

    public IReadOnlyList<Image> ImageKnownGlitter { get; private set; } = null!;

    public VersusSummons Summons { get; private set; } = null!;

    public GameButton BtnOkay => Summons.BtnOkay;

    protected override Node Build()
    {
        // The sparkles come first because the stage takes their widget in its constructor.
        ImageKnownGlitter = Sparkles(out var sparkles);
        return Dialog(TextTitle, OnCloseButtonClick,
            Stack(
                Stage = new VersusStage(StageHeight, sparkles),
                Button.Info(OnBtnHowToPlayClick).Anchor(Anchor.TopRight, -8, -8)),
            EventClockView,
            Summons = new VersusSummons(OnBtnSummon1Click, OnBtnSummon2Click, OnBtnOkayClick)).Toned(Tone.Red);
    }
}
