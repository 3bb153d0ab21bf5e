/*
 * Checks the clients that fetch timed content: events, PVP seasons, server offers and tower
 * sequences. Most tests put a JSON body in ScriptedReply, ask through Answer, which runs frames
 * until the callback fires, and compare the parsed result. The calendar and zodiac tests leave
 * ScriptedReply unset, so the local backend replies for the date held in Now. Requests and Lines,
 * filled by the base class, show how often the server was asked and what was logged.
 */
using Velgrith.StandIns;

namespace Velgrith.Services.Tests.Online;

public sealed class ScheduleTests : OnlineTest
{
    /// <summary>
    /// The event ends 300 seconds after the reply's own server_time, 1300 against 1000.
    /// </summary>
    private const string OneEventEndingIn300 = """
        {"error_code":-1,"data":{"server_time":1000,"event_list":[
            {"event_id":4,"start_buy_time":900,"end_time":1300,"version":5},{"event_id":5,"start_buy_time":1,"end_time":2}]}}
        """;

    private static EventService Events => EventService.Instance;

    [Fact]
    public void TheBodyIsTheInnerRequestAsOneString() => Assert.Equal(
        """{"data":"{\"game_code\":\"krv\",\"n\":1}"}""", Envelope.Wrap(new() { ["game_code"] = "krv", ["n"] = 1 }));

    [Fact]
    public void ClocksRunOnRealTimeAndTheCacheOnGameTime()
    {
        Step(2);
        // Before any reply the event clock has counted the two seconds from zero, while the PVP
        // clock still reads 0.
        Assert.Equal((2, 0), (Events.GetNowServerTime(), PvpService.Instance.GetNowServerTime()));

        ScriptedReply = OneEventEndingIn300;
        Events.GetActiveEventInfo(callback: null);
        // The first call is still waiting for its reply, so this one is answered with null and
        // sends no request. The first call's reply still fills ActiveEventInfo.
        Assert.Null(AskEvents());
        // Fields missing from the reply become 0 or false, and the numeric version 5 becomes the
        // text "5".
        Assert.Equal(new ServerEventInfo(0, 4, 0, 900, 1300, false, "5"), Events.ActiveEventInfo![0]);

        // With game time stopped, 400 seconds of frames move the server clock from 1000 to 1400
        // but do not age the cache. That is why the later 290 seconds still cause no second
        // request, and 10 more do.
        Clock.TimeScale = 0;
        Step(400);
        Clock.TimeScale = 1;
        Assert.Equal(1400, Events.GetNowServerTime());
        Step(290);
        AskEvents();
        Assert.Single(Requests);

        Step(10);
        AskEvents();
        AskEvents(force: true);
        Assert.Equal(3, Requests.Count);
    }

    [Theory]
    [InlineData("""{"error_code":3}""", "Event service get event error code:3")]
    [InlineData("<html>", "Event service dict is null")]
    [InlineData("""{"data":null}""", null)]
    [InlineData("""{"data":{"server_time":5,"event_list":[{"event_id":1}]}}""", "Event service reply is malformed")]
    [InlineData("""{"data":{"server_time":9000000000000,"event_list":[]}}""", "Event service reply is malformed")]
    [InlineData("""{"data":{"server_time":253402300799,"event_list":[]}}""", "Event service reply is malformed")]
    public void ABadReplyLeavesTheLastScheduleAndItsClock(string body, string? error)
    {
        ScriptedReply = OneEventEndingIn300;
        var good = AskEvents();
        ScriptedReply = body;

        Assert.Same(good, AskEvents(force: true));
        Assert.Equal(1000, Events.GetNowServerTime());
        // Only the start of the message is compared, as long as the expected text. For the row
        // that expects null, a logged error would give an empty string and fail, so that row also
        // proves silence.
        Assert.Equal(error, Lines.SingleOrDefault(line => line.Level == LogLevel.Error).Message?[..(error?.Length ?? 0)]);
    }

