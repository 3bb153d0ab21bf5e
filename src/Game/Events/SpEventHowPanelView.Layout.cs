/*
 * Lays out the how-to panel of a monster event as three steps joined by arrows: catch, collect,
 * summon. Below them come the tip, the clock, the stone balance and the got-it button. Apart from
 * the glitter list, which Build assigns, the widgets exist from construction, and Init in the
 * other half gives them their content.
 */
using static KRV.Views.SpEventLayout;

namespace KRV.Views;

public partial class SpEventHowPanelView
{
    public EventClock EventClockView { get; } = new();

    public Image ImageTinkins { get; } = Icon();

    public Image ImageUltraStone1 { get; } = Icon();

    public Image ImageUltraStone2 { get; } = Icon();

    public Image ImageUltraStoneGlow { get; } = Icon("kit_rays", 150).At(0, 0);

    public IReadOnlyList<Image> ImageGlitter { get; private set; } = null!;

    public Image ImageTower { get; } = Icon();

    /// <summary>
    /// Lies over the tower picture in the third step and is shown only while the tower is not
    /// owned.
    /// </summary>
    public Widget ImageUnknown { get; } = Outlined(size: 64).Saying("?");

    public Image ImageTowerGlow { get; } = Icon("kit_rays", 150).Tint(Palette.Gold).At(0, 0);

    public KeyedLabel ResultTipText { get; } = Message();

    public KeyedLabel UltraStoneValueText { get; } = Outlined(size: 24);

    protected override Node Build()
    {
        // The list is kept for StartGlitter, while the holder goes into the collect step.
        ImageGlitter = Sparkles(out var sparkles);
        return Dialog("SpEventHowTitleText", OnCloseButtonClick,
            Row(Metrics.SmallGap,
                HowStep("SpEventHowCatchText", Tone.Red, ImageTinkins.Size(104)),
                Icon("icon_arrow_right", 32),
                HowStep("SpEventHowCollectText", Tone.Blue, ImageUltraStoneGlow, ImageUltraStone1.Size(72), sparkles),
                Icon("icon_arrow_right", 32),
                HowStep("SpEventHowSummonText", Tone.Gold, ImageTowerGlow, ImageTower.Size(104), ImageUnknown)),
            ResultTipText,
            EventClockView,
            StoneBalance(ImageUltraStone2, UltraStoneValueText),
            Button.Primary("GotItText", OnBtnGotIt).Width(320)).Toned(Tone.Violet);
    }
}
