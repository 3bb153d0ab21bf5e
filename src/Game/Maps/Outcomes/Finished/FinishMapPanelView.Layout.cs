/*
 * Builds the widget tree of the finished-map panel and the transition that brings it in. Build is
 * a template: it calls TitleRibbon, SceneFront, Summary and Buttons, which subclasses override to
 * change one region while the stacking and the animation stay the same. The containers get their
 * values while Build runs, so Init, which fills them, depends on Build having run.
 */
namespace KRV.Views;

public partial class FinishMapPanelView
{
    public Image ImageBg { get; } = Icon();

    public Widget AnimatiorContainer { get; } = Stack().PassInput();

    public KeyedLabel DescriptionText { get; } = Outlined(size: 28).Wrap();

    public CharmImage CharmImage { get; } = new(96);

    public KeyedLabel CharmNameText { get; } = Outlined(size: 18).Wrap();

    public Widget CharmContainer { get; private set; } = null!;

    public RewardCurrencyContainerElementView RewardCurrencyContainer1 { get; } = new();

    public RewardCurrencyContainerElementView RewardCurrencyContainer2 { get; } = new();

    public Widget FinalRewardContainer { get; private set; } = null!;

    public Widget TopBanner { get; private set; } = null!;

    public Widget BottomCanvasGroup { get; private set; } = null!;

    protected override Node Build()
    {
        CharmContainer = Button.Bare(OnCharmIconClick, Column(4, CharmImage, CharmNameText.Width(150))).Named("CharmIcon");
        // Assigned before Summary is called below, because the default Summary places this
        // container in its column.
        FinalRewardContainer = Column(Metrics.SmallGap,
            Outlined("FinishMapRewardText", 24).Tint(Palette.Gold),
            Row(Metrics.Gap, CharmContainer, RewardCurrencyContainer1, RewardCurrencyContainer2).AlignItems(Align.Start));
        // What the run earned comes in with the picture, its charm just after, and not at full strength before them.
        TopBanner = Column(24,
            ResultLayout.Scene(ImageBg, AnimatiorContainer, TitleRibbon(),
                LightRays(720).At(0, 10), Glow(460).At(0, 20), Glitter(), SceneFront()),
            Summary());
        BottomCanvasGroup = Buttons();
        // The animation takes the widgets themselves, so it is created after all three are
        // assigned. CharmContainer is passed even when an overriding Summary leaves
        // FinalRewardContainer, and the charm with it, out of the tree.
        TransitionInAnimation = Attach(new FinishNormalPanelAnimation
        {
            TopBanner = TopBanner,
            BottomCanvasGroup = BottomCanvasGroup,
            CharmContainer = CharmContainer,
        });
        return Overlay(TopBanner, BottomCanvasGroup);
    }

    protected virtual Widget TitleRibbon() => new Ribbon("FinishMapTitleText", Tone.Gold).Width(440);

    /// <summary>What lies in front of the picture, under the figure.</summary>
    protected virtual Node? SceneFront() => null;

    /// <summary>What the run earned, between the picture and the buttons.</summary>
    protected virtual Widget Summary() => Column(Metrics.Gap, DescriptionText, FinalRewardContainer);

    protected virtual Widget Buttons() => Button.Primary("ContinueText", OnContinueButtonClick).Width(320);
}
