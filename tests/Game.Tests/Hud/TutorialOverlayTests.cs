/*
 * Plays the guided lessons by tapping where their hand points, so a hand on the wrong spot fails a
 * test just as a wrong step does. A lesson is a chain of named steps whose progress is kept in the
 * player's tutorial records; the tests read those records, the panels on screen and the buttons
 * that can be reached. AtThePortalLesson and BeforeTheWishlistLesson prepare two of the starting
 * points, while the skill lesson sets its own steps back before the main screen is reached.
 */
using static KRV.Business.Tutorial;

namespace Velgrith.Game.Tests;

public class TutorialOverlayTests
{
    [Fact]
    public void AFirstRunLeadsFromThePortalToDoneAndLetsNothingElseBeTapped()
    {
        using var game = AtThePortalLesson();
        game.Run(1);
        Assert.DoesNotContain(game.Map.ObstacleViewList, rock => rock.IsDead());
        // No tap point means that a tap cannot reach the button: the lesson blocks the controls it
        // does not point at.
        Assert.Null(HeadlessGame.TapPointOf(game.Views.HUDView.SettingButton));
        TapWhereTheHandPoints(game);
        Assert.False(game.Views.Showing<TowerGachaPanelView>()!.CloseButton.IsLive);

        game.Run(1);
        TapWhereTheHandPoints(game);
        var results = game.Views.Showing<EarnTowerOverlayView>()!;
        Assert.False(results.SkipButton.IsLive);
        game.Back();
        // The back key must neither close the results nor put another panel over them. The summon
        // screen is filtered out because it may still lie underneath.
        Assert.Equal([results], game.Views.PanelStack.Where(panel => panel is not TowerGachaPanelView));
        // The button is tapped only once it is live and fully faded in; an earlier tap could be
        // lost.
        game.RunUntil(() => results.ConfirmButton is { IsLive: true, Alpha: 1 });
        game.Tap(results.ConfirmButton);
        Assert.Equal((true, false), (game.Player.IsTutorialStarted(Wave1OpenEdit), game.Views.HavePanelPopup()));

        // The spirit's info opens as it is placed, and leaves Done free: the hand points there, at nothing else.
        for (var tap = 0; tap < 3; tap++)
        {
            game.Run(1);
            TapWhereTheHandPoints(game);
        }

        game.Run(1);
        Assert.Equal((true, true), (game.Player.IsTutorialStarted(Wave1CloseEdit), game.Views.IsShowing<TowerInfoView>()));
        Assert.Equal([game.Views.MainMenuView.CloseEditButton], HeadlessGame.ReachableButtons());
        TapWhereTheHandPoints(game);
        Assert.True(game.Player.IsTutorialStarted(Wave1LikeBubble));
    }

    /// <summary>
    /// A panel that stands over the control a lesson points at, such as one the player opened as the lesson began, or a lost
    /// wave's that comes back at launch, is his to answer: the back key only asks to quit while a lesson shows.
    /// </summary>
    [Fact]
    public void APanelOverTheLessonsControlCanBeAnsweredAndTheHandComesBackAfterIt()
    {
        using var game = AtThePortalLesson();
        game.Run(1);
        // The panel is opened directly, since the lesson keeps its button on the HUD out of reach.
        var settings = game.Views.SettingPanelView.Shown();
        settings.Init();
        game.Run(1);
        Assert.Contains(HeadlessGame.ReachableButtons(), button => button.GetInAncestors<SettingPanelView>() == settings);
        // The hand asks on every frame while the panel stands.
        var lesson = game.Views.TutorialListView.Children.OfType<TutorialView>().Last();
        // This first call also serves as a warm-up: what it allocates once is spent before the
        // count below is taken.
        Assert.True(lesson.IsCovered(game.Views.HUDView.GachaButton));
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
            lesson.IsCovered(game.Views.HUDView.GachaButton);
        // Equal totals mean that ten calls allocated not one byte on this thread, so asking on
        // every frame gives the garbage collector no work.
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        settings.OnCloseButtonClick();
        game.Run(1);
        // With the panel gone the lesson blocks the other controls again, and its hand leads on
        // from the same step.
        Assert.Null(HeadlessGame.TapPointOf(game.Views.HUDView.SettingButton));
        TapWhereTheHandPoints(game);
        Assert.True(game.Views.IsShowing<TowerGachaPanelView>());
    }

