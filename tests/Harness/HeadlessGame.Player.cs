using KRV.Managers;
using KRV.Services;
using KRV.Views;
using Velgrith.Composition;

namespace Velgrith.Harness;

// Short cuts through the real start-up. Nothing is faked: the frames are only stepped, and the splash left out.
public sealed partial class HeadlessGame
{
    public ViewManager Views => SC.Resolve<ViewManager>();

    public IUserService Player => SC.Resolve<IUserService>();

    /// <summary>The battle screen with nothing over it, for a player who has finished the tutorial.</summary>
    /// <param name="prepare">Changes the player before any screen has read it.</param>
    public static HeadlessGame AtMainScreen(Action<IUserService>? prepare = null, HeadlessOptions? options = null)
    {
        var game = new HeadlessGame((options ?? new HeadlessOptions()) with { SkipsSplash = true });
        game.RunToPlayer();
        game.FinishTutorial();
        prepare?.Invoke(game.Player);
        game.RunToMainScreen();
        return game;
    }

    /// <summary>
    /// A value of the save file as the disk holds it, read through a connection of its own: what a kill at this moment keeps.
    /// </summary>
    public T OnDisk<T>(string query)
    {
        using var save = new SQLite.SQLiteConnection(Path.Combine(Folder, SQLiteDatabaseService.DefaultUserFileName),
            SQLite.SQLiteOpenFlags.ReadOnly);
        return save.ExecuteScalar<T>(query);
    }

    /// <summary>Until the services are up. The first screen is built a second later.</summary>
    public void RunToPlayer() =>
        RunUntil(() => !Scene.IsLeaving && SC.TryResolve(out ViewManager? views) && !views.IsDestroyed);

    /// <summary>Until the loading screen has gone, leaving the intro or the news on the screen.</summary>
    public void RunToFirstScreen()
    {
        RunToPlayer();
        RunUntil(() => Views.TakesInput);
    }

    /// <summary>
    /// The frames after the loading screen's fade in which workers paint the screens that a returning player meets early,
    /// built ahead on the fade's last frame.
    /// </summary>
    public void RunWhileTheFirstScreensAreBuiltAhead() => Step(4);

    /// <summary>Also closes whatever greets the player. Use it after <see cref="Restart"/>.</summary>
    /// <param name="keeps">Stops at a panel that the player is to answer himself, such as the result of a stored run.</param>
    public void RunToMainScreen(Func<BasePanelView, bool>? keeps = null)
    {
        RunToFirstScreen();
        RunUntil(() =>
        {
            var top = Views.TopPanel;
            if (top != null && keeps?.Invoke(top) == true)
                return true;
            if (top is not IntroPanelView)
                top?.Close();

            // Its close button would also start the wave, which is for the test to do.
            (top as WhatsNewPanelView)?.ContinueStartUp();
            return !Views.HavePanelPopup();
        });
    }

    /// <summary>Starts a finished lesson step again as the battle starts it, its overlay shown anew.</summary>
    public void StartLessonAgain(string step)
    {
        Player.GetUserTutorial(step)!.ActionType = TutorialActionType.None;
        Views.TutorialListView.ClearDisposables();
        Views.TutorialListView.Subscribe();
        Player.CheckStartTutorial(step);
    }

    /// <summary>Marks every step as finished and the first event as explained, and raises the rocks as the tutorial does.</summary>
    public void FinishTutorial()
    {
        foreach (var step in Player.UserTutorialDict.Values)
        {
            step.ActionType = TutorialActionType.Finished;
            UserTutorialDao.Save(step);
        }

        foreach (var rock in MapGeometry.RockSlots.Select(Player.GetUserObstacle).OfType<UserObstacle>())
            Player.SetUserObstacleHealth(rock, rock.Obstacle.Health);
        Settings.SetInt(CommonString.FirstEventHow, 1);
    }

    private void StartGame()
    {
        if (options.Start is { } start)
            start();
        else
            LocalGame.Start(launchesLinks: false, options.IsDeveloperBuild, options.SkipsSplash, options.Prompts);
    }
}
