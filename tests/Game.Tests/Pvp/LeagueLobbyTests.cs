/*
 * Drives the league's lobby, its pages and the buttons that lead there, in a headless game with
 * the maps unlocked. Most tests call Open, change the season or the player, and call ChangeState
 * again so that the main page reads the new values before its buttons and texts are checked. The
 * painting tests swap in counted sprites before the button is tapped, then draw the entry with
 * RunEntry to see that nothing is painted again. The offline tests restart the game and cut the
 * connection before it reaches the main screen.
 */
using Velgrith.StandIns;

namespace Velgrith.Game.Tests;

public sealed class LeagueLobbyTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMainScreen(player => player.CheatUnlockAllMap());

    private IUserService Player => game.Player;

    private ViewManager Views => game.Views;

    private PvpMainPanelView Main => Views.PvpMainPanelView;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OpeningStartsTheAnnouncedSeasonAndShowsItsLeague()
    {
        var lobby = Open();

        var season = Assert.IsType<UserPvpSeason>(lobby.UserPvpSeason);
        Assert.Equal((SeasonState.Start, PageState.Main), (season.SeasonState, lobby.PageState));
        Assert.True(Main.IsShowing && Main.BtnFreeStart.Active && Main.CountdownContainer.Active);
        // The button of the page being shown is inactive, while those leading to other pages stay
        // active.
        Assert.False(lobby.BtnMain.Active || !lobby.BtnStore.Active);
    }

    [Fact]
    public void TheHubsCardNamesTheSeasonItCountsDownBeforeTheLobbyHasBeenOpened()
    {
        Views.SelectMap2PanelView.Shown().Init(false);
        game.Run(0.3f);
        var card = Views.SelectMap2PanelView.PvpElementView;

        // No season has been started for the player yet, so the card has to take the name from the
        // announced info's SeasonId.
        Assert.Null(Player.GetActiveUserPvpSeason());
        var info = Assert.IsType<PvpInfo>(card.Info);
        Assert.Equal(Player.GetOtherText(OtherTextType.SeasonName, info.SeasonId), card.TextEventName.Text);
        Assert.NotEmpty(card.TextEventName.Text);
    }

    // The lobby's first frame would otherwise read the drawing before it could rasterise it, and wait for that.
    [Fact]
    public void TheArenasDrawingIsReadWhileTheLobbyOpensBeforeAnyFrameDrawsIt()
    {
        Open();

        var stands = Assets.Sprite("pvp_arena_bg")!;
        // The reading may still be under way when Open returns, so this polls for up to ten
        // seconds.
        Assert.True(SpinWait.SpinUntil(() => stands.IsRead, TimeSpan.FromSeconds(10)), "the arena was not read before its first frame");
    }

    // A player on the main screen sees the league's button a while before he taps it; the lobby's frames then find the
    // arena's stands and its page buttons' pictures painted, each once, by the workers that a frame of the main screen set going.
    [Fact]
    public void TheLeaguesButtonHasTheLobbyPaintedOnWorkersBeforeItIsTapped()
    {
        game.Run(0.3f);
        Assert.True(Views.HUDView.PvpButton.Active);
        var lobby = Views.PvpLobbyPanelView;
        Assert.False(lobby.IsShowing || Main.IsShowing);
        // The sprites must be swapped before the frame below is drawn, as only paintings of the
        // swapped ones are noted.
        var pictures = new PaintedPictures(Pictures(lobby, "pvp_arena_bg", "icon_shield", "icon_shop"));
        Assert.True(pictures.ArePaintedBehind(), "the lobby was not painted before its button was tapped");

        Views.HUDView.OnPvpButtonClick();
        RunEntry();
        Assert.True(lobby.IsShowing && Main.IsShowing);
        // The entry has been drawn by now, so a count of one from another thread means that its
        // frames reused the workers' paintings.
        pictures.AssertEachPaintedOnceOnAWorker();
    }

    // The main page fades its header in a few frames after its first, and those frames would paint its pictures one by one:
    // the same button has workers paint them too.
    [Fact]
    public void TheLeaguesButtonHasTheMainPagesHeaderPaintedOnWorkersBeforeItIsTapped()
    {
        game.Run(0.3f);
        Assert.False(Main.IsShowing);
        var pictures = new PaintedPictures(Pictures(Main, "icon_info", "icon_edit", "icon_crown"));
        Assert.True(pictures.ArePaintedBehind(), "the main page was not painted before the league's button was tapped");

        Views.HUDView.OnPvpButtonClick();
        RunEntry();
        // An alpha of 1 shows that the fade ended within the drawn frames, so the header's
        // pictures were really needed; otherwise a single painting would prove little.
        Assert.True(Main.IsShowing && Main.AnimationContainer.Alpha == 1);
        pictures.AssertEachPaintedOnceOnAWorker();
    }

    // So does the see-result button of a league that is over, for the panel that shows how it ended: its dialog's grain and
    // the rays of its showcase, the largest of its pictures.
    [Fact]
    public void AFinishedLeaguesButtonHasItsEndPaintedOnWorkersBeforeItIsTapped()
    {
        var season = Open().UserPvpSeason!;
        // A current league of 0 makes the page treat the league as over and offer the see-result
        // button. The page reads this only when its state is entered, hence the ChangeState that
        // follows.
        season.CurrentLeague = 0;
        Views.PvpLobbyPanelView.ChangeState(PageState.Main);
        game.Step();
        var end = Views.PvpLeagueEndPanelView;
        Assert.False(end.IsShowing);
        var pictures = new PaintedPictures(Pictures(end, "kit_grain", "kit_rays"));
        Assert.True(pictures.ArePaintedBehind(), "the league's end was not painted before its button was tapped");

        game.Tap(Main.BtnSeeResult);
        RunEntry();
        Assert.True(end.IsShowing);
        pictures.AssertEachPaintedOnceOnAWorker();
    }

    /// <summary>
    /// In pause mode the lobby opens without creating a season, so the main page falls back to its
    /// ended notice and the button to the maps.
    /// </summary>
    [Fact]
    public void OpeningInPauseModeNeitherStartsNorRunsTheLeague()
    {
        var lobby = Open(pause: true);

        Assert.Null(Player.GetActiveUserPvpSeason());
        Assert.Null(lobby.UserPvpSeason);
        Assert.True(Main.BtnSelectMap.Active && Main.LeagueEndedContainer.Active);
    }

    [Fact]
    public void AnAnswerThatComesAfterTheLobbyClosedOpensNoPage()
    {
        game.Restart();
        // Set between the restart and the run to the main screen, so that the startup itself
        // already goes without a connection.
        LocalPlatform.Current.SetOffline(true);
        game.ExpectError("");
        game.RunToMainScreen();
        var lobby = Views.PvpLobbyPanelView.Shown();
        lobby.Init(false, false);
        // Back is pressed before a single frame has run, so the lobby's answer can only come
        // during the half second below, when it must not open the main page.
        lobby.OnBtnBackClick();
        game.Run(0.5f);

        Assert.False(Main.IsShowing || lobby.IsShowing);
        Assert.DoesNotContain(Main, Views.PanelStack);
    }

    [Fact]
    public void WithoutTheLeaguesClockThePageSaysItCannotBeReached()
    {
        game.Restart();
        LocalPlatform.Current.SetOffline(true);
        game.ExpectError("");
        game.RunToMainScreen();
        Open();

        // The notice for an ended league is reused here, told apart by its text key; the button to
        // the maps stays as the way out.
        Assert.Equal("LeagueOfflineText", Main.TextLeagueEnded.Key);
        Assert.True(Main.BtnSelectMap.Active);
        Assert.False(Main.BtnFreeStart.Active || Main.BtnVipBundle.Active);

        // Every other page says it too, the trophy hall also when it has no box to show.
        var lobby = Views.PvpLobbyPanelView;
        lobby.OnBtnTowerClick();
        Assert.Equal((true, "LeagueOfflineText"), (Views.PvpTowerPanelView.TextSeasonEnded.IsLive, Views.PvpTowerPanelView.TextSeasonEndedWords.Key));
        lobby.OnBtnStoreClick();
        Assert.Equal((true, "LeagueOfflineText"), (Views.PvpStorePanelView.TextSeasonEnded.IsLive, Views.PvpStorePanelView.TextSeasonEndedWords.Key));
        lobby.OnBtnTrophyClick();
        Assert.Equal((true, "LeagueOfflineText"), (Views.PvpTrophyPanelView.NoTrophies.IsLive, Views.PvpTrophyPanelView.TextNoTrophies.Key));
    }

    [Fact]
    public void WithoutAdRunsTheStoneRunStandsAloneInTheMiddle()
    {
        Player.GeneralConfigDict[GeneralConfigKey.PvpMaxEnterAds] = new GeneralConfig { Key = GeneralConfigKey.PvpMaxEnterAds, Value = 0 };
        var season = Open().UserPvpSeason!;
        // Far past the free allowance, so that the page offers paid runs in place of the free one.
        season.FreeEntryCount = 99;
        Views.PvpLobbyPanelView.ChangeState(PageState.Main);
        game.Run(0.5f);

        Assert.False(Main.BtnVideoStart.Active);
        var (button, page) = (Main.BtnGemStart.WorldRect, Main.ScrollView.WorldRect);
        // The centres must agree to one decimal place, and the width stay under half the page, so
        // the button neither keeps a gap for its missing neighbour nor stretches over it.
        Assert.Equal(page.Center.X, button.Center.X, 1);
        Assert.True(button.Width < page.Width / 2, $"The stone button is {button.Width} wide on a page of {page.Width}.");
    }

    [Fact]
    public void LeavingTheLeagueEndPanelByTheBackKeyShowsTheNextLeagueAndFinishesNothingTwice()
    {
        var season = Open().UserPvpSeason!;
        // Ends the league as the page sees it; the high score set below earns the rise in tier.
        season.CurrentLeague = 0;
        Views.PvpLobbyPanelView.ChangeState(PageState.Main);
        Assert.True(Main.BtnSeeResult.Active);
        Player.UserPvpSelfPlayer.SeasonScore = 1_000_000;

        game.Tap(Main.BtnSeeResult);
        game.Run(0.2f);
        Assert.True(Views.PvpLeagueEndPanelView.IsShowing);
        game.Back();
        game.Run(0.2f);

        var self = Player.UserPvpSelfPlayer;
        Assert.False(Views.PvpLeagueEndPanelView.IsShowing);
        // The league was played in Bronze and lifts the player one tier, to Silver. Leaving by the
        // back key must apply that result once, and the season keeps Bronze as its highest tier so
        // far.
        Assert.Equal((PvpTier.Silver, PvpTier.Bronze), (self.LeagueTier, season.MaxTier));
        Assert.True(Main.IsShowing && Main.BtnFreeStart.Active);
        Assert.False(Main.BtnSeeResult.Active);
    }

    /// <summary>
    /// The text shows the runs left over the allowance: 3 for a player and 5 for a patron, so 2
    /// used gives "1/3" and 4 used gives "1/5". Once none is left, the video and stone buttons
    /// replace the free one.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "3/3", true)]
    [InlineData(false, 2, "1/3", true)]
    [InlineData(true, 0, "5/5", true)]
    [InlineData(true, 4, "1/5", true)]
    [InlineData(false, 3, "", false)]
    public void FreeRunsComeFirstAndPatronsHaveTwoMore(bool patron, int used, string shown, bool hasFree)
    {
        // Set before the lobby opens; the patronage ends a day from now, so it is still running
        // during the test.
        var user = Player.UserData;
        (user.UserPvpVipOn, user.UserPvpVipEnd) = (patron, patron ? Common.GetCurrentUtcTime() + CommonDate.DayInSecond : 0);
        var season = Open().UserPvpSeason!;
        season.FreeEntryCount = hasFree ? used : 99;
        Views.PvpLobbyPanelView.ChangeState(PageState.Main);

        Assert.Equal((hasFree, !hasFree, !hasFree), (Main.BtnFreeStart.Active, Main.BtnVideoStart.Active, Main.BtnGemStart.Active));
        if (hasFree)
            Assert.Equal(shown, Main.TextFreeEntry.Text);
        else
            Assert.Equal($"{Player.GetPvpEntryCost(season.SeasonId)}", Main.BtnGemStart.Price.Value.Text);
    }

    [Fact]
    public void AStoneRunIsPaidAndCountedBeforeTheMapIsChosenAndIsRefusedWhenShort()
    {
        var season = Open().UserPvpSeason!;
        season.FreeEntryCount = 99;
        Views.PvpLobbyPanelView.ChangeState(PageState.Main);
        var price = Player.GetPvpEntryCost(season.SeasonId);

        // With no stones in hand the click must be refused, leaving the count at 0.
        Main.OnBtnGemStartClick();
        Assert.Equal(0, season.UsedMythicalCount);

        Player.EarnCurrency(CurrencyType.MythicalStone, price);
        Main.OnBtnGemStartClick();
        // Exactly one price was earned, so a balance of 0 and a count of 1 show that the run was
        // charged once.
        Assert.Equal((1, 0L), (season.UsedMythicalCount, Player.UserData.UserMythicalStone));
        Assert.Equal(season.MapId, Player.UserData.CurrentMapId);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BackLeadsToTheMapsOnlyFromARunsResult(bool fromResult)
    {
        // Puts a run's result on screen before the lobby opens, which is what makes back lead on
        // to the maps.
        if (fromResult)
            Views.FinishPvpMapPanelView.Shown().Init(true);
        var lobby = Open();
        // Taken once the lobby is open: going back to the main screen must leave the game's speed
        // as it was.
        var scale = Clock.TimeScale;
        game.Back();
        game.Run(0.2f);

        Assert.False(lobby.IsShowing || Main.IsShowing);
        Assert.Equal(fromResult, Views.SelectMap2PanelView.IsShowing);
        if (!fromResult)
            Assert.Equal(scale, Clock.TimeScale);
    }

    /// <summary>
    /// Silver rises at rank 1 and Gold falls at rank 26, but the ends of the ladder hold: Mythical
    /// at rank 1 has nothing above it, and Bronze at rank 30 nothing below.
    /// </summary>
    [Theory]
    [InlineData(1, PvpTier.Silver, RankForecast.Up)]
    [InlineData(1, PvpTier.Mythical, RankForecast.Keep)]
    [InlineData(6, PvpTier.Gold, RankForecast.Keep)]
    [InlineData(26, PvpTier.Gold, RankForecast.Down)]
    [InlineData(30, PvpTier.Bronze, RankForecast.Keep)]
    public void EachLineForecastsItsTierByRank(int rank, PvpTier tier, RankForecast forecast)
    {
        var row = new PvpRankElementView();
        Views.CanvasUI.Add(row);
        row.Init(null, new UserPvpSeasonPlayer { Name = "Wren", LeagueTier = tier }, rank);
        Assert.Equal(forecast, row.Forecast);
    }

    // Only those drawn where they stand: a hidden branch's pictures are not the screen's first frames'.
    private static IEnumerable<Image> Pictures(BasePanelView panel, params string[] names) =>
        names.Select(name => panel.FindAll<Image>().First(image => image.Sprite?.Name == name));

    // The frames of a screen's entry, drawn.
    private void RunEntry()
    {
        // Each step is followed by a drawing, because pictures are painted when a frame is drawn.
        // The frame itself is not looked at and is disposed at once.
        for (var frame = 0; frame < 20; frame++)
        {
            game.Step();
            Picture.OfFrame().Dispose();
        }
    }

    /// <summary>
    /// Shows the lobby and runs 0.3 seconds, since the main page opens only once the lobby's answer
    /// has come. The lobby's season stays null in pause mode, so callers that use it must open
    /// without pause.
    /// </summary>
    private PvpLobbyPanelView Open(bool pause = false)
    {
        var lobby = Views.PvpLobbyPanelView.Shown();
        lobby.Init(false, pause);
        game.Run(0.3f);
        return lobby;
    }
}
