/*
 * Plays the pirate voyage on its chart: the intro with the paid repair, the islands with their
 * chests and guarded cats, the arrows to the ship, and the crew's panel. Progress lives in the
 * player's data, so most tests write the intro state, the won maps and the first cat there before
 * OpenChart shows the chart, and then tap it like a player. Rewards and prices are checked twice
 * where a second tap or a later step could pay or charge again.
 */
namespace Velgrith.Game.Tests;

public sealed class PirateVoyageTests : RunFixture
{
    private const int FirstCat = 201, SecondCat = 202, FirstIsland = 1001, SecondIsland = 1002, PirateEvent = 306;

    private PirateMapPanelView Chart => Views.PirateMapPanelView;

    /// <summary>
    /// The player's data keeps the state as a number; the cast gives it back its name for
    /// comparisons and messages.
    /// </summary>
    private PirateIntroAnimState IntroState => (PirateIntroAnimState)Run.UserPirateIntroState;

    [Fact]
    public void TheIntroRunsOnceAndChargesTheRepairOnce()
    {
        // The coins are earned before the balance is read, so there is enough for the repair of
        // 5000 and the later checks can compare exact sums.
        Game.Player.EarnCoin(8000);
        var coins = Run.UserCoin;
        var seen = new List<PirateIntroAnimState>();

        // From the hub over a running battle, which stays paused under the chart while the intro plays.
        OpenChart(pausesBattle: true);
        Assert.Equal(0, Clock.TimeScale);
        Game.RunUntil(() =>
        {
            // Only a change of state is recorded, so each state is listed once however many frames
            // it lasts. While the list is empty, the comparison is with the enum's zero value.
            if (seen.LastOrDefault() == IntroState)
                return false;
            seen.Add(IntroState);
            // The loop has to stop before the back key is pressed here, because at the repair that
            // key does close the chart.
            if (IntroState == PirateIntroAnimState.ShowFixBtn)
                return true;
            // The film and the boarding take no back key.
            Game.Back();
            Assert.True(Chart.IsShowing, $"Escape closed the chart at {IntroState}");
            return false;
        }, 20);
        Assert.Equal([PirateIntroAnimState.ShowVideo, PirateIntroAnimState.ShowEnterAnimation, PirateIntroAnimState.ShowFixBtn], seen);
        AssertTheCrewIsAboard();

        Game.Tap(Chart.IntroView!.FixShipBtn);
        Game.Run(0.6f);
        Game.Tap(Views.FixTheShipPanelView.FixButton);
        Assert.Equal(coins - 5000, Run.UserCoin);
        Game.RunUntil(() => Views.IsShowing<GainPiratePanelView>(), 10);
        Assert.True(Game.Player.GetUserTower(FirstCat)!.IsOwned);

        Game.Run(1);
        Game.Back();
        // The chart drops its intro view once the intro is over, so a null view marks the end. The
        // balance is compared again after it, to show that no later step charged the repair a
        // second time.
        Game.RunUntil(() => Chart.IntroView == null, 10);
        Assert.Equal((PirateIntroAnimState.Finish, coins - 5000), (IntroState, Run.UserCoin));
        Assert.True(Chart.BtnClose.Active);
    }

    [Fact]
    public void LeavingAtTheRepairComesBackToTheRepair()
    {
        // Setting the state before the chart opens makes the intro start at the repair, without
        // the film and the boarding.
        Run.UserPirateIntroState = (int)PirateIntroAnimState.ShowFixBtn;
        OpenChart();
        Game.Run(1);
        Game.Back();
        Assert.False(Chart.IsShowing);
        Assert.True(Views.IsShowing<SelectMap2PanelView>());

        OpenChart();
        Assert.Equal(PirateIntroAnimState.ShowFixBtn, Chart.IntroView!.State);
        AssertTheCrewIsAboard();
    }

