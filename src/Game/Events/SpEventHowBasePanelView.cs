namespace KRV.Views;

/// <summary>A how-to panel of a special event: it closes by its got-it button, or by itself once the event has ended.</summary>
public abstract class SpEventHowBasePanelView : SpEventLivePanelView
{
    public void OnBtnGotIt()
    {
        SoundManager.PlayButtonGeneral();
        Close();
    }

    public override void Close()
    {
        StopAllAnimation();
        base.Close();
    }

    protected override void OnUpdate()
    {
        if (TickClock() && isEventStarted && lastEventRemainTime <= 0)
            OnCloseButtonClick();
    }
}
