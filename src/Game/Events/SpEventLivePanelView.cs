namespace KRV.Views;

/// <summary>
/// A special-event panel that runs while the event does: its clock counts down to the start of selling and then to the
/// end, on the event service's clock, and is redrawn only when the remaining time changes.
/// </summary>
public abstract class SpEventLivePanelView : SpEventPanelView
{
    protected bool isEventStarted;
    protected long lastEventRemainTime;
    protected int panelEventId;
    protected bool isSummoning;

    public abstract EventClock Clock { get; }

    public bool IsEventStarted => isEventStarted;

    public void UpdateRemainTime()
    {
        var duration = lastEventRemainTime == 0 ? Converters.SecondsText(0) : Converters.UnitTimerText(lastEventRemainTime, true, 3);
        if (isEventStarted)
            Clock.SpTimeRemainText.Text = Format("SpTimeRemainText", duration);
        else
            Clock.SpStartRemainText.Text = duration;
    }

    /// <summary>
    /// Closes the panel once the event is over or another has taken its place; not while a summon plays or a panel it
    /// opened is showing, and those ask again when they close.
    /// </summary>
    public void CheckAndDoAutoClose()
    {
        if (!isEventStarted || (lastEventRemainTime > 0 && ServerEventService.EventId == panelEventId))
            return;
        if (isSummoning || IsShowingOwnPanel())
            return;
        OnCloseButtonClick();
    }

    protected virtual bool IsShowingOwnPanel() =>
        ViewManager.IsShowing<CurrencyStorePanelView>() || ViewManager.IsShowing<EarnPanelView>();

    protected void ShowStarted(bool started)
    {
        isEventStarted = started;
        Clock.SpStartedContainer.Active = started;
        Clock.SpWaitingContainer.Active = !started;
    }

    /// <summary>Reads the clock; when it has moved, redraws it, and when it jumped up, selling has begun.</summary>
    /// <returns>Whether the time changed.</returns>
    protected bool TickClock()
    {
        var remain = ServerEventService.GetEventRemainTime();
        if (remain == lastEventRemainTime)
            return false;
        if (remain > lastEventRemainTime)
            OnSellingStarted();
        lastEventRemainTime = remain;
        UpdateRemainTime();
        return true;
    }

    protected virtual void OnSellingStarted() => ShowStarted(true);
}