    [Fact]
    public void ARepairWithTooFewCoinsIsRefusedUnderAnEmptyPurseAndWaitsAtTheRepair()
    {
        Run.UserPirateIntroState = (int)PirateIntroAnimState.ShowFixBtn;
        // One coin short of the price of 5000, the closest case that must still be refused.
        Run.UserCoin = 4999;
        OpenChart();
        Game.Run(1);
        Game.Tap(Chart.IntroView!.FixShipBtn);
        Game.Run(0.6f);
        Game.Tap(Views.FixTheShipPanelView.FixButton);

        var refusal = Views.NotEnoughCoinsPanelView;
        Assert.Equal((true, 4999L, PirateIntroAnimState.ShowFixBtn), (refusal.IsShowing, Run.UserCoin, Chart.IntroView!.State));
        Assert.Contains(refusal.FindAll<Image>(), image => image.Sprite?.Name == "icon_purse_empty_coin");
    }

    [Fact]
    public void AWonIslandPaysItsChestOnceThenOpensItsPlayContainer()
    {
        var finished = (FinishPirateMapPanelView)Win(FirstIsland);
        // The intro is marked finished and the first cat granted before the tap that leads to the
        // chart, so the chart opens on the islands themselves.
        Run.UserPirateIntroState = (int)PirateIntroAnimState.Finish;
        Game.Player.GainTower(FirstCat);
        Game.Tap(finished.BottomCanvasGroup);
        Assert.True(Chart.IsShowing);

        var coins = Run.UserCoin;
        // Index 1 of the first section is the first island and index 2 the second.
        var island = Chart.SectionList[0].LevelBtnList[1];
        Game.Tap(island);
        Assert.Equal(coins + Game.Player.GetMap(FirstIsland)!.RewardAmount, Run.UserCoin);
        Views.EarnPanelView.Close();
        // The first tap on a won island pays its chest; this second one leaves the coins alone and
        // opens the play container.
        Game.Tap(island);
        Assert.Equal(coins + Game.Player.GetMap(FirstIsland)!.RewardAmount, Run.UserCoin);
        Assert.True(Chart.ImageBottomBg.Active);
        Assert.Equal(2, Chart.CurrentMapOrder);

        Game.Tap(Chart.SectionList[0].LevelBtnList[2]);
        // A key is earned before the count is read, so the play button can be paid for and the
        // count must fall by exactly one.
        Game.Player.EarnKey(KeyType.CoinKey, 1);
        var keys = Run.CoinKey;
        Game.Tap(Chart.PlayButton);
        Assert.Equal((SecondIsland, GameActionType.TowerSetup, keys - 1), (Run.CurrentMapId, Run.ActionType, Run.CoinKey));
        Assert.False(Chart.IsShowing);
    }

    [Fact]
    public void AnUnlockMapWithoutARecordLocksQuietlyUnlessTheFirstCatOpensTheWay()
    {
        Run.UserPirateIntroState = (int)PirateIntroAnimState.Finish;
        Game.Player.GainTower(FirstCat);
        OpenChart();
        // With both records gone after the chart has opened, a tap on the second island opens
        // nothing, not even the locked notice. The first island still opens, because the player
        // owns the first cat.
        Game.Player.UserMapList.RemoveAll(map => map.MapId is FirstIsland or Common.FirstMapId);
        Game.Tap(Chart.SectionList[0].LevelBtnList[2]);
        Assert.Equal((false, false), (Chart.ImageBottomBg.Active, Views.IsShowing(nameof(ViewManager.LockedNoticePanelView))));

        Game.Tap(Chart.SectionList[0].LevelBtnList[1]);
        Assert.True(Chart.ImageBottomBg.Active);
    }

