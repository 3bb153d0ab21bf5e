/*
 * Builds the lost-wave panel: the scene, the retry sentence with the buttons, and the transition
 * that brings them in. Scene and the button properties get their values while this runs, so Init,
 * which opens the scene, depends on it.
 */
namespace KRV.Views;

public partial class LoseWavePanelView
{
    public KeyedLabel? TryAgainBonusText { get; } = Outlined(size: 24).Wrap();

    public GameButton TryAgainButton { get; private set; } = null!;

    public GameButton TimeWarpButton { get; private set; } = null!;

    public Widget BottomCanvasGroup { get; private set; } = null!;

    protected override Node Build()
    {
        // The four keys are virtual, so the pirate subclass gets its own pictures and figure from
        // this same Build.
        Scene = new LostScene(MainKey, BgSpriteKey, FontSpriteKey, AnimatorKey);
        // The sentence speaks of the retry, so it comes in with the buttons and not before the rest of the panel.
        BottomCanvasGroup = Column(24, TryAgainBonusText, Buttons());
        TransitionInAnimation = Attach(new LoseWavePanelAnimation
        {
            TopBanner = Scene,
            NewRecordText = NewRecordText,
            BottomCanvasGroup = BottomCanvasGroup,
        });
        return Overlay(Scene, BottomCanvasGroup);
    }

    protected virtual Widget Buttons() => ButtonRow(
        TimeWarpButton = Button.Secondary("TimeWarpText", OnTimeWarpButtonClick, "icon_hourglass"),
        TryAgainButton = Button.Primary("TryAgainText", OnTryAgainButtonClick, "icon_refresh"));
}
