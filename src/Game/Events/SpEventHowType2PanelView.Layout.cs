/*
 * Lays out the how-to panel of a versus event: the catch and collect steps, then a gold stage
 * showing who faces whom. The stage holds a row for a duel and a row for two towers against one,
 * and Init activates the one that fits the event type. Both rows, like the glitter list, are
 * created in Build, which must run before Init.
 */
using static KRV.Views.SpEventLayout;

namespace KRV.Views;

public partial class SpEventHowType2PanelView
{
    /// <summary>
    /// Towers are drawn smaller when three share the stage: the pair at 96 each with a gap of -20
    /// takes 172 across, and the third adds 96, against 240 for two duelists.
    /// </summary>
    private const float Duelist = 120, Trio = 96;

    public EventClock EventClockView { get; } = new();

    public KeyedLabel TextTitle { get; } = Title();

    public Image ImageTinkins { get; } = Icon();

    public Image ImageUltraStone1 { get; } = Icon();

    public Image ImageUltraStone2 { get; } = Icon();

    public Image ImageUltraStoneGlow { get; } = Icon("kit_rays", 150).At(0, 0);

    public IReadOnlyList<Image> ImageGlitter { get; private set; } = null!;

    /// <summary>
    /// The duel row; its left and right pictures may hold the event's towers in swapped order.
    /// </summary>
    public Widget VsContainer { get; private set; } = null!;

    public Image ImageVsTower1 { get; } = Icon();

    public Image ImageVsTower2 { get; } = Icon();

    /// <summary>
    /// The first two towers form one side and overlap a little, so that they read as a team against
    /// the third.
    /// </summary>
    public Widget Vs123Container { get; private set; } = null!;

    public Image ImageVs123Tower1 { get; } = Icon();

    public Image ImageVs123Tower2 { get; } = Icon();

    public Image ImageVs123Tower3 { get; } = Icon();

    public KeyedLabel ResultTipVersusText { get; } = Message();

    public KeyedLabel UltraStoneValueText { get; } = Outlined(size: 24);

    protected override Node Build()
    {
        // Gives both the holder placed in the collect step and the images that Init starts.
        ImageGlitter = Sparkles(out var sparkles);
        return Dialog(TextTitle, OnCloseButtonClick,
            Row(Metrics.SmallGap,
                HowStep("SpEventHowCatchText", Tone.Red, ImageTinkins.Size(104)),
                Icon("icon_arrow_right", 32),
                HowStep("SpEventHowCollectText", Tone.Blue, ImageUltraStoneGlow, ImageUltraStone1.Size(72), sparkles)),
            Showcase(Tone.Gold, 170,
                VsContainer = Row(Metrics.Gap, ImageVsTower1.Size(Duelist), VersusMark(44), ImageVsTower2.Size(Duelist)),
                Vs123Container = Row(Metrics.SmallGap,
                    Row(-20, ImageVs123Tower1.Size(Trio), ImageVs123Tower2.Size(Trio)), VersusMark(44), ImageVs123Tower3.Size(Trio))),
            ResultTipVersusText,
            EventClockView,
            StoneBalance(ImageUltraStone2, UltraStoneValueText),
            Button.Primary("GotItText", OnBtnGotIt).Width(320)).Toned(Tone.Red);
    }

}
