/*
 * Drives the league's lobby, store, trophy hall, rename, reset and patron pass screens in a
 * headless game and checks both what they show and what they change in the player's data. xUnit
 * builds a new instance of the class for each test, so a test begins with its own game at the main
 * screen and Dispose ends it. Most tests call the panels' handlers directly, while the last one
 * taps the real buttons. Animations, timers and store answers move on only as game time is run,
 * which is why calls to Run stand between an action and its check.
 */
using Velgrith.StandIns;

namespace Velgrith.Game.Tests;

public sealed class LeagueScreensTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMainScreen(player => player.CheatUnlockAllMap());

    private IUserService Player => game.Player;

    private ViewManager Views => game.Views;

    private UserData User => Player.UserData;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Tries the same slot three times: without enough coins, with exactly its price, and once more
    /// after it is bought. The player must start with no shop coins, because the final balance is
    /// expected to be zero.
    /// </summary>
    [Fact]
    public void ASlotIsPaidMarkedAndGivenOnceAndRefusedWhenTheCoinsAreShort()
    {
        var store = OpenPage(lobby => lobby.OnBtnStoreClick(), Views.PvpStorePanelView);
        var row = store.ElementList[0];
        var slot = row.UserPvpStoreProduct!;
        // Read before the first attempt, so that the closing sum shows the goods were added once:
        // held plus one Amount.
        var held = Player.GetCurrencyAmount(slot.Currency);

        store.OnElementClickCB(row);
        Views.PvpStoreConfirmPanelView.OnBtnConfirmClick();
        Assert.True(Views.NotEnoughLeagueCoinsPanelView.IsShowing);
        Assert.False(slot.Purchased);
        Views.NotEnoughLeagueCoinsPanelView.Close();

        // Earning exactly the price makes a balance of 0 prove that the refused attempt took
        // nothing and the second took the price once.
        Player.EarnCurrency(CurrencyType.PvpShopCoin, slot.TrophyCoinCost);
        store.OnElementClickCB(row);
        Views.PvpStoreConfirmPanelView.OnBtnConfirmClick();
        game.Run(0.5f);
        game.Tap(Views.EarnPanelView.FindAll<GameButton>().First());
        game.Run(0.5f);
        // A click on a bought row must not open the confirm dialog again, which the last assertion
        // checks.
        store.OnElementClickCB(row);

        Assert.Equal((true, 0L, held + slot.Amount), (slot.Purchased, User.UserPvpShopCoin, Player.GetCurrencyAmount(slot.Currency)));
        Assert.True(row.PurchasedMark.Active);
        Assert.False(Views.PvpStoreConfirmPanelView.IsShowing);
    }

    /// <summary>
    /// Buys the special item, which stands last in the list, and then rerolls the shop. The season
    /// remembers the purchase, so the new list has to come without such an item.
    /// </summary>
    [Fact]
    public void BuyingTheMythicalStarTakesItOutOfTheNextRerollOfTheLeague()
    {
        var store = OpenPage(lobby => lobby.OnBtnStoreClick(), Views.PvpStorePanelView);
        var season = Views.PvpLobbyPanelView.UserPvpSeason!;
        var star = store.ElementList.Last();
        Assert.True(star.UserPvpStoreProduct!.IsSpecialItem);
        Player.EarnCurrency(CurrencyType.PvpShopCoin, star.UserPvpStoreProduct.TrophyCoinCost);
        // The reroll uses up all 10 stones, leaving 0, and the button then shows 50 as the price
        // of the next one.
        Player.EarnCurrency(CurrencyType.MythicalStone, 10);

        store.OnElementClickCB(star);
        Views.PvpStoreConfirmPanelView.OnBtnConfirmClick();
        Views.EarnPanelView.Close();
        store.OnBtnRefreshClick();

        Assert.True(season.BoughtMythicalStar);
        Assert.Equal((1, 0L), (season.ShopRefreshCount, User.UserMythicalStone));
        Assert.DoesNotContain(store.ElementList, each => each.UserPvpStoreProduct!.IsSpecialItem);
        Assert.Equal("50", store.BtnRefresh.Price.Value.Text);
    }

    /// <summary>
    /// Three boxes are active, so the total is 1 + 5 + 5 = 11. Bronze in the first season gives 1
    /// badge and Gold in the second gives 3, which makes the 4 collected; the season the page is
    /// opened with adds none yet.
    /// </summary>
    [Fact]
    public void TheTrophyHallCountsOneBadgeForTheFirstSeasonAndFiveForEachOther()
    {
        var seasons = Player.AllUserSeasonList;
        (seasons[0].MaxTier, seasons[1].MaxTier, seasons[3].MaxTier) = (PvpTier.Bronze, PvpTier.Gold, PvpTier.None);
        var page = Views.PvpTrophyPanelView.Shown();
        page.Init(seasons[2]);

        Assert.EndsWith("4/11", page.TextCollected.Text);
        Assert.False(page.NoTrophies.IsLive);
        Assert.Equal([true, true, true, false], page.TrophyBoxElementViewList.Take(4).Select(box => box.Active));
        // The second box is the Gold season, so the first three of its five badges light up.
        page.OnElementClick(page.TrophyBoxElementViewList[1]);
        Assert.Equal([true, true, true, false, false], page.BadgeIcons.Select(badge => badge.Active));
    }

    /// <summary>
    /// Spaces alone are turned down quietly: the dialog stays open without the sorry picture. An
    /// empty name shows that picture as well. A real name closes the dialog, runs the callback once
    /// and is stored on the player.
    /// </summary>
    [Theory]
    [InlineData("   ", false, true)]
    [InlineData("", true, true)]
    [InlineData("Wren of the Glade", false, false)]
    public void ANameIsSavedOnlyWhenItHasLettersAndAnEmptyOneIsRefusedAloud(string name, bool refused, bool staysOpen)
    {
        var renamed = 0;
        var dialog = Views.PvpChangeNamePanelView.Shown();
        dialog.Init(() => renamed++);
        dialog.InputName.Text = name;
        dialog.OnBtnConfirmClick();

        Assert.Equal((refused, staysOpen, staysOpen ? 0 : 1), (dialog.ImageSorryBg.Active, dialog.IsShowing, renamed));
        if (!staysOpen)
            Assert.Equal(name, Player.UserPvpSelfPlayer.Name);
    }

    /// <summary>
    /// Follows one dialog through both outcomes of the same button: with no token it opens the
    /// bundle offer, and with tokens it resets the tower.
    /// </summary>
    [Fact]
    public void WithoutATokenTheResetOffersTokensAndRedrawsWhenTheOfferCloses()
    {
        Player.GainTower(1);
        var tower = Player.UserTowerGroupDictionary.Values.First(each => each.IsOwned).CurrentUserTower!;
        // Away from the league's map a line counts its ordinary level, on it its league level.
        (tower.Level, tower.SeasonLevel) = (5, 5);
        User.UserRecycleToken = 0;
        var dialog = Views.PvpResetLevelPanelView.Shown();
        dialog.Init();
        // A tower at level 5 has coins to give back, so the refund shown must not be zero.
        Assert.NotEqual("+0", dialog.TextCoinBack.Value.Text);

        dialog.OnResetLevelBtnClick();
        Assert.True(Views.PvpRecycleBundlePanelView.IsShowing);
        // The count is changed behind the open offer, so the dialog can show x2 only if closing
        // the offer makes it draw itself again.
        User.UserRecycleToken = 2;
        Views.PvpRecycleBundlePanelView.OnCloseButtonClick();
        Assert.Equal("x2", dialog.TextRecycleToken.Value.Text);

        dialog.OnResetLevelBtnClick();
        // The reset costs one token, 2 to 1, and puts the league level back to 1.
        Assert.Equal((1, 1L), (tower.SeasonLevel, User.UserRecycleToken));
        Assert.False(dialog.IsShowing);
    }

    [Fact]
    public void ThePatronsTimeClosesItsPopupWhenItRunsOut()
    {
        OpenPage(_ => { }, Views.PvpMainPanelView);
        // The end is set on the server's clock, 2 seconds ahead. After 1 second the popup must
        // still be open, and after 3 in all it must have closed itself.
        var clock = SC.Resolve<ServerPvpService>().GetNowServerTime();
        (User.UserPvpVipEnd, User.UserPvpVipOn) = (clock + 2, true);
        var popup = Views.PvpVipBundlePanelView.Shown();
        popup.Init(true);
        game.Run(1);
        Assert.True(popup.IsShowing && popup.BoughtContainer.Active);
        game.Run(2);
        Assert.False(popup.IsShowing);
    }

    /// <summary>
    /// The pending purchase has to outlive the popup: opened again, it hides the buy button and
    /// shows the pending block in its place.
    /// </summary>
    [Fact]
    public void APatronPassThatTheStoreDefersShowsAsPendingWhenTheOfferOpensAgain()
    {
        var popup = Views.PvpVipBundlePanelView.Shown();
        popup.Init(false);
        LocalPlatform.Current.Store.NextOutcome = PurchaseOutcome.Pending;
        popup.OnBtnBuyClick();
        game.Run(0.5f);
        popup.Close();

        popup.Shown().Init(false);
        Assert.Equal((false, true), (popup.BtnBuy.Active, popup.PendingBlock.Active));
    }

    [Fact]
    public void EachScreenOfTheLeagueOpensFromItsOwnButton()
    {
        game.Run(0.5f);
        game.Tap(Views.HUDView.PvpButton);
        game.Run(0.5f);
        var (lobby, main) = (Views.PvpLobbyPanelView, Views.PvpMainPanelView);
        Assert.True(lobby.IsShowing && main.IsShowing);
        // A collection expression has no type of its own, so the cast gives the loop its pairs of
        // button and panel.
        foreach (var (button, dialog) in ((Widget, BasePanelView)[])[
                     (main.BtnInfo, Views.PvpHowToPanelView),
                     (main.BtnChangeName, Views.PvpChangeNamePanelView),
                     (main.BtnVipBundle, Views.PvpVipBundlePanelView)])
        {
            game.Tap(button);
            game.Run(0.3f);
            Assert.True(dialog.IsShowing, $"{dialog.Name} did not open from its button.");
            // Back closes the dialog, leaving the main page free for the next button.
            game.Back();
            game.Run(0.3f);
            Assert.False(dialog.IsShowing);
        }

        foreach (var (tab, page) in ((Widget, BasePanelView)[])[
                     (lobby.BtnTower, Views.PvpTowerPanelView), (lobby.BtnTrophy, Views.PvpTrophyPanelView), (lobby.BtnStore, Views.PvpStorePanelView)])
        {
            game.Tap(tab);
            game.Run(0.5f);
            Assert.True(page.IsShowing && !main.IsShowing, $"{page.Name} did not open from its tab.");
        }

        // The store is the last tab in the list above, so its rows are still on screen here.
        game.Tap(Views.PvpStorePanelView.ElementList[0]);
        game.Run(0.3f);
        Assert.True(Views.PvpStoreConfirmPanelView.IsShowing);
        Views.CloseAllPanel();

        // On the league's map, while the towers are arranged, the menu offers the reset of the league levels.
        Player.SelectMap(Player.GetPvpMapIdBySeason(lobby.UserPvpSeason!.SeasonId));
        game.Run(0.5f);
        game.Tap(Views.MainMenuView.OpenEditButton);
        game.Run(0.3f);
        game.Tap(Views.MainMenuView.BattlePassContainer);
        game.Run(0.3f);
        Assert.True(Views.PvpResetLevelPanelView.IsShowing);
    }

    /// <summary>
    /// Shows the lobby, lets it settle, runs the given step on it and waits again before handing
    /// the page back. The page is passed in only to be returned, so callers can open it and keep it
    /// in one expression; an empty step leaves the lobby on its first page.
    /// </summary>
    private T OpenPage<T>(Action<PvpLobbyPanelView> open, T page) where T : BasePanelView
    {
        var lobby = Views.PvpLobbyPanelView.Shown();
        lobby.Init(false, false);
        game.Run(0.3f);
        open(lobby);
        game.Run(0.5f);
        return page;
    }
}
