/*
 * Checks the buttons on the summon screen that lead to the roads of running mythical events. The
 * tests change the service's active event list through Reschedule, which sets an event's times
 * relative to server time, and then look at the button with the same index. One test changes the
 * list before the screen opens, the other while it is open.
 */
namespace Velgrith.Game.Tests;

public sealed class SummonRoadEntryTests : SummonFixture
{
    /// <summary>
    /// Resolved on each access, so it is read from the game that Start has set up.
    /// </summary>
    private static ServerEventService Events => SC.Resolve<ServerEventService>();

    private SummonLvPanelView Road => Game.Views.SummonLvPanelView;

    [Theory]
    [InlineData(PlayerState.Late, "both on", true, true)]
    [InlineData(PlayerState.Late, "second over", true, false)]
    [InlineData(PlayerState.Late, "second yet to start", true, false)]
    [InlineData(PlayerState.Late, "only one", true, false)]
    [InlineData(PlayerState.Middle, "both on", false, false)]
    public void EachRunningMythicalEventHasItsRoadButton(PlayerState state, string events, bool first, bool second)
    {
        Start(state);
        var now = Events.GetServerTime();
        // "both on" has no case and leaves the events as they are. The others end the second event
        // a second ago, move its start 600 ahead, or remove it, so its button has no event to
        // refer to.
        switch (events)
        {
            case "second over":
                Reschedule(1, info => info with { EndTime = now - 1 });
                break;
            case "second yet to start":
                Reschedule(1, info => info with { StartBuyTime = now + 600 });
                break;
            case "only one":
                Events.ActiveMythicalEventList.RemoveAt(1);
                break;
        }

        OpenScreen();
        Assert.Equal((first, second), (SummonScreen.RoadButtons[0].IsLive, SummonScreen.RoadButtons[1].IsLive));
    }

    [Fact]
    public void ARoadButtonOpensItsEventsRoadAndGoesWhenTheEventEnds()
    {
        Start(PlayerState.Late);
        OpenScreen();
        Game.Tap(SummonScreen.RoadButtons[1]);
        // Gives the panel time to open before the top panel is checked.
        Game.Run(0.4f);
        Assert.Equal((Road, Events.GetMythicalEventIdByIndex(1)), (Game.Views.TopPanel, Road.EventId));
        Assert.Equal(Road.Orange, Road.ImageBottom.Color);

        Game.Back();
        Game.Run(0.4f);
        // The event ends one second from now and the game runs 1.5, so the button has to go while
        // the screen stays open.
        Reschedule(0, info => info with { EndTime = Events.GetServerTime() + 1 });
        Game.Run(1.5f);
        Assert.False(SummonScreen.RoadButtons[0].IsLive);
        // Calls the handler although the button is hidden; no road may open for an ended event.
        SummonScreen.OnRoadButtonClick(0);
        Assert.Equal(SummonScreen, Game.Views.TopPanel);
    }

    private static void Reschedule(int index, Func<ServerEventInfo, ServerEventInfo> change)
    {
        var info = Events.ActiveMythicalEventList[index];
        // The with expression yields a changed copy, so the list entry must be replaced for the
        // new times to count. The player's part of the event is carried over.
        Events.ActiveMythicalEventList[index] = new EventInfo(info.UserEvent, change(info.ServerEventInfo));
    }
}
