/*
 * Tests the battle speed switch, the panels that sell or lend double speed, the gem row that
 * shares their daily video rule, and the panel that plays the game's own videos. The player's data
 * is changed directly before a panel or row is initialised, because Init is where the limits and
 * texts are worked out. Most tests use a middle-stage player; the failing video needs a late one
 * in a second game.
 */
namespace Velgrith.Game.Tests;

public sealed class DoubleSpeedTests : IDisposable
{
    private readonly HeadlessGame game = PreparedPlayers.Start(PlayerState.Middle);

    private DoubleSpeedBtnElementView Switch => game.Views.HUDView.DoubleSpeedBtnElementView;

    private UserData Data => game.Player.UserData;

    private long ServerTime => SC.Resolve<ServerEventService>().GetServerTime();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OwningDoubleSpeedTakesTheBattleToItAtOnceAndTheSwitchThenFlipsIt()
    {
        game.Player.UpdateGameAction(GameActionType.WaveActive);
        Assert.Equal("1x", Switch.GameSpeedText.Text);
        // Nothing is tapped or stepped after this, so label and time scale must follow from the
        // change itself.
        game.Player.UserStats.EnabledGameSpeed = true;
        Assert.Equal(("2x", 2f), (Switch.GameSpeedText.Text, Clock.TimeScale));

        game.Tap(Switch.WholeButton);
        Assert.Equal(("1x", 1f, true), (Switch.GameSpeedText.Text, Clock.TimeScale, Switch.GameSpeed1.Active));
        game.Tap(Switch.WholeButton);
        Assert.Equal(("2x", true), (Switch.GameSpeedText.Text, Switch.GameSpeed2.Active));
    }

    /// <summary>
    /// The offer opens while the salesman is on cooldown, but not while he is coming.
    /// </summary>
    [Theory]
    [InlineData(NpcActionType.Cooldown, true)]
    [InlineData(NpcActionType.Come, false)]
    public void WithoutItTheSwitchOffersItUnlessTheSalesmanIsOnHisWay(string salesman, bool offers)
    {
        game.Player.UserSalesman.ActionType = salesman;
        game.Tap(Switch.WholeButton);
        var pack = game.Views.DoubleSpeedPackBundlePanelView;
        Assert.Equal(offers, pack.IsShowing);
        // The tapped offer has no video button, and it stops the battle while it is open.
        if (offers)
            Assert.Equal((true, false, 0f), (pack.BottomNoAds.Active, pack.BottomHasAds.Active, Clock.TimeScale));
    }

    [Theory]
    [InlineData(true, "DoubleSpeedForGoodText")]
    [InlineData(false, "DoubleSpeedForText")]
    public void TheOfferSpeaksOfAVideoOnlyWhereItHasTheButtonForOne(bool noAdsBtn, string key)
    {
        var pack = game.Views.DoubleSpeedPackBundlePanelView;
        pack.Shown().Init(noAdsBtn);
        var minutes = (int)game.Player.GetGeneralConfig(GeneralConfigKey.FreeAdsGainDoubleSpeedInMins);
        Assert.Equal(string.Format(game.Player.GetUIText(key), minutes), pack.DoubleSpeedForText.Text);
    }

    /// <summary>
    /// Day 365 usually falls on the same day and month a year later, so a comparison that leaves
    /// out the year would wrongly keep the videos spent.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(365, false)]
    public void TheDaysVideosComeBackOnAnotherDateEvenAYearOn(int daysSince, bool spent)
    {
        // The count stands at its maximum, so only a change of date can make videos available
        // again.
        Data.DailyAdsDoubleSpeedCount = game.Player.GetConfigInt(GeneralConfigKey.MaxDoubleSpeedAds);
        Data.LastDoubleSpeedWatchVideoTime = ServerTime - daysSince * (long)CommonDate.DayInSecond;
        var pack = game.Views.DoubleSpeedPackBundlePanelView;
        pack.Shown().Init(noAdsBtn: false);
        Assert.Equal((!spent, spent), (pack.PlayAdsButton.Active, pack.CountDownBg.Active));

        // The gem row of the achievements keeps its own day the same way.
        var stats = game.Player.UserStats;
        // The row is placed on the canvas by hand. Its Init comes after the two stats are set, as
        // it reads them.
        var row = game.Views.CanvasUI.Add(new AchievementAdsElementView());
        stats.LastWatchVideoTime = Data.LastDoubleSpeedWatchVideoTime;
        stats.DailyAdsAchievementCount = game.Player.GetConfigInt(GeneralConfigKey.MaxAchievementAds);
        row.Init();
        Assert.Equal(!spent, row.WatchAdsButton.Active);
    }