    [Fact]
    public void ACatIsRescuedOnceFromItsCageOrFromTheLevelItGuards()
    {
        Win(FirstIsland);
        Views.CloseAllPanel();
        Win(SecondIsland);
        Views.CloseAllPanel();
        Run.UserPirateIntroState = (int)PirateIntroAnimState.Finish;
        Game.Player.GainTower(FirstCat);
        OpenChart();

        // The third island waits behind the cat of the second.
        Game.Tap(Chart.SectionList[0].LevelBtnList[3]);
        Assert.True(Views.IsShowing<SaveTheCatPanelView>());
        Game.Run(0.6f);
        Game.Tap(Views.SaveTheCatPanelView.ConfirmButton);
        Game.Run(1);
        Game.Back();
        var cat = Game.Player.GetUserTower(SecondCat)!;
        Assert.Equal((1, true), (cat.GachaLevel, Game.Player.GetUserTowerUnlock(SecondCat)!.Unlocked));
        Assert.False(Chart.SectionList[0].CatBtnList[2].Active);

        // A second answer to the same rescue is no second cat.
        var row = Game.Player.GetUserTowerUnlock(SecondCat)!;
        // The callback and the confirm handler are called directly on a row that is already
        // unlocked. The cat's level must stay at 1 and no gain panel may appear.
        Chart.OnClickCatBtnCB(row, Chart.SectionList[0]);
        Views.SaveTheCatPanelView.OnConfirmButtonClick();
        Assert.Equal((1, false), (cat.GachaLevel, Views.IsShowing<GainPiratePanelView>()));

        // The same island that asked for the rescue now opens its play container.
        Game.Tap(Chart.SectionList[0].LevelBtnList[3]);
        Assert.True(Chart.ImageBottomBg.Active);
    }

