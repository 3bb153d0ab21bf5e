/*
 * Checks when the monster event's panel shows its plus button, which bundle the button opens, and
 * what happens to both panels when the event ends or the bundle is bought. The constructor picks
 * the event and the tower line it summons; each test sets the stone balance first and then calls
 * Open, which makes the event active and shows the panel. All tests share the fields of one game,
 * which is started anew for each case.
 */
using Velgrith.StandIns;

namespace Velgrith.Game.Tests;

/// <summary>The monster event's panel offers its spirit's stone bundle beside the balance, while stones are short.</summary>
public sealed class EventStoneOfferTests : IDisposable
{
    private const int Monster = 1;

    private readonly HeadlessGame game = HeadlessGame.AtMainScreen(player => player.CheckFinishTutorial(Tutorial.Wave3LikeBubble));
    private readonly UserEvent live;
    private readonly UserTowerGroup line;

    public EventStoneOfferTests()
    {
        live = game.Player.GetUserEvent(Monster)!;
        line = game.Player.GetUserTowerGroupByTowerId(live.Event.TowerId)!;
    }

    public void Dispose() => game.Dispose();

    private SpEventMainPanelView Panel => game.Views.SpEventMainPanelView;

    private UltraStoneConsumeBundlePanelView Bundle => game.Views.UltraStoneBundlePanelView;

    /// <summary>
    /// In turn: one stone short while selling, exactly enough stones, and one stone short with
    /// selling still three seconds away.
    /// </summary>
    [Theory]
    [InlineData(1, -60, true)]
    [InlineData(0, -60, false)]
    [InlineData(1, 3, false)]
    public void ThePlusShowsOnlyWhileTheStonesOnSaleFallShortOfTheNextStar(int shortBy, long startsIn, bool shown)
    {
        live.UltraCurrency = line.NextPieceCount - shortBy;
        Open(startsIn);
        Assert.Equal(shown, Panel.BtnBuyStones.Active);
        // For a start in 3 seconds the run lasts 5, so the start has surely passed.
        if (startsIn > 0)
        {
            // Once selling begins, the plus comes with the summon.
            game.Run(startsIn + 2);
            Assert.True(Panel.BtnBuyStones.Active);
        }

        // Stones that arrive while the panel is open put the plus away at once.
        live.UltraCurrency = line.NextPieceCount;
        // No frame is stepped after the balance changes, so the button has to react to the change
        // itself.
        Assert.False(Panel.BtnBuyStones.Active);
    }

    [Theory]
    [InlineData(500, UltraStoneConsumeBundlePanelView.SmallBundle)]
    [InlineData(501, UltraStoneConsumeBundlePanelView.LargeBundle)]
    public void ThePlusOffersTheBundleThatCoversWhatTheSpiritStillLacks(int missing, int productId)
    {
        // A fixed price of 1000 makes the shortage exact: 500 missing still gets the small bundle,
        // 501 the large one.
        line.CurrentUserTower!.NextTowerGachaLevel = new TowerGachaLevel { PieceCount = 1000 };
        live.UltraCurrency = 1000 - missing;
        Open();

        game.Tap(Panel.BtnBuyStones);
        Assert.True(Bundle.IsShowing);
        Assert.Equal(
            (productId, game.Player.GetTowerText("Name", line.TowerId), true),
            (Bundle.StoreProduct?.StoreProductId, Bundle.TextName.Text, Bundle.UltraContainer.Active));
    }

    [Fact]
    public void AnEventThatEndsUnderTheBundleClosesItsPanelOnlyOnceTheBundleIsClosed()
    {
        live.UltraCurrency = 0;
        Open();
        game.Tap(Panel.BtnBuyStones);

        // The event is gone while the bundle lies on top, yet the panel below has to stay until
        // the bundle is closed.
        SC.Resolve<ServerEventService>().ActiveEvent = null;
        game.Run(0.5f);
        Assert.True(Panel.IsShowing);

        Bundle.OnCloseButtonClick();
        game.Run(0.5f);
        Assert.False(Panel.IsShowing);
    }

    [Fact]
    public void ABoughtBundleGivesItsStonesClosesAndLeavesTheSummonToBePaid()
    {
        live.UltraCurrency = 0;
        Open();
        game.Tap(Panel.BtnBuyStones);

        // The outcome has to be set before the tap that starts the purchase.
        LocalPlatform.Current.Store.NextOutcome = PurchaseOutcome.Success;
        game.Tap(Bundle.BtnBuy);
        game.Run(0.5f);
        // Confirms each alert lying on top, so that the panels beneath can be checked.
        while (game.Views.TopPanel is AlertPanelView alert)
            alert.OnConfirmButtonClick();
        game.Run(0.5f);

        var stones = game.Player.GetStoreProductBundle(UltraStoneConsumeBundlePanelView.SmallBundle)!.Stone;
        // The balance equals the bundle's full stones, which shows that no summon was paid from
        // them.
        Assert.Equal((stones, false, true, false), (live.UltraCurrency, Bundle.IsShowing, Panel.IsShowing, Panel.BtnBuyStones.Active));
    }

    /// <summary>Opens the monster event's panel, its selling begun a minute ago or that many seconds away.</summary>
    private void Open(long startsIn = -60)
    {
        var events = SC.Resolve<ServerEventService>();
        var now = events.GetServerTime();
        // Only the selling time varies with the argument; the last time is a day ahead, so the
        // event does not end during a test.
        events.ActiveEvent = new EventInfo(live, new ServerEventInfo(1, Monster, now, now + startsIn, now + 86_400, false, ""));
        Panel.Show();
        Panel.Init(null);
        game.Step(1);
    }
}
