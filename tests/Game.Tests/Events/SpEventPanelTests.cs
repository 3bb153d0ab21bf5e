/*
 * Covers the panels through which events summon towers and hand out prizes: the end panels, the
 * monster panel that waits for its start, the summoning road, and the painting of a panel before
 * it is opened. The tests set currency, ownership or the active event first, then call Show and
 * Init on the panel, and press its buttons by a tap or by calling the handler directly. A direct
 * call reaches the handler even when the button could no longer be tapped.
 */
namespace Velgrith.Game.Tests;

public sealed class SpEventPanelTests : IDisposable
{
    private const int Monster = 1, Trio = 206;

    private readonly HeadlessGame game = HeadlessGame.AtMainScreen();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASecondTapOnTheEndPanelsSummonBeforeItsResultIsNoFreeSummon()
    {
        var ended = game.Player.GetUserEvent(Monster)!;
        var line = game.Player.GetUserTowerGroupByTowerId(ended.Event.TowerId)!;
        // Exactly the price of one summon, so a second one could only be free.
        ended.UltraCurrency = line.NextPieceCount;
        var level = line.GachaLevel;
        var panel = game.Views.SpEventEndPanelView;
        panel.Show();
        panel.Init(ended, null);

        game.Tap(panel.BtnSummon);
        // Comes before any result is shown. The balance must stay at 0 and the level must have
        // risen by one, not two.
        panel.OnBtnSummonNowClick();
        Assert.Equal((0, level + 1), (ended.UltraCurrency, line.GachaLevel));
    }

