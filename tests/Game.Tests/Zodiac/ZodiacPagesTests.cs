/*
 * Checks the pages reached from the zodiac lobby: calendar, reward road, shop, skin choice and
 * collection. Most tests set levels, passes or currency on the shared Season and Player, open a
 * page through OpenRoad, OpenShop or Shown().Init(...), and call its handlers directly. They then
 * compare the player's data with what the cells show. Handlers are often called twice, because a
 * reward or a shop slot may be given out only once. The last tests follow pictures that load or
 * are painted in the background while the game runs.
 */
using System.Globalization;

namespace Velgrith.Game.Tests;

public sealed class ZodiacPagesTests : ZodiacFixture
{
    /// <summary>
    /// Seen from 30 December 2026, 2 January of that year lies 362 days back and that of 2027 only
    /// 3 days ahead, so 2027 wins. From March 2026 no neighbouring year has a 29 February, hence
    /// null.
    /// </summary>
    [Theory]
    [InlineData("2026-12-30", 1, 2, "2027-01-02")]
    [InlineData("2027-01-02", 12, 30, "2026-12-30")]
    [InlineData("2028-03-01", 2, 29, "2028-02-29")]
    [InlineData("2026-03-10", 2, 29, null)]
    public void ACalendarDayTakesTheYearNearestToday(string today, int month, int date, string? expected)
    {
        var found = ZodiacCalendarElementView.NearestDate(month, date, DateTime.Parse(today, CultureInfo.InvariantCulture));
        Assert.Equal(expected, found?.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Today sits in the middle cell, index 3, when the season allows it: 10 March gives the 7th to
    /// the 13th. Near an edge the week shifts instead. For 20 March it starts on the 14th, not the
    /// 17th, and today moves to cell 6.
    /// </summary>
    [Theory]
    [InlineData(2, 21, 19, 2)]
    [InlineData(3, 20, 14, 6)]
    [InlineData(3, 10, 7, 3)]
    public void TheCalendarShowsAWeekAroundTodayInsideTheSeason(int month, int date, int firstDate, int todayCell)
    {
        var today = new DateTime(2026, month, date, 9, 0, 0, DateTimeKind.Utc);
        var calendar = Views.ZodiacCalendarPanelView.Shown();
        calendar.Init(Season, Common.ToEpochSeconds(today), null);
        var cells = calendar.ElementViewList;
        Assert.Equal(firstDate, cells[0].ZodiacCalendar!.Date);
        Assert.Equal(todayCell, cells.FindIndex(cell => cell.ImageToday.Active));
        Assert.Equal("Today", cells[todayCell].TextWeekDay.Text);
        Assert.Equal($"{date}/{month}", cells[todayCell].TextDate.Text);
    }

    [Fact]
    public void ACalendarWithNoDayForTodaySaysSoInsteadOfEmptyCells()
    {
        var calendar = Views.ZodiacCalendarPanelView.Shown();
        // Time 0 is 1 January 1970, a day too far from this season for any cell to show.
        calendar.Init(Season, 0, null);
        Assert.All(calendar.ElementViewList, cell => Assert.False(cell.Active));
        Assert.True(calendar.NoDayNote.Active);

        // The same panel is filled again, so Init must also bring back the cells that it hid
        // before.
        calendar.Init(Season, Common.ToEpochSeconds(new DateTime(2026, 3, 10, 9, 0, 0, DateTimeKind.Utc)), null);
        Assert.All(calendar.ElementViewList, cell => Assert.True(cell.Active));
        Assert.False(calendar.NoDayNote.Active);
    }

    [Fact]
    public void ARoadRewardIsGrantedOnceHoweverOftenItIsTapped()
    {
        // Level 2 opens the first two rows and leaves the third closed.
        Season.Level = 2;
        var road = OpenRoad();
        var row = road.ElementViewList[0];
        var design = row.UserZodiacSeasonReward!.ZodiacSeasonReward;
        var before = Player.GetCurrencyAmount(design.RewardType);
        road.ClaimReward(row, gold: false);
        road.ClaimReward(row, gold: false);
        Assert.Equal(before + design.RewardValue, Player.GetCurrencyAmount(design.RewardType));

        // Two claims that must be refused: the second row's gold reward without the gold pass, and
        // the third row's free reward above the player's level.
        road.ClaimReward(road.ElementViewList[1], gold: true);
        road.ClaimReward(road.ElementViewList[2], gold: false);
        Assert.False(road.ElementViewList[1].UserZodiacSeasonReward!.BattlePassRewardClaimed);
        Assert.False(road.ElementViewList[2].UserZodiacSeasonReward!.RewardClaimed);
    }

    [Fact]
    public void AZodiacTowerFromTheRoadWearsTheSkinOfItsTrack()
    {
        (Season.Level, Season.GoldPassOn) = (3, true);
        var road = OpenRoad();
        var group = Player.GetUserTowerGroupByTowerId(Season.ZodiacSeason.RefTowerId)!;
        // The gold track gives Skin2, and the free claim below then switches to Skin1. The skin
        // worn follows the latest claim, while both stay unlocked.
        road.ClaimReward(road.ElementViewList[0], gold: true);
        Assert.Equal(TowerSkin.Skin2, group.Skin);
        // Clears the panels that the first claim opened before the road is shown again.
        Views.CloseAllPanel();

        road = OpenRoad();
        road.ClaimReward(road.ElementViewList[2], gold: false);
        Assert.Equal(TowerSkin.Skin1, group.Skin);
        Assert.True(group.IsSkinUnlocked(UnlockSkinEnum.Skin1) && group.IsSkinUnlocked(UnlockSkinEnum.Skin2));
    }

    [Fact]
    public void ARiseIsPlayedOnceAndRevealsTheNewSteps()
    {
        (Season.PreLevel, Season.PreExp, Season.Level, Season.Exp) = (2, 0, 4, 5);
        var road = OpenRoad();
        Game.Step(2);
        Assert.True(road.IsAnimating);
        // The earlier values catch up as soon as the rise starts, not when it ends, which is why
        // reopening the road doesn't play it again.
        Assert.Equal((4, 5, false), (Season.PreLevel, Season.PreExp, Season.LevelUp));
        Game.Run(4);
        Assert.True(road.ElementViewList[3].BtnRewardClaim.Active);
        Assert.Equal("4", road.TextLevel.Text);

        road.Close();
        road = OpenRoad();
        Game.Step(2);
        Assert.False(road.IsAnimating);
    }

    [Fact]
    public void TheGoldPassOpensTheReachedGoldRewards()
    {
        Season.Level = 2;
        var road = OpenRoad();
        Assert.False(road.ElementViewList[1].BtnBattlePassRewardClaim.Active);
        // Changed while the road is open, with no new Init: the buttons must follow the season by
        // themselves. The third row stays closed, because level 2 doesn't reach it.
        Season.GoldPassOn = true;
        Assert.True(road.ElementViewList[1].BtnBattlePassRewardClaim.Active);
        Assert.False(road.ElementViewList[2].BtnBattlePassRewardClaim.Active);
        Assert.True(road.GamePassActivatePanel.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShopSlotSellsOnceAndOnlyForEnoughStardust(bool canPay)
    {
        var shop = OpenShop();
        var cell = shop.NormalItemList.First(cell => cell.UserZodiacShopItem!.ItemType == CurrencyType.Gem);
        var slot = cell.UserZodiacShopItem!;
        // Either exactly the price or one stardust short of it.
        Player.UserData.UserZodiacShopCoin = canPay ? slot.StardustCost : slot.StardustCost - 1;
        var gems = Player.UserData.UserGem;
        shop.OnBtnBuyCB(cell);
        shop.OnBtnConfirmPurchaseClick();
        // The second attempt meets a sold slot and a balance of 0. It must be refused as already
        // sold, which is why the panel for missing stardust may not show when the player could
        // pay.
        shop.OnBtnBuyCB(cell);
        shop.OnBtnConfirmPurchaseClick();

        Assert.Equal(canPay, slot.Purchased);
        Assert.Equal(canPay ? gems + slot.Amount : gems, Player.UserData.UserGem);
        Assert.Equal(canPay ? 0 : slot.StardustCost - 1, Player.UserData.UserZodiacShopCoin);
        Assert.Equal(!canPay, Views.NotEnoughStardustPanelView.IsShowing);
    }

    [Fact]
    public void ALegendaryCharmSlotMakesTheCharmOfItsEffect()
    {
        var shop = OpenShop();
        var cell = shop.SpecialItemList.First(cell => cell.UserZodiacShopItem!.ItemType == UserZodiacShopItem.LegendaryCharm);
        Player.UserData.UserZodiacShopCoin = 10_000;
        var charms = Player.UserCharmDictionary.Count;
        shop.OnBtnBuyCB(cell);
        shop.OnBtnConfirmPurchaseClick();

        var charm = Views.CharmSmallDetailPanelView.UserCharm!;
        Assert.Equal((charms + 1, CharmRarity.Legendary), (Player.UserCharmDictionary.Count, charm.Rarity));
        // For a legendary charm, Amount holds the id of the main effect and not a quantity, so the
        // cell hides its amount text.
        Assert.Equal(cell.UserZodiacShopItem!.Amount, charm.MainEffect!.CharmMainEffectId);
        // The charm is presented in its own detail panel, not in the general popup for gains.
        Assert.False(Views.IsShowing<EarnPanelView>());
        Assert.False(cell.TextAmount!.Active);
    }

    [Fact]
    public void TheBackKeyFirstClosesThePopupInsideAPage()
    {
        var shop = OpenShop();
        shop.OnBtnBuyCB(shop.NormalItemList[0]);
        Game.Back();
        Assert.Equal((false, true), (shop.ConfirmPurchasePanel.Active, shop.IsShowing));
        Game.Back();
        Assert.False(shop.IsShowing);
    }

    [Fact]
    public void EveryRefreshCostsTheSame()
    {
        var shop = OpenShop();
        var price = Player.GetConfigInt(GeneralConfigKey.ZodiacRefreshStoreBaseAmount);
        // Enough for two refreshes with 1 gem left over. If the price rose, the second refresh
        // would fail; the third finds too few gems and opens the store.
        Player.UserData.UserGem = 2 * price + 1;
        shop.OnBtnRefreshClick();
        shop.OnBtnRefreshClick();
        Assert.Equal(1, Player.UserData.UserGem);
        shop.OnBtnRefreshClick();
        Assert.True(Views.IsShowing<CurrencyStorePanelView>());
    }

    [Fact]
    public void TheSkinChoiceCallsBackOnceAndKeepsTheSkinInUse()
    {
        var group = Player.GetUserTowerGroupByTowerId(Season.ZodiacSeason.RefTowerId)!;
        // Starts from Skin1, so that Skin2 can only come from the tap on the gold icon.
        group.Skin = TowerSkin.Skin1;
        var calls = 0;
        var panel = Views.ZodiacSelectSkinPanelView.Shown();
        panel.Init(group, () => calls++);
        panel.OnBtnGoldIconClick();
        // The choice has already closed the panel or called back, and this further Close must not
        // raise the count to 2.
        panel.Close();
        Assert.Equal((TowerSkin.Skin2, 1, false), (group.Skin, calls, panel.IsShowing));
    }

    [Fact]
    public void TheCollectionHidesTheSpiritOfASeasonNeverEntered()
    {
        // Takes the next season and wraps round after the twelfth: 3 gives 4, and 12 gives 1.
        var other = Player.GetUserZodiacSeason(Season.SeasonId % 12 + 1)!;
        Player.OwnTowers([other.ZodiacSeason.RefTowerId], copies: 1);
        // The tower is owned but its season was never entered. The cell must still hide it, so
        // entering decides here, not owning.
        other.EnterDay = 0;
        var collection = Views.ZodiacCollectionPanelView.Shown();
        collection.Init();
        var cell = collection.ElementViewList[other.SeasonId - 1];
        Assert.Equal((false, true), (cell.ImageTower.Active, cell.ImageUnknown.Active));
        Assert.True(collection.ElementViewList[Season.SeasonId - 1].ImageTower.Active);
    }

    [Theory]
    [InlineData("lobby")]
    [InlineData("road")]
    public void ASkyThatArrivesAfterItsPageClosedIsReleased(string page)
    {
        var key = KRVZodiacSerice.GetZodiacSkyName(Season.ZodiacSeason.ZodiacSign);
        BasePanelView shown = page == "lobby" ? OpenLobby() : OpenRoad();
        // Closed at once, with the sky still loading. The second that follows lets the load
        // finish, and the handle must be gone afterwards.
        shown.Close();
        Game.Run(1);
        Assert.False(SC.Resolve<AddressableManager>().IsHandleExist(key));
    }

    // The road hands out its spirits over the zodiac's own scenery, the largest picture of a claim's first frame: while a
    // spirit waits there, or once the gold pass bought on the road opens one, workers paint it behind the road at the size
    // that the claim shows it, and a road with none to claim leaves it alone.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void TheZodiacSceneryIsPaintedBehindTheRoadWhileASpiritWaitsThere(bool waits, bool gold)
    {
        var steps = Player.GetUserZodiacSeasonRewardGroup(Season.SeasonId);
        var rewards = steps.OrderedIdList.Select(id => steps.GetUserZodiacSeasonReward(id)!).ToList();
        var spirit = rewards.First(reward => (gold ? reward.ZodiacSeasonReward.BattlePassRewardType
            : reward.ZodiacSeasonReward.RewardType) == ZodiacSeasonReward.RewardTower).ZodiacSeasonReward;
        // A level equal to UnlockLevel doesn't open the step yet; it takes one more. The earlier
        // level and experience are then set to the same values, so no rise plays on the road.
        Season.Level = spirit.UnlockLevel + (waits ? 1 : 0);
        (Season.PreLevel, Season.PreExp, Season.GoldPassOn) = (Season.Level, Season.Exp, false);
        // On the gold track alone, the spirit waits only once the pass is bought.
        if (gold)
            rewards.ForEach(reward => reward.RewardClaimed = true);
        var scenery = Assets.Sprite(SummonArt.ZodiacScenery)!;
        var road = OpenRoad();
        // Runs a second of game time, then draws frames in real time until the scenery has a
        // raster or the time is up. Real time is needed because the workers don't follow the
        // game's clock.
        bool Painted(double seconds)
        {
            Game.Run(1);
            return SpinWait.SpinUntil(() =>
            {
                Picture.OfFrame().Dispose();
                return scenery.Rasters.SizesInPixels > 0;
            }, TimeSpan.FromSeconds(seconds));
        }

        // A painting that should come gets up to 30 seconds, while its absence is watched for one.
        // On the gold track nothing may be painted before the pass is bought.
        Assert.Equal(waits && !gold, Painted(waits && !gold ? 30 : 1));
        if (!waits)
            return;
        if (gold)
        {
            Season.GoldPassOn = true;
            Assert.True(Painted(30), "the pass opened a spirit, and its scenery was not painted");
        }

        road.ClaimReward(road.ElementViewList.First(row => row.UserZodiacSeasonReward!.ZodiacSeasonReward == spirit), gold);
        Game.Step();
        Picture.OfFrame().Dispose();
        Assert.True(Views.TowerGachaPanelView.ImageBg.Sprite == scenery, "the claim showed another scenery");
        // A single size means that the claim used the picture painted in advance; a second would
        // mean it was painted again at another size.
        Assert.Equal(1, scenery.Rasters.SizesInPixels);
    }

    private ZodiacRewardRoadPanelView OpenRoad()
    {
        // The atlas is initialised before the road is shown and filled.
        Views.ZodiacAtlas.Init();
        var road = Views.ZodiacRewardRoadPanelView.Shown();
        road.Init(Season, null);
        return road;
    }

    private ZodiacShopPanelView OpenShop()
    {
        var shop = Views.ZodiacShopPanelView.Shown();
        // The shop is given both the end of the season and the end of the current day, worked out
        // from the server's time.
        shop.Init(Season, Zodiac.GetCurrentZodiacSeasonEndTime(), Common.GetCutOffTime(Zodiac.GetNowServerTime()), null);
        return shop;
    }
}