    [Fact]
    public void SkippingTheLessonsStartsTheBattleAndLeavesTheSkillUpgradeLessonToCome()
    {
        using var game = AtThePortalLesson();
        game.Views.HUDView.OnSkipTutorialButtonClick();
        game.Run(1);

        // The lookup splits the steps by name: under false those of the opening lessons, which
        // must all be finished, under true those of the skill upgrade, of which at least one must
        // still be open.
        var steps = game.Player.UserTutorialDict.Values.ToLookup(step => step.TutorialName.Contains("UpgradeSkill"));
        Assert.All(steps[false], step => Assert.Equal(TutorialActionType.Finished, step.ActionType));
        Assert.Contains(steps[true], step => step.ActionType != TutorialActionType.Finished);
        Assert.Equal(GameActionType.WaveActive, game.Player.UserData.ActionType);
        Assert.NotNull(game.Map.PlayerView);
        Assert.Empty(game.Views.TutorialListView.Children);
    }

    [Fact]
    public void TheWishlistLessonLeadsFromTheSummonScreenToTheLists()
    {
        using var game = BeforeTheWishlistLesson();
        game.Views.TowerGachaPanelView.Shown().Init(true);
        game.Run(3);
        TapWhereTheHandPoints(game);
        game.Run(1);
        TapWhereTheHandPoints(game);
        game.Run(1);
        game.Tap(game.Views.WishlistTutorial2PanelView.ConfirmButton);
        Assert.Equal(
            (true, true), (game.Player.IsTutorialFinished(WishlistTutorialButton), game.Views.SetWishlistPanelView.IsShowing));
    }

    [Fact]
    public void TheWishlistLessonWaitsForTheSummonScreenItselfNotTheStageUnderAWonTowersCard()
    {
        using var game = BeforeTheWishlistLesson();
        var views = game.Views;
        // Winning a tower that is already owned still shows its card, and the card brings up the
        // stage without the summon screen having been opened.
        var won = game.Player.UserTowerGroupDictionary.Values.First(group => group.IsOwned).CurrentUserTower!;
        views.ShowGachaAnimation(game.Player.GainTower(won.TowerId), null);
        var card = views.Showing<EarnTowerOverlayView>()!;
        // The stage alone must not start the lesson, or its introduction would open over the card.
        Assert.Equal((false, false), (game.Player.IsTutorialStarted(Wishlist1), views.WishlistTutorial1PanelView.IsShowing));

        game.RunUntil(() => card.ConfirmButton is { IsLive: true, Alpha: 1 }, 30);
        game.Tap(card.ConfirmButton);
        Assert.False(views.HavePanelPopup());

        views.TowerGachaPanelView.Shown().Init(true);
        // No frame runs between Init and this check, so the introduction has to open within Init
        // itself.
        Assert.Same(views.WishlistTutorial1PanelView, views.TopPanel);
        Assert.True(game.Player.IsTutorialStarted(Wishlist1));
    }

    // The introduction pops up over the summon screen on its first frames, which are the player's to watch.
    [Fact]
    public void TheWishlistIsNotDrawnAheadWhileItsIntroductionPopsUp()
    {
        using var game = BeforeTheWishlistLesson();
        var views = game.Views;
        views.TowerGachaPanelView.Shown().Init(true);
        for (var frame = 0; frame < 5; frame++)
            game.Step();

        Assert.Same(views.WishlistTutorial1PanelView, views.TopPanel);
        Assert.Equal("", views.SetWishlistPanelView.TextNextMythicalSummon.Text);
    }

