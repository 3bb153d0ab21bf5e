/*
 * Lays out the coin reward dialog: a showcase with the amount and glitter, two buttons, and a
 * figure with its speech bubble above. Build assigns GlitterAnimation and RemoveAdsBtn, which stay
 * null until it has run, and connects the buttons to their click handlers. The labels and the
 * figure exist from construction.
 */
namespace KRV.Views;

public partial class TimewarpAdsRewardPanelView
{
    private const float FigureSize = 200;

    public DialogAnimator DialogAnimator { get; } = new DialogAnimator("bonusman").Size(FigureSize);

    public KeyedLabel RewardText { get; } = Outlined(size: 40);

    public KeyedLabel DialogText { get; } = Body("TimeWarpAdsDialogText");

    public GlitterAnimation GlitterAnimation { get; private set; } = null!;

    public IReadOnlyList<Image> ImageGlitter => GlitterAnimation.ImageGlitterList;

    public GameButton RemoveAdsBtn { get; private set; } = null!;

    protected override Node Build()
    {
        var glitter = Glitter(false);
        // Init and Close use this without a null check, so the glitter node has to carry the
        // component.
        GlitterAnimation = glitter.Get<GlitterAnimation>()!;
        var bubble = SpeechBubble(Anchor.Left, 0, DialogText).Width(300);
        var dialog = Dialog("TimeWarpAdsTitleText", OnCloseButtonClick,
                Showcase(Tone.Gold, 220, LightRays(360), Icon(CurrencyIcon.GetIconName(CurrencyType.Coin), 130).At(0, 24),
                    RewardText.Pin(Anchor.Bottom, 0, 16), glitter),
                RemoveAdsBtn = Button.Secondary("RemoveAdsText", OnNoAdsBtnClick),
                Button.WatchAd("WatchText", OnVideoButtonClick))
            .Toned(Tone.Violet);
        dialog.Window.Add(Row(24, DialogAnimator, bubble).Pin(Anchor.Top, 0, 152)).SendToBack();
        dialog.Window.AnchoredPosition = new Vector2(0, -104);
        // Takes the same bubble and figure instances that the row holds; exchange one and both
        // places must follow.
        TransitionInAnimation = Attach(new DialogPanelAnimation
        {
            Panel = dialog.Window,
            DialogBubble = bubble,
            DialogAnimator = DialogAnimator,
        });
        return dialog;
    }
}
