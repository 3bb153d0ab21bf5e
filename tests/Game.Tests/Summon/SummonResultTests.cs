/*
 * Checks the overlay that presents summon results: automatic repeats, timing, confirmation, full
 * towers and the early painting of its pictures. Some tests summon through the screen, so costs,
 * counters and level rewards take part. Others hand results straight to ShowGachaAnimation or
 * Init, which leaves out the payment and isolates the display. Waits are given in seconds of game
 * time, and several checks depend on how much of an animation fits into them.
 */
namespace Velgrith.Game.Tests;

public sealed class SummonResultTests : SummonFixture
{
    [Fact]
    public void AThousandAutoTenSummonsEndOnTheLastBatchAndUploadOnce()
    {
        Start(PlayerState.Late);
        // Logs in first, waits for the loading panel to go and closes what is left open, so that
        // the later taps reach the summon screen.
        Game.Views.FBLoginShotCut(null);
        Game.RunUntil(() => !Game.Views.IsShowing<ServerLoadingPanelView>());
        Game.Views.CloseAllPanel();
        var cost = Player.GetConfigInt(GeneralConfigKey.GachaMythicalStone);
        // Pays for 1000 batches of ten and leaves one single cost over. That is too little for
        // another batch, so the run ends there and exactly this remainder must be left.
        Data.UserMythicalStone = 10_000L * cost + cost;
        OpenScreen();
        Game.Tap(SummonScreen.AutoSwitch);

        Game.Tap(SummonScreen.MythicalRow.TenButton);
        Game.Run(3);
        Assert.Equal((cost, 10), (Data.UserMythicalStone, Results.SummaryTowerList.Count(card => card.IsLive)));
        // The cards must show the last batch, in order, and not leftovers of an earlier one.
        Assert.Equal(Results.Results, Results.SummaryTowerList.Take(10).Select(card => card.CurrentGachaInfo));
        Assert.Single(Game.Logged, line => line.Message.StartsWith("save facebook in gacha", StringComparison.Ordinal));
        SkipAndConfirm();
        // The level label is read only after this, when the bar has stopped moving.
        Assert.Equal(Player.MaxSummoningLevel - 9, FinishLevelBar());
        Assert.Equal($"{Player.MaxSummoningLevel - 1}", SummonScreen.SummonLevelElementView.TextSummonLv.Text);
    }

    [Fact]
    public void AFreeSummonIsNotRepeated()
    {
        Start(PlayerState.Middle);
        // Without a configured price the summon costs nothing, so lack of gems could never end the
        // repeats. The count of 10 shows that one batch was drawn although the switch is on.
        Player.GeneralConfigDict.Remove(GeneralConfigKey.GachaGem);
        OpenScreen();
        Game.Tap(SummonScreen.AutoSwitch);
        Game.Tap(SummonScreen.GemRow.TenButton);
        Assert.Equal((10, true), (Player.UserStats.GemGachaEpicCount, Results.SummaryConfirmButton.IsLive));
    }

    [Fact]
    public void SingleAutoSummonsGoOnUntilTheSwitchIsTurnedOff()
    {
        Start(PlayerState.Middle);
        OpenScreen();
        Game.Tap(SummonScreen.AutoSwitch);
        Game.Tap(SummonScreen.OrbRow.SingleButton);
        Game.Run(10);
        // Three summons fit into ten seconds. The confirm button stays away while more are to
        // follow.
        Assert.Equal((3, false), (Player.UserStats.OrbGachaCount, Results.ConfirmButton.IsLive));

        Game.Tap(Results.OnOffAutoSummonContainer);
        Game.Run(10);
        // Another ten seconds add no summon, and the result now waits for the player.
        Assert.Equal((3, true), (Player.UserStats.OrbGachaCount, Results.ConfirmButton.IsLive));
    }

    [Fact]
    public void ALevelsOrbsPaidDuringAutoSummonsAreShownAndThenSpentByTheNextSummons()
    {
        Start(PlayerState.Middle);
        // Experience is one short of the next level and the orbs pay for one summon. That summon
        // completes the level, whose reward pays for two more: 1 + 2 = 3 in total.
        var level = Player.GetSummoningLevel()!;
        var cost = Player.GetConfigInt(GeneralConfigKey.GachaOrb);
        (Data.SummonExp, Data.UserOrb) = (level.NextExp - 1, cost);
        // Guards the premise: with another reward the numbers below would mean nothing.
        Assert.Equal((CurrencyType.Orb, 2 * cost), (level.RewardType, level.RewardValue));
        OpenScreen();
        Game.Tap(SummonScreen.AutoSwitch);
        Game.Tap(SummonScreen.OrbRow.SingleButton);
        Game.Run(1);
        // The first summon used up its cost, so the pill shows just the reward.
        Assert.Equal(($"{2 * cost}", 1), (Results.OrbPill.Value.Text, Player.UserStats.OrbGachaCount));

        Game.Run(10);
        Assert.Equal(("0", 0L, 3), (Results.OrbPill.Value.Text, Data.UserOrb, Player.UserStats.OrbGachaCount));
    }