    /// <param name="spendsTheGift">
    /// Opening the plots during the lesson lets the player spend its coins on spirits; the keeper then fills his hat again,
    /// since the lesson could not end without the upgrade.
    /// </param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSkillLessonGivesItsCoinsOnceAndEndsInTheNextWave(bool spendsTheGift)
    {
        // The steps are set back while the player is being prepared, before the main screen is up,
        // so the lesson is still ahead when the game begins to look for it.
        using var game = HeadlessGame.AtMainScreen(player =>
        {
            player.UserData.CurrentWave = 11;
            player.GetUserPlayerSkill(PlayerSkillId.AOEDamage)!.IsUnlocked = true;
            foreach (var step in UpgradeSkillSteps)
                player.GetUserTutorial(step)!.ActionType = TutorialActionType.None;
        });
        var (player, lessons) = (game.Player, game.Views.TutorialListView);
        game.Map.ClearEnemyWave(true);
        player.UpdateGameAction(GameActionType.WaitForStart);
        var fireball = player.GetUserPlayerSkill(PlayerSkillId.AOEDamage)!;
        // Both are read before the keeper gives anything, so the later checks can tell the gift
        // from the player's own coins.
        var (coins, price) = (player.UserData.UserCoin, fireball.NextPlayerSkillUpgrade!.UpgradeCurrencyAmount);

        player.CheckStartTutorial(UpgradeSkillCoinBubble);
        game.Run(0.5f);
        // The lesson's view is torn down and subscribed anew halfway through. It must pick up from
        // the recorded step, and the coins must not be given a second time.
        lessons.ClearDisposables();
        lessons.DestroyChildren();
        lessons.Subscribe();
        foreach (var step in (string[])[UpgradeSkillOpenMenu, UpgradeSkillButton, UpgradeSkillCloseMenu])
        {
            // The whole balance goes, the player's own coins included, which is why the expected
            // sums below start from 0 in this case and from coins in the other.
            if (spendsTheGift && step == UpgradeSkillOpenMenu)
                player.SpendCoin(player.UserData.UserCoin);
            game.RunUntil(() => player.IsTutorialStarted(step), 20);
            game.Run(1);

            // The list stands still while the hand points into it, and the keeper says whose coins the upgrade takes.
            if (step == UpgradeSkillButton)
            {
                var words = lessons.GetInBranch<TutorialView>()!.Caption.Text;
                // The balance above the starting sum is exactly one price: a gift given twice
                // would show as two prices, a missing one as 0.
                Assert.Equal(("Upgrade the Fireball with the coins from my hat!", price),
                    (words, player.UserData.UserCoin - (spendsTheGift ? 0 : coins)));
                Assert.False(game.Views.PlayerSkillPanelView.ScrollRect.Enabled);
            }

            TapWhereTheHandPoints(game);
        }

        game.RunUntil(() => player.UserData.ActionType == GameActionType.WaveActive);
        // The upgrade costs what the gift brought, so the player ends with what he had before it:
        // coins if he spent nothing, 0 if he spent it all.
        Assert.Equal((2, spendsTheGift ? 0 : coins), (fireball.Level, player.UserData.UserCoin));
        Assert.Empty(lessons.Children);
        // The list was locked while the hand pointed into it; opening the menu again shows that
        // the lock went with the lesson.
        game.Tap(game.Views.MainMenuView.OpenMenuButton);
        game.Run(0.5f);
        Assert.True(game.Views.PlayerSkillPanelView.ScrollRect.Enabled);
    }

    /// <summary>A first run, once the lesson that points at the portal has begun.</summary>
    private static HeadlessGame AtThePortalLesson()
    {
        var game = new HeadlessGame(new HeadlessOptions { SkipsSplash = true });
        game.RunToFirstScreen();
        // The lesson begins some time after the first screen, so the wait has a limit of 90 of its
        // own.
        game.RunUntil(() => game.Player.IsTutorialStarted(Wave1OrbButton), 90);
        return game;
    }

    /// <summary>A late player who has not yet been shown the wishlist.</summary>
    private static HeadlessGame BeforeTheWishlistLesson()
    {
        var game = PreparedPlayers.Start(PlayerState.Late);
        foreach (var step in (string[])[Wishlist1, WishlistTutorialButton])
        {
            var record = game.Player.GetUserTutorial(step)!;
            record.ActionType = TutorialActionType.None;
            // The record has to be saved as well as changed, because the restart that follows
            // loads the player again; the restarted game then finds both steps not begun.
            UserTutorialDao.Save(record);
        }

        game.Restart();
        game.RunToMainScreen();
        return game;
    }

    /// <summary>
    /// Turns the hand's place in the interface into a screen point and taps whatever lies there. It
    /// throws when no pointer is showing, so callers first run the game until the hand has
    /// appeared.
    /// </summary>
    private static void TapWhereTheHandPoints(HeadlessGame game) =>
        game.Tap(game.Views.UICamera.WorldToScreen(game.Views.TutorialListView.GetInBranch<TutorialPointer>()!.Hand.Position));
}
