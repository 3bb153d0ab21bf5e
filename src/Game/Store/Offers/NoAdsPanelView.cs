namespace KRV.Views;

/// <summary>Tells a player whose ads are off what that gives. It sells nothing; the locked remove-ads row opens it.</summary>
public class NoAdsPanelView : BasePanelView
{
    public void OnConfirmButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        Close();
    }

    protected override Node Build() => Dialog("NoAdsTitleText", OnCloseButtonClick,
        Showcase(Tone.Blue, 220, Icon("icon_video", 120), Icon("icon_cross", 72).At(48, 40)),
        Message("NoAdsText"),
        Button.Primary("OkText", OnConfirmButtonClick));
}