    [Fact]
    public void APlayerWithoutAdsIsLentTheTimeAtOnceAndTheExtendPanelCountsWholeMinutes()
    {
        Data.NoAds = true;
        var pack = game.Views.DoubleSpeedPackBundlePanelView;
        pack.Shown().Init(noAdsBtn: false);
        pack.OnFreeBtnClick();
        // The config holds minutes and the timer seconds, hence the factor of 60.
        var gained = game.Player.GetGeneralConfig(GeneralConfigKey.FreeAdsGainDoubleSpeedInMins) * 60;
        Assert.Equal((gained, 1, false), (Data.UserDoubleSpeedAdsTimer, Data.DailyAdsDoubleSpeedCount, pack.IsShowing));

        // 5400 seconds must read 90:00: the minutes are not carried over into hours.
        Data.UserDoubleSpeedAdsTimer = 90 * 60;
        game.Views.DoubleSpeedExtendPanelView.Shown().Init();
        Assert.Equal("90:00", game.Views.DoubleSpeedExtendPanelView.TimerText.Text);
    }

    [Fact]
    public void APlayerWithoutAdsIsPaidOnceForEachPressOfTheGemRow()
    {
        Data.NoAds = true;
        var row = game.Views.CanvasUI.Add(new AchievementAdsElementView());
        row.Init();
        var gems = Data.UserGem;
        row.OnFreeBtnClick();
        Assert.Equal((gems + row.RewardGemAmount, 1), (Data.UserGem, game.Player.UserStats.DailyAdsAchievementCount));

        // Starts at 1 because one press was made above. With a maximum of 3, two more presses
        // reach 3/3 and the button goes away.
        for (var press = 1; press < row.MaxViewAdsCount; press++)
            row.OnFreeBtnClick();
        Assert.Equal(($"{row.MaxViewAdsCount}/{row.MaxViewAdsCount}", false), (row.AmountText.Text, row.WatchAdsButton.Active));
    }

    [Fact]
    public void OurOwnVideosPlayOneAfterAnotherAndAnswerOnce()
    {
        var answers = new List<bool>();
        var panel = game.Views.AdsVideoPanelView;
        panel.Shown().Init(answers.Add);
        Assert.Equal([VideoAdFilms.StarterPack], panel.PerfabList);
        // Watching to the end answers true and closes the panel; closing it after a second, as
        // below, answers false. Each showing adds exactly one answer.
        game.RunUntil(() => answers.Count > 0, 30);
        Assert.Equal([true], answers);
        Assert.False(panel.IsShowing);

        panel.Shown().Init(answers.Add);
        game.Run(1);
        panel.OnCloseButtonClick();
        Assert.Equal([true, false], answers);
    }

    [Fact]
    public void AVideoThatCannotPlayCountsAsWatchedAfterItsCountdown()
    {
        using var late = PreparedPlayers.Start(PlayerState.Late);
        late.ExpectError("Video failed to load or play");
        // Names a scene that does not exist, so that the first video fails to load.
        late.Player.GetUserEvent(303)!.Event.EventBg = "no_such_scene";
        var mythical = SC.Resolve<ServerEventService>().ActiveMythicalEventList;
        mythical.Clear();
        // The times run from 0 to the largest long, so both events count as running. Event 303
        // brings a film of its own; event 1 adds none to the list.
        mythical.AddRange(new[] { 303, 1 }.Select(id => new EventInfo(late.Player.GetUserEvent(id)!, new ServerEventInfo(id, id, 0, 0, long.MaxValue, false, ""))));
        var answers = new List<bool>();
        var panel = late.Views.AdsVideoPanelView;
        panel.Shown().Init(answers.Add);
        Assert.Equal(["VideoAdsJapanese", VideoAdFilms.StarterPack], panel.PerfabList);

        // The countdown already reads 0 here but no answer has come; it arrives within the next
        // second.
        late.Run(25.5f);
        Assert.Equal(("0", 0), (panel.TextCountDown.Text, answers.Count));
        late.Run(1);
        Assert.Equal([true], answers);
    }
}
