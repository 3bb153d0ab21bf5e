/*
 * Checks the services that report errors, schedule reminders, record the first session, ask for
 * time and country, and open links. Time is moved by hand through Step and Now. Launch starts the
 * game again over the same folder, which shows what the services keep between sessions.
 */
namespace Velgrith.Services.Tests.Online;

public sealed class DeviceServiceTests : OnlineTest
{
    [Fact]
    public void ErrorsUploadTheLastLinesFiveTimesADay()
    {
        InScene<DebugLogSendBackService>();
        for (var line = 0; line < 20; line++)
            Log.Info($"line {line}");
        Log.Exception(new InvalidOperationException());
        // A logged exception alone uploads nothing, while the two errors below share one upload
        // because they fall before the same step.
        Step();
        Assert.Empty(Requests);

        Log.Error("first");
        Log.Error("second");
        Step();
        var sent = Assert.Single(Requests).Body["log"].ToItems();
        Assert.Equal((16, "line 7_", "/receiveDebugLog_1_0_0"), (sent.Count, sent[0].ToText(), Requests[0].Path));

        // The totals run on across launches. The upload above counts towards the first day's five,
        // so seven errors add four; 23 hours later they add none, and after 25 hours five more
        // make 10.
        foreach (var (hours, uploads) in new[] { (0, 5), (23, 5), (2, 10) })
        {
            Now = Now.AddHours(hours);
            Settings.Flush();
            Launch("first");
            InScene<DebugLogSendBackService>();
            for (var error = 0; error < 7; error++)
            {
                Log.Error("again");
                Step();
            }

            Assert.Equal(uploads, Requests.Count);
        }
    }

    [Fact]
    public void OneSetOfRemindersWaitsWhileTheGameIsInTheBackground()
    {
        Settings.SetFloat(NotificationService.EnabledKey, 1);
        InScene<NotificationService>().Init(OpenSave().Service);
        AppFocus.SetPaused(true);
        Assert.Empty(StandIns.Notifications.Scheduled);

        // Reminders are scheduled after a short delay, not at the pause itself. Pausing again has
        // to leave one set of five, not two.
        Step(0.5f);
        AppFocus.SetPaused(false);
        AppFocus.SetPaused(true);
        Assert.Equal(
            [3, 24, 72, 168, 720],
            StandIns.Notifications.Scheduled.Select(due => (due.LocalTime - Clock.LocalNow).TotalHours));
        AppFocus.SetPaused(false);
        Assert.Empty(StandIns.Notifications.Scheduled);
    }

    [Fact]
    public void TheFirstSessionIsRecordedOnce()
    {
        new TrackEventService().Init(canLog: true, finishCB: null);
        Now = Now.AddHours(36);
        var later = new TrackEventService();
        later.Init(canLog: true, finishCB: null);
        // 36 hours make one full day, counted from the first session because the second Init does
        // not record a new one.
        Assert.Equal(1, later.DaySinceFirstSession);
    }

    [Fact]
    public void ThePlainEndpointsAnswerEvenWhenTheyFail()
    {
        Assert.Equal((Common.GetCurrentUtcTime(), "US"), Ask());
        StandIns.SetOffline(true);
        Assert.Equal((0, null), Ask());

        static (long, string?) Ask() => (Answer<long>(UtcTimeRequest.Send), Answer<string?>(new GetLocationService().GetCountry));
    }

    [Theory]
    [InlineData("https://example.test/a?b=c", true)]
    [InlineData("mailto:help@example.test?subject=Hi%20there", true)]
    [InlineData("", false)]
    [InlineData("mailto:?subject=Hi%20there", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    public void OnlyWebAndMailLinksOpen(string link, bool opens)
    {
        Platform.Device.OpenLink(link);
        Assert.Equal(opens ? [link] : [], StandIns.Device.OpenedLinks);
    }
}
