/*
 * Stages the special event panels, from the main and how-to pages to the end-of-event ones, and
 * the summon road of mythical events. Entry moves the game to the week of the wanted event in
 * Prepare and then opens the panel, which reads the live event. End does not move the calendar: it
 * edits the player's record of the event and passes that record to the panel. The waiting and
 * summon road entries change the event service's or player's data directly before their panel
 * opens.
 */
using Velgrith.StandIns;

namespace Velgrith.Workshop;

/// <summary>The special events from their how-to to their end, and the summon road of a mythical event.</summary>
internal sealed class EventGallery : IGallerySection
{
    public const int Monster = 1;
    private const int Versus = 201, Trio = 206;
    /// <summary>
    /// Seconds given to a panel after it opens, so its opening animation is over in the picture.
    /// </summary>
    private const float Settle = 1;

    public IEnumerable<GalleryEntry> Entries =>
    [
        Entry("events.monster-unknown", PlayerState.Middle, Monster, stage => stage.Show(stage.Views.SpEventMainPanelView).Init(null)),
        Entry("events.monster-owned", PlayerState.Late, Monster, stage => stage.Show(stage.Views.SpEventMainPanelView).Init(null)),
        new("events.monster-waiting", PlayerState.Middle, stage =>
        {
            // The backend names the event a few hours before it sells.
            var events = SC.Resolve<ServerEventService>();
            var now = events.GetServerTime();
            var live = stage.Game.Player.GetUserEvent(Monster)!;
            // Replaces the live event with one whose window opens five hours from the server's now
            // and closes after seven days, both counted in seconds.
            events.ActiveEvent = new EventInfo(live, new ServerEventInfo(1, Monster, now, now + 5 * 3600, now + 7 * 86_400, false, ""));
            stage.Show(stage.Views.SpEventMainPanelView).Init(null);
        }) { Seconds = Settle },
        Entry("events.versus", PlayerState.Late, Versus, stage => stage.Show(stage.Views.SpEventMainType2PanelView).Init(null)),
        Entry("events.trio", PlayerState.Late, Trio, stage => stage.Show(stage.Views.SpEventMainType2PanelView).Init(null)),
        Entry("events.how-monster", PlayerState.Middle, Monster, stage => stage.Show(stage.Views.SpEventHowPanelView).Init(null)),
        Entry("events.how-versus", PlayerState.Late, Versus, stage => stage.Show(stage.Views.SpEventHowType2PanelView).Init(null)),
        Entry("events.how-trio", PlayerState.Late, Trio, stage => stage.Show(stage.Views.SpEventHowType2PanelView).Init(null)),
        End("events.end-monster", Monster, stones: 500, stage => stage.Show(stage.Views.SpEventEndPanelView),
            (panel, ended) => panel.Init(ended, null)),
        End("events.end-monster-spent", Monster, stones: 0, stage => stage.Show(stage.Views.SpEventEndPanelView),
            (panel, ended) => panel.Init(ended, null)),
        End("events.end-versus", Versus, stones: 500, stage => stage.Show(stage.Views.SpEventEndType2PanelView),
            (panel, ended) => panel.Init(ended, null)),
        End("events.end-trio", Trio, stones: 150, stage => stage.Show(stage.Views.SpEventEndType2PanelView),
            (panel, ended) => panel.Init(ended, null)),
        new("events.summon-road", PlayerState.Late, stage =>
        {
            var events = SC.Resolve<ServerEventService>();
            var eventId = events.GetMythicalEventIdByIndex(0);
            var road = stage.Player.GetEventSummoningRewardGroup(eventId).UserEventSummoningRewardList;
            // The first two steps are marked as taken before the panel reads the road, so it shows
            // both claimed and unclaimed prizes.
            foreach (var step in road.Take(2))
                step.Owned = true;
            stage.Show(stage.Views.SummonLvPanelView).Init(eventId, 0);
        }) { Seconds = Settle },
        new("events.summon-road-soon", PlayerState.Middle, stage =>
        {
            // A road whose prizes the backend has not sent yet.
            var eventId = SC.Resolve<ServerEventService>().GetMythicalEventIdByIndex(1);
            // Emptying the list, rather than leaving the group out, gives the panel a road that
            // exists but has no steps.
            stage.Game.Player.GetEventSummoningRewardGroup(eventId).UserEventSummoningRewardList.Clear();
            stage.Show(stage.Views.SummonLvPanelView).Init(eventId, 1);
        }) { Seconds = Settle },
    ];

    private static GalleryEntry Entry(string name, PlayerState state, int eventId, Action<Stage> open) =>
        new(name, state, open) { Prepare = stage => MoveToEvent(stage, eventId), Seconds = Settle };

    /// <summary>
    /// Generic over the panel, since the two end panels are separate types and each needs its own
    /// Init call.
    /// </summary>
    private static GalleryEntry End<T>(string name, int eventId, int stones, Func<Stage, T> show, Action<T, UserEvent> init) =>
        new(name, PlayerState.Late, stage =>
        {
            var ended = stage.Player.GetUserEvent(eventId)!;
            // The stones left over differ by entry: 500 or 150 leaves something to convert, 0
            // shows the event fully spent.
            ended.UltraCurrency = stones;
            (ended.TinkinsCaught, ended.UltraStoneEarn) = (37, 640);
            // The panel is shown only now, after the record has its numbers, and initialised with
            // that same record.
            init(show(stage), ended);
        })
        { Seconds = Settle };

    /// <summary>Comes back in the week whose event is the one asked for; the backend runs them in turn, a week each.</summary>
    public static void MoveToEvent(Stage stage, int eventId)
    {
        var turn = LiveCalendar.TowerEventIds.ToList();
        var now = turn.IndexOf(SC.Resolve<ServerEventService>().EventId);
        // Counts weeks forward only, wrapping round the list; adding the count keeps the remainder
        // from going negative. With four events, going from position 3 to position 1 gives (1 - 3
        // + 4) % 4 = 2 weeks. Both ids must be in the list, as a missing one counts as -1.
        var weeks = (turn.IndexOf(eventId) - now + turn.Count) % turn.Count;
        if (weeks == 0)
            return;
        // The time passes while the game is closed, so it starts again in the wanted week, 14 days
        // later in the case above.
        stage.Game.Restart(closedFor: TimeSpan.FromDays(7 * weeks));
        // A restarted game has to reach its main screen before an entry can open a panel on it.
        stage.Game.RunToMainScreen();
    }
}