    [Fact]
    public void ACatRescuedFromTheNextSectionLeavesNoCageBehind()
    {
        // The last cage of the first section guards the first level of the second.
        const int ThirdCat = 203, LastHarbourIsland = 1006;
        // The cat's unlock is moved to map 1006, the sixth island, and the loop below wins islands
        // 1001 to 1006, so the cage at the end of the first section can be opened.
        Game.Player.TowerUnlockList.Single(row => row.TowerId == ThirdCat).UnlockValue = LastHarbourIsland;
        foreach (var mapId in Enumerable.Range(FirstIsland, 6))
            Game.Player.GetUserMap(mapId)!.CompleteCount = 1;
        Run.UserPirateIntroState = (int)PirateIntroAnimState.Finish;
        Game.Player.GainTower(FirstCat);
        OpenChart();
        Assert.True(Chart.SectionList[0].CatBtnList[6].Active);

        var guarded = Chart.SectionList[1].LevelBtnList[0];
        Game.Tap(guarded);
        Game.Run(0.6f);
        Game.Tap(Views.SaveTheCatPanelView.ConfirmButton);
        Game.Run(1);
        Game.Back();
        Assert.Equal(1, Game.Player.GetUserTower(ThirdCat)!.GachaLevel);
        // The rescue began from a level of the second section, yet the cage to be cleared stands
        // in the first.
        Assert.False(Chart.SectionList[0].CatBtnList[6].Active);

        Game.Tap(guarded);
        Assert.Equal((false, true), (Views.IsShowing<SaveTheCatPanelView>(), Chart.ImageBottomBg.Active));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnArrowPointsToTheShipWhileItIsScrolledOutOfSight(bool voyageDone)
    {
        // The ship waits at the first island, at the foot of the chart, or at the last one, at its top.
        Run.UserPirateIntroState = (int)PirateIntroAnimState.Finish;
        Game.Player.GainTower(FirstCat);
        if (voyageDone)
        {
            foreach (var group in PirateChart.Levels(Game.Player))
                Game.Player.GetUserMap(group.NormalMapId)!.CompleteCount = 1;
        }

        OpenChart();
        Game.Run(0.1f);
        // A function and not a stored pair, so that each call reads the arrows as they are at that
        // moment.
        var arrows = () => (Chart.BtnShipTop.Active, Chart.BtnShipBottom.Active);
        var standing = voyageDone ? Game.Player.GetMap(PirateChart.Levels(Game.Player)[^1].NormalMapId)!.Order : 1;
        // On opening, the chart already has the ship in view, so neither arrow shows, whichever
        // end the ship is at.
        Assert.Equal((false, false, standing), (Chart.BtnShipTop.Active, Chart.BtnShipBottom.Active, Chart.CurrentMapOrder));

        // Position 1 is the top of the chart and 0 its foot, so the chart is sent to the end away
        // from the ship: a ship at the top calls for the top arrow.
        Chart.ScrollRect.VerticalPosition = voyageDone ? 0 : 1;
        Game.Step();
        Assert.Equal((voyageDone, !voyageDone), arrows());

        Game.Tap(voyageDone ? Chart.BtnShipTop : Chart.BtnShipBottom);
        Game.Step();
        Assert.Equal((false, false), arrows());
    }

    [Fact]
    public void TheLastIslandAndItsShipClearTheTitleBannerAtTheTopOfTheChart()
    {
        Run.UserPirateIntroState = (int)PirateIntroAnimState.Finish;
        Game.Player.GainTower(FirstCat);
        // The maps are marked as rewarded too; otherwise the tap at the end would collect a chest
        // and not open the play container.
        foreach (var map in PirateChart.Levels(Game.Player).Select(group => Game.Player.GetUserMap(group.NormalMapId)!))
            (map.CompleteCount, map.Rewarded) = (1, true);
        OpenChart();
        Game.Run(0.1f);

        // Buttons without a map record are passed over, so this is the last one that stands for a
        // real island.
        var last = Chart.SectionList.SelectMany(section => section.LevelBtnList).Last(button => button.UserMap != null);
        var banner = Chart.ImageHeaderBg.WorldRect.Min.Y;
        Assert.Equal(1, Chart.ScrollRect.VerticalPosition);
        Assert.True(last.WorldRect.Max.Y <= banner, $"island top {last.WorldRect.Max.Y}, banner foot {banner}");
        Assert.True(Chart.Ship.WorldRect.Max.Y <= banner, $"ship top {Chart.Ship.WorldRect.Max.Y}, banner foot {banner}");
        // The island's centre is turned into a screen point, and the button hit there must be the
        // island's own, which shows that nothing lies over it and takes the press.
        var centre = last.GetInAncestors<UiCanvas>()!.Camera.WorldToScreen(last.WorldRect.Center);
        Assert.Same(last.FindAll<Button>().First(), HitTest.ButtonAt(centre));

        Game.Tap(last);
        Assert.True(Chart.ImageBottomBg.Active);
    }

    /// <summary>
    /// The event's towers follow in the order of their slots, not of their numbers, so 1602 comes
    /// before 1601.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 201, 202, 203, 204, 205 })]
    [InlineData(true, new[] { 201, 202, 203, 204, 205, 1602, 1601 })]
    public void TheCrewShowsThePiratesThenTheEventTowersThatThePlayerHas(bool hasEvent, int[] cards)
    {
        // An empty slot and a tower that the player has no line of are both left out.
        Game.Player.UserEventDictionary.Remove(PirateEvent);
        if (hasEvent)
        {
            Game.Player.UserEventDictionary[PirateEvent] = new UserEvent
            {
                EventId = PirateEvent,
                Event = new Event { EventId = PirateEvent, TowerId = 1602, TowerId2 = 0, TowerId3 = 987_654, TowerId4 = 1601 },
            };
        }

        var crew = Views.PirateCollectionPanelView.Shown();
        crew.Init();
        Assert.Equal(cards, crew.DisplayTowerList.Select(card => card.UserTowerGroup!.TowerId));
    }

    /// <summary>
    /// The cases fit a first section of six levels and seven in each later one: 6 levels need one
    /// section, 7 to 13 need two, and 14 to 20 need three. A chart without levels has no section at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(6, 1)]
    [InlineData(7, 2)]
    [InlineData(13, 2)]
    [InlineData(14, 3)]
    [InlineData(20, 3)]
    public void AVoyageOfAnyLengthHasSectionsForItsLevels(int levels, int sections) =>
        Assert.Equal(sections, PirateChart.SectionCount(levels));

    // The offer to mend the ship shows the crew as the boarding left them, and does not board them again.
    private void AssertTheCrewIsAboard()
    {
        var ship = Chart.IntroView!.animation;
        // An animation that was started again would stand near time 0; here it must rest at the
        // full length of the boarding.
        Assert.Equal(ship.GetDuration("OnBoard"), ship.State.Time);
    }

    /// <summary>
    /// The intro state has to be set before this call, since the chart picks the intro's stage when
    /// it opens. The frame that follows lets the chart settle before a test taps it.
    /// </summary>
    private void OpenChart(bool pausesBattle = false)
    {
        Chart.Shown().Init(pausesBattle);
        Game.Step();
    }
}
