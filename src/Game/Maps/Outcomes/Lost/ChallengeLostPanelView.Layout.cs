namespace KRV.Views;

public abstract partial class ChallengeLostPanelView
{
    public Widget BottomCanvasGroup { get; private set; } = null!;

    /// <summary>Says why a run that the player never saw end was lost: the game was closed during it.</summary>
    public KeyedLabel ClosedDuringRunText { get; } = Outlined("LostWhenClosedText", 22).Wrap();

    protected override Node Build()
    {
        Scene = new LostScene(MainKey, BgSpriteKey, FontSpriteKey, AnimatorKey);
        // What it says of the run comes in with the buttons, and not at full strength before the rest of the panel.
        BottomCanvasGroup = Column(24,
            ClosedDuringRunText,
            Details(),
            ButtonRow(
                Button.Secondary("SelectMapText", OnBtnSelectMapClick, "icon_map"),
                Button.Primary("TryAgainText", OnBtnTryAgainClick, "icon_refresh")));
        TransitionInAnimation = Attach(new LoseWavePanelAnimation
        {
            TopBanner = Scene,
            NewRecordText = NewRecordText,
            BottomCanvasGroup = BottomCanvasGroup,
        });
        return Overlay(Scene, BottomCanvasGroup);
    }

    /// <summary>What lies between the picture and the buttons.</summary>
    protected virtual Widget? Details() => null;
}