    [Fact]
    public void APlainPieceTakesItsTimeAndCallsBackOnceAfterTheConfirm()
    {
        Start(PlayerState.New);
        Player.OwnTowers([1], copies: 2);
        var confirms = 0;
        Game.Views.ShowGachaAnimation(Player.GainTower(1), () => confirms++);
        Game.Run(10.6f);
        // Calls the handler directly, past the button that is not live yet. At 10.6 seconds the
        // call must be ignored and the callback count stay at 0.
        Results.OnConfirmButtonClick();
        Assert.Equal((0, false, "1/3"), (confirms, Results.ConfirmButton.IsLive, Results.LevelStrip.GachaLevelText.Text));

        Game.Run(0.6f);
        Game.Tap(Results.ConfirmButton);
        // A repeated confirm, again past the button, must not run the callback a second time.
        Results.OnConfirmButtonClick();
        Assert.Equal((1, false), (confirms, Game.Views.HavePanelPopup()));
    }

    /// <summary>
    /// Zero seconds means the animation is skipped by a tap; the other times let it play out. Both
    /// ways must end on the same strip.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 12)]
    [InlineData(2, 0)]
    [InlineData(2, 30)]
    public void ATowerWithAllItsStarsAndNoCompensationShowsMax(int count, float watchedSeconds)
    {
        Start(PlayerState.New);
        Player.OwnTowers([1], copies: 400);
        // Builds the results by hand from a tower that already has 400 copies, so they carry no
        // compensation.
        Game.Views.ShowGachaAnimation([.. Enumerable.Repeat(new GachaInfo(Player.GetUserTower(1)!), count)], null);
        Game.Run(watchedSeconds);
        if (watchedSeconds == 0)
            Game.Tap(Results.SkipButton);
        // One result uses the overlay's own strip; two are shown on the summary, where the card at
        // index 4 is read.
        var strip = count == 1 ? Results.LevelStrip : Results.SummaryTowerList[4].LevelStrip;
        Assert.Equal((true, "Max", 0f), (strip.IsLive, strip.GachaLevelText.Text, strip.GachaLevelProgress.FillAmount));
    }

    [Fact]
    public void TheAnimatedSummaryEndsWithEveryCardAndTheConfirmButton()
    {
        Start(PlayerState.New);
        Results.Shown().Init([.. ((int[])[1, 3, 5]).SelectMany(Player.GainTower)], false, null, null);
        Results.OnSkipAnimation();
        // Skipping has already brought the button up. Hiding it means the final tap only works if
        // the animation shows it again.
        Results.SummaryConfirmButton.Active = false;
        Results.Run(Results.StartSummaryAnimation());
        Game.Run(3);
        Assert.All(Results.SummaryTowerList.Take(3), card => Assert.Equal(1, card.BannerContainer.Alpha));
        Game.Tap(Results.SummaryConfirmButton);
    }

    // A player is on the main screen a while before any result comes; its first frame then finds the stage's pictures
    // painted, each once, by the workers that a frame of the loading wait set going: the marks, and the scenery, the
    // largest of them, which the summon screen shows too.
    [Fact]
    public void TheLoadingWaitHasTheResultsStagePaintedOnWorkersBeforeAnyResultIsShown()
    {
        Start(PlayerState.New);
        Game.Run(0.1f);
        Assert.False(Results.IsShowing);
        var images = Results.FindAll<Image>(includeInactive: true);
        // Assert.Single also demands that exactly one image uses the scenery.
        var stage = new PaintedPictures([.. Results.MarkList, Assert.Single(images, image => image.Sprite?.Name == SummonArt.Scenery)]);
        Assert.True(stage.ArePaintedBehind(), "the stage was not painted before the result came");

        Game.Views.ShowGachaAnimation(Player.GainTower(Player.TowerIdsOf(TowerRarity.Rare).Last()), null);
        Game.Step();
        // Drawing the frame is what makes use of the pictures; the drawn result itself is not
        // needed.
        Picture.OfFrame().Dispose();
        stage.AssertEachPaintedOnceOnAWorker();
    }

    [Fact]
    public void AResultOfNothingCanBeConfirmed()
    {
        Start(PlayerState.New);
        Game.Views.ShowGachaAnimation([], null);
        // Even with no cards, one of the confirm buttons has to be live for this tap.
        SkipAndConfirm();
        Assert.False(Game.Views.HavePanelPopup());
    }
}