    [Fact]
    public void OffersAreSortedStablyAndMarkedByTheirDay()
    {
        ScriptedReply = """
            {"data":{"server_time":9,"now_day":77,"iap_list":[
                {"iap_schedule_id":1,"store_product_id":11,"end_time":9,"reset":2,"sorting":5},
                {"iap_schedule_id":2,"store_product_id":12,"end_time":9,"reset":7},
                {"iap_schedule_id":3,"store_product_id":13,"end_time":9,"reset":1,"sorting":2},
                {"iap_schedule_id":4,"store_product_id":14,"end_time":9,"reset":0,"sorting":1}]}}
            """;
        var offers = new KrvServerIapService();
        Assert.Null(offers.GetRefId(12));
        Assert.True(Answer<bool>(done => offers.Init(ServerIapService.Instance, done)));

        var list = offers.GetActiveIapList()!;
        // Offer 2 has no sorting value and lands between sorting 1 and 2, ahead of offer 3, which
        // it also precedes in the reply. Its unknown reset value 7 is read as state 0.
        Assert.Equal([(4, 0), (2, 0), (3, 1), (1, 2)], list.Select(offer => (offer.IapScheduleId, (int)offer.ResetState)));
        // The reference joins the schedule id and the reply's now_day, so it changes with the
        // server's day.
        Assert.Equal("2_77", offers.GetRefId(12));
        offers.SetDontShowToday(list[0]);
        Assert.Equal([true, false], list.Take(2).Select(offers.IsDontShowToday));
    }

    [Theory]
    [InlineData("1.2.0", true)]
    [InlineData("2.0", true)]
    [InlineData("1.1.9", false)]
    [InlineData("", false)]
    public void OnlyANewerTowerSequenceReplacesTheStoredOne(string version, bool replaces)
    {
        // Both entries are for map 1, and the second competes with 1.2.5. Version 1.2.0 takes over
        // although its last part is lower, as does 2.0, while 1.1.9 and an empty version leave the
        // sequence at 1.
        ScriptedReply = $$$"""
            {"data":{"server_time":9,"seq_list":[
                {"map_id":1,"version":"1.2.5","seq":[1]},{"map_id":1,"version":"{{{version}}}","seq":[3,7,9]}]}}
            """;
        var found = Answer<TowerSeqService.ServerTowerSeqInfo?>(done => TowerSeqService.Instance.GetTowerSeq(1, done));
        Assert.Equal(replaces ? "3,7,9" : "1", new TowerSeqService.ServerTowerSeqInfo(found!.GetJsonStr()).SeqString);
    }

    [Fact]
    public void TheLocalCalendarHasSomethingRunningOnEveryDay()
    {
        var seen = new HashSet<int>();
        // The held wall clock itself is the loop variable, and it covers December 2027 and all of
        // 2028, a leap year.
        for (Now = new DateTime(2027, 12, 1, 0, 0, 0, DateTimeKind.Utc); Now.Year < 2029; Now = Now.AddDays(1))
        {
            var time = Common.GetCurrentUtcTime();
            // The cache ages on game time, which hardly moves here, so without force the first
            // day's events would be returned again.
            var events = AskEvents(force: true)!;
            // The start is inclusive and the end exclusive, hence the minus one.
            Assert.All(events, info => Assert.InRange(time, info.StartBuyTime, info.EndTime - 1));
            Assert.Equal(5, events.DistinctBy(info => info.EventId).Count());
            seen.UnionWith(events.Select(info => info.EventId));

            var season = Assert.Single(Answer<List<PvpInfo>?>(done => PvpService.Instance.GetPvpInfo(done, forceUpdate: true))!);
            // A league ends with its season at the latest.
            Assert.InRange(season.GetLeagueRemainTime(season.GetCurrentLeague(time), time), 1,
                Math.Min(7 * CommonDate.DayInSecond, season.GetSeasonRemainTime(time)));
            Assert.Equal(1, Common.ConvertEpochToDateTime(season.EndTime).Day);
        }

        // Over the whole run 47 different event ids must turn up, so an event that is never
        // scheduled fails here.
        Assert.Equal(21 + 12 + 2 + 12, seen.Count);
    }

    [Theory]
    [InlineData(10, 22, 412)]
    [InlineData(10, 23, 401)]
    [InlineData(1, 19, 403)]
    [InlineData(2, 29, 405)]
    public void TheZodiacFollowsTheSigns(int month, int day, int eventId)
    {
        Now = new DateTime(2028, month, day, 0, 0, 0, DateTimeKind.Utc);
        Assert.Equal(eventId, AskEvents()!.Single(info => LiveCalendar.ZodiacEventIds.Contains(info.EventId)).EventId);
    }

    private static List<ServerEventInfo>? AskEvents(bool force = false) =>
        Answer<List<ServerEventInfo>?>(done => Events.GetActiveEventInfo(done, force));
}
