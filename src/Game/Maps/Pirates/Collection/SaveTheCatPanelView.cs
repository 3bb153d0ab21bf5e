namespace KRV.Views;

/// <summary>Asks whether to open a cage and let its cat join the crew.</summary>
public class SaveTheCatPanelView : AlertPanelView
{
    protected override Node Build() => Dialog("SaveTheCatTitleText", OnCloseButtonClick,
        Showcase(Tone.Orange, 220, LightRays(360), Icon("pirate_cage", 170).With(PositionObject.Bob(6))),
        Message("SaveTheCatText"),
        ConfirmButton = Button.Primary("SaveTheCatConfirmText", OnConfirmButtonClick));
}