    [Fact]
    public void AMonsterEventWaitingForItsStartOffersItsSummonOnceSellingBegins()
    {
        var events = SC.Resolve<ServerEventService>();
        var now = events.GetServerTime();
        var live = game.Player.GetUserEvent(Monster)!;
        // Selling begins three seconds from now: one step finds the panel waiting, and the five
        // seconds run later pass the start.
        events.ActiveEvent = new EventInfo(live, new ServerEventInfo(1, Monster, now, now + 3, now + 86_400, false, ""));
        var panel = game.Views.SpEventMainPanelView;
        panel.Show();
        panel.Init(null);
        game.Step(1);
        Assert.Equal((false, true, false), (panel.IsEventStarted, panel.SpWaitingContainer.Active, panel.BtnSummon.Active));

        game.Run(5);
        Assert.Equal((true, true, true), (panel.IsEventStarted, panel.SpStartedContainer.Active, panel.BtnSummon.Active));
        Assert.True(panel.IsShowing);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTriosFirstButtonSummonsBothLinesOfItsTowersOrNothing(bool enough)
    {
        var ended = game.Player.GetUserEvent(Trio)!;
        var design = ended.Event;
        var (a, b, c) = (Line(design.TowerId), Line(design.TowerId2), Line(design.TowerId3));
        // The first button costs the sum of the first two towers' prices; the third tower takes no
        // part and must keep its level.
        var pair = a.NextPieceCount + b.NextPieceCount;
        ended.UltraCurrency = enough ? pair : pair - 1;
        var levels = (a.GachaLevel, b.GachaLevel, c.GachaLevel);
        var panel = game.Views.SpEventEndType2PanelView;
        panel.Show();
        panel.Init(ended, null);
        Assert.Equal(enough ? Tone.Blue : Tone.Grey, panel.Summons.BtnSummon1.Tone);

        panel.OnBtnSummon1Click();
        // With prices of 10 and 20, a balance of 30 raises both lines and leaves 0, while 29
        // raises neither and stays 29.
        var step = enough ? 1 : 0;
        Assert.Equal((levels.Item1 + step, levels.Item2 + step, levels.Item3), (a.GachaLevel, b.GachaLevel, c.GachaLevel));
        Assert.Equal(enough ? 0 : pair - 1, ended.UltraCurrency);
    }

    [Fact]
    public void TheRoadTakesItsPrizesInOrderOnceAndStaysOpenUntilTheUnlockHasPlayed()
    {
        var events = SC.Resolve<ServerEventService>();
        var eventId = events.GetMythicalEventIdByIndex(0);
        var road = game.Player.GetEventSummoningRewardGroup(eventId).UserEventSummoningRewardList;
        // The first prize that is not a tower. The steps before it are marked as owned because the
        // road is taken in order.
        var first = road.FindIndex(step => step.EventSummoningReward.RewardType != EventSummoningReward.RewardTower);
        for (var index = 0; index < first; index++)
            road[index].Owned = true;
        var prize = road[first].EventSummoningReward;
        // The balance is emptied and then filled with exactly the prize's price, so a single claim
        // must leave 0.
        game.Player.UserData.UserMythicalCoin = 0;
        game.Player.EarnCurrency(prize.RequiredType, prize.RequiredValue);
        var panel = game.Views.SummonLvPanelView;
        panel.Show();
        panel.Init(eventId, 0);
        var cell = panel.SrevList[first];
        Assert.True(cell.BtnClaim.Active);
        Assert.True(panel.SrevList[first + 1].ImageLock.Active);

        game.Tap(cell.BtnClaim);
        // A second press right after the claim. The step is already owned, so it must not be paid
        // for again.
        panel.ElementViewCallBack(cell);
        Assert.True(road[first].Owned);
        Assert.Equal(0, game.Player.GetCurrencyAmount(prize.RequiredType));
        // Closing has no effect while the unlock animation plays; the same call after the
        // animation closes the panel.
        panel.Close();
        Assert.True(panel.IsShowing);

        // A claimed prize is not sold again, while its animation plays or after.
        game.Player.EarnCurrency(prize.RequiredType, prize.RequiredValue);
        panel.ElementViewCallBack(cell);
        game.RunUntil(() => !panel.IsAnimating);
        panel.ElementViewCallBack(cell);
        Assert.Equal(prize.RequiredValue, game.Player.GetCurrencyAmount(prize.RequiredType));
        Assert.False(panel.SrevList[first + 1].ImageLock.Active);
        panel.Close();
        Assert.False(panel.IsShowing);
    }

    // A player sees the event's button a while before he taps it; the panel's frames then find the event's tower and the
    // rays that turn behind it painted, each once, by the workers that a frame of the main screen set going.
    [Fact]
    public void TheEventsButtonHasTheMonsterPanelPaintedOnWorkersBeforeItIsTapped()
    {
        // The backend runs the events in turn, a week each.
        while (SC.Resolve<ServerEventService>().EventType != EventType.Monster)
        {
            // A week's absence brings the next event in turn. The service is resolved again on
            // each pass, after the game is back at its main screen.
            game.Restart(closedFor: TimeSpan.FromDays(7));
            game.RunToMainScreen();
        }

        game.Step();
        var panel = game.Views.SpEventMainPanelView;
        Assert.True(game.Views.HUDView.BtnEvent.Active);
        Assert.False(panel.IsShowing);
        Assert.True(panel.ImageKnownTower.Sprite is { }, "the event's tower was not drawn before its button was tapped");
        // The sprite's name is also its key in TowerSpriteDict, which is used below to put the
        // same sprite into the cache.
        var tower = panel.ImageKnownTower.Sprite!.Name;
        var pictures = new PaintedPictures([panel.ImageKnownTower, panel.ImageGlow]);
        // The opening takes the tower from the view manager's cache, as the panel drawn unseen did.
        panel.ImageUnknownTower.Sprite = game.Views.TowerSpriteDict[tower] = panel.ImageKnownTower.Sprite!;
        Assert.True(pictures.ArePaintedBehind(), "the event's panel was not painted before its button was tapped");

        game.Views.HUDView.OnBtnEventClick();
        // The explanation panel may open first; it is closed so that the monster panel can be
        // seen.
        if (game.Views.SpEventHowPanelView.IsShowing)
            game.Views.SpEventHowPanelView.Close();
        // Draws twenty frames of the open panel. The pictures themselves are thrown away, since
        // only the painting they cause is counted.
        for (var frame = 0; frame < 20; frame++)
        {
            game.Step();
            Picture.OfFrame().Dispose();
        }

        Assert.True(panel.IsShowing);
        pictures.AssertEachPaintedOnceOnAWorker();
    }

    private UserTowerGroup Line(int towerId) => game.Player.GetUserTowerGroupByTowerId(towerId)!;
}
