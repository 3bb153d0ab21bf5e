/*
 * Checks the zodiac lobby: which entry it offers, what an entry records, and how it closes
 * together with the pages above it. The tests set the counters and levels on the shared Season,
 * open the lobby with OpenLobby, and then press its buttons or call their handlers directly. Since
 * Init reads the season, the values are set before the lobby opens.
 */
namespace Velgrith.Game.Tests;

public sealed class ZodiacLobbyTests : ZodiacFixture
{
    /// <summary>
    /// FreeEntryCount also counts the entry made by ad: two free entries and one ad give 3 and 1,
    /// which leaves only the wait for midnight.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "free", "2/2")]
    [InlineData(1, 0, "free", "1/2")]
    [InlineData(2, 0, "ad", "0/2")]
    [InlineData(3, 1, "come back", "0/2")]
    public void TheEntriesGoFreeThenByAdThenUntilMidnight(int entries, int adEntries, string shown, string freeCount)
    {
        (Season.FreeEntryCount, Season.VideoWatchedCount) = (entries, adEntries);
        var lobby = OpenLobby();
        var buttons = (lobby.BtnFreeStart.Active, lobby.BtnVideoStart.Active, lobby.ImageComeBackIn.Active);
        Assert.Equal(shown switch { "free" => (true, false, false), "ad" => (false, true, false), _ => (false, false, true) }, buttons);
        Assert.Equal(freeCount, lobby.TextRemainCount.Text);
        if (shown == "ad")
            Assert.Equal("1/1", lobby.TextVideoRemainCount.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEntryCountsOnceAndKeepsTheDayItWasMadeOn(bool byAd)
    {
        // The ad case runs with NoAds on, and its entry must still be booked as a video entry,
        // raising both counters.
        Player.UserData.NoAds = byAd;
        (Season.FreeEntryCount, Season.Level, Season.Exp) = (byAd ? 2 : 0, 3, 12);
        var lobby = OpenLobby();
        var today = lobby.CurrentZodiacCalendar!;
        if (byAd)
            lobby.OnBtnVideoStart();
        else
            lobby.OnBtnMapClick();
        Game.Run(1);

        Assert.Equal(Season.ZodiacSeason.MapId, Player.UserData.CurrentMapId);
        Assert.False(lobby.IsShowing);
        Assert.Equal((byAd ? 3 : 1, byAd ? 1 : 0), (Season.FreeEntryCount, Season.VideoWatchedCount));
        // The level 3 and experience 12 held on entering must be kept as PreLevel and PreExp,
        // beside the calendar day read before the lobby closed.
        Assert.Equal((today.Month, today.Date, 3, 12), (Season.EntryMapMonth, Season.EntryMapDate, Season.PreLevel, Season.PreExp));
    }

    [Fact]
    public void TheSpiritsTileOpensTheCollectionWhichTheLobbyClosesWithItself()
    {
        var lobby = OpenLobby();
        Game.Run(0.5f);
        var collection = Views.ZodiacCollectionPanelView;
        Game.Tap(lobby.BtnCollection);
        Game.Run(0.3f);
        Assert.True(collection.IsShowing);
        Assert.False(lobby.SummonerAnimationContainer.Active);
        // Season ids start at 1 and the list at 0.
        Assert.True(collection.ElementViewList[Season.SeasonId - 1].ImageZodiacSign.Sprite != null);
        Game.Back();
        Game.Run(0.3f);
        Assert.Equal((false, true, true), (collection.IsShowing, lobby.IsShowing, lobby.SummonerAnimationContainer.Active));

        Game.Tap(lobby.BtnCollection);
        Game.Run(0.3f);
        lobby.Close();
        Assert.False(collection.IsShowing);
    }

    [Fact]
    public void AnAdSkippedOrPressedTwiceEntersNothing()
    {
        Season.FreeEntryCount = 2;
        Prompts.SkipsAds = true;
        var lobby = OpenLobby();
        lobby.OnBtnVideoStart();
        // Pressed again while the first ad is still running. Neither press may count, because that
        // ad is then skipped.
        lobby.OnBtnVideoStart();
        Game.RunUntil(() => !lobby.WatchingAds);
        Assert.Equal((2, 0, true), (Season.FreeEntryCount, Season.VideoWatchedCount, lobby.IsShowing));
    }

    [Fact]
    public void MidnightOpensTheNextDayAndClosesAConfirmationWhoseGoodsAreDrawnAgain()
    {
        (Season.FreeEntryCount, Season.VideoWatchedCount) = (3, 1);
        var lobby = OpenLobby();
        lobby.OnBtnShopClick();
        var shop = Views.ZodiacShopPanelView;
        shop.OnBtnBuyCB(shop.NormalItemList[0]);
        Assert.True(shop.ConfirmPurchasePanel.Active);

        // Sleeps until five seconds past the end of the lobby's day, so the day changes while a
        // purchase waits to be confirmed.
        Game.Minimise(TimeSpan.FromSeconds(lobby.TodayEndTime - Zodiac.GetNowServerTime() + 5));
        Game.Step(2);

        Assert.True(lobby.BtnFreeStart.Active);
        Assert.Equal("2/2", lobby.TextRemainCount.Text);
        // The goods were drawn again, so a confirmation for the old slot must not survive.
        Assert.False(shop.ConfirmPurchasePanel.Active);
        Assert.Null(shop.SelectedElementView);
    }

    [Fact]
    public void TheGainsPlayAgainAfterTheLobbyClosedDuringThem()
    {
        (Season.PreLevel, Season.Level) = (1, 2);
        var gains = OpenLobby(50, 40).ZodiacLevelAnimationElementView;
        Assert.True(gains.IsAnimate);
        // Closing in the middle must stop the animation, or the second opening couldn't start it
        // afresh.
        Lobby.Close();
        Assert.False(gains.IsAnimate);

        OpenLobby(50, 40);
        Assert.True(gains.IsAnimate);
        Game.Run(3);
        Assert.Equal(("2", false), (Lobby.TextLevel.Text, gains.Active));
    }

    [Fact]
    public void ExperienceWithoutStardustPlaysNoGains() =>
        Assert.False(OpenLobby(50, 0).ZodiacLevelAnimationElementView.Active);

    [Fact]
    public void ClosingOverTheBattleResultGoesToTheHub()
    {
        var lobby = OpenLobby();
        lobby.OnCloseButtonClick();
        Assert.False(Views.IsShowing<SelectMap2PanelView>());

        // The same close button leads to the map selection only when the battle result lies
        // beneath the lobby.
        Views.FinishZodiacMapPanelView.Shown().Init(true);
        OpenLobby().OnCloseButtonClick();
        Assert.True(Views.IsShowing<SelectMap2PanelView>());
    }
}
