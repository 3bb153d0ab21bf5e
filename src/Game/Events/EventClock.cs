namespace KRV.Views;

/// <summary>The time left of a special event: until its end once it sells, or until its start before.</summary>
public sealed class EventClock : Widget
{
    public EventClock()
    {
        SpStartedContainer = Add(new Countdown());
        SpWaitingContainer = Add(new Countdown("SpStartsInText").Hidden());
        this.Hug();
    }

    public Countdown SpStartedContainer { get; }

    public Countdown SpWaitingContainer { get; }

    public KeyedLabel SpTimeRemainText => SpStartedContainer.Caption;

    public KeyedLabel SpStartRemainText => SpWaitingContainer.Caption;
}
