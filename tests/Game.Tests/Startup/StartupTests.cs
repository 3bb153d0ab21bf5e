/*
 * Covers the way from splash to first screen and what must survive a quit, crash, reset or damaged
 * save. Tests build a HeadlessGame and run it to a named stage: RunToPlayer stops earliest,
 * RunToFirstScreen later, and RunToMainScreen or AtMainScreen goes on to normal play. Restart
 * starts the game over on the same saved data, and its crash option leaves out the orderly quit,
 * so only what was already written can come back. Scene, Settings, SC and LocalPlatform are
 * reached statically, so their state has to be set at the right point of the run.
 */
using KRV.Managers;
using KRV.Models;
using KRV.Services;
using KRV.Views;
using SQLite;
using Velgrith.StandIns;

namespace Velgrith.Game.Tests;

public class StartupTests
{
    private static readonly HeadlessOptions NoSplash = new() { SkipsSplash = true };

    /// <summary>
    /// The change of scene falls between 2.4 and 2.6 seconds. Just before it exactly one picture
    /// may be visible, since Single throws on none or several: the tall logo for 1080 by 2400, the
    /// wide one for 1080 by 1600.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, "logo_tall")]
    [InlineData(1080, 1600, "logo_wide")]
    public void TheSplashShowsTheLogoThatFitsAndThenLoadsTheGame(int width, int height, string logo)
    {
        using var game = new HeadlessGame(new HeadlessOptions { WindowSize = new Vector2(width, height) });
        game.Run(2.4f);
        Assert.Equal(logo, Scene.Root.FindAll<Image>().Single(image => image.Alpha > 0).Sprite!.Name);
        game.Run(0.2f);
        Assert.Equal(GameScenes.Main, Scene.Name);
    }

    [Fact]
    public void TheFiguresReadUnderTheLoadingScreenAreThoseOfEveryoneWhomTheMapStandsUpAtItsEnd()
    {
        using var game = HeadlessGame.AtMainScreen();
        // The game is started again so that the map is looked at as a normal start leaves it.
        game.Restart();
        game.RunToFirstScreen();
        // Hidden views and figures are counted too, and the set folds figures that share a name
        // into one. Both sides are sorted before comparing, so a figure missing from the cast
        // fails the test just as one too many does.
        var standing = Scene.Root.FindAll<BaseView>(includeInactive: true)
            .Where(view => view is PlayerView or TreasureChestView or WalkerView)
            .SelectMany(view => view.FindAll<Skeleton>(includeInactive: true)).Select(figure => figure.Data!.Name).ToHashSet();
        Assert.Equal(MapView.Cast.Order(), standing.Order());
    }

    [Fact]
    public void ThePreloadReadsOneTableAFrameAndTakesOneFrameMoreThanItHasTables()
    {
        using var game = new HeadlessGame(NoSplash);
        var frame = 0;
        game.Stepped += () => frame++;
        var framesOf = new Dictionary<string, int>();
        // Keeps the frame in which a message was first logged. The distance between the two
        // loading messages is then the length of the preload: ten tables would take eleven frames.
        Log.Written += entry => framesOf.TryAdd(entry.Message, frame);
        game.RunToPlayer();

        var tables = PreloadAttribute.MarkedProperties(typeof(UserService)).Count;
        Assert.Equal(tables + 1, framesOf["complete loading!"] - framesOf["start loading!"]);
    }

    /// <summary>
    /// Opening the quit dialog must freeze the story, so its time is the same a second later. Once
    /// the dialog closes, the story plays to its end, the battle music takes over and the news
    /// stays away from a first run.
    /// </summary>
    [Fact]
    public void AFirstRunPlaysTheIntroWhichHaltsBehindTheQuitDialog()
    {
        using var game = new HeadlessGame(NoSplash);
        game.RunToFirstScreen();
        var story = game.Views.IntroPanelView.IntroAnimator;
        Assert.True(Mixer.IsPlaying(MusicId.Cutscene));
        Assert.Equal(1, game.Player.UserStats.SessionCount);

        game.Back();
        var haltedAt = story.State.Time;
        game.Run(1);
        Assert.Equal(haltedAt, story.State.Time);

        game.Views.QuitGamePanelView.Close();
        game.RunUntil(() => story.IsDestroyed, timeoutSeconds: 12);
        Assert.True(Mixer.IsPlaying(MusicId.Battle));
        Assert.False(game.Views.IsShowing<WhatsNewPanelView>());
    }

    [Fact]
    public void TheIntroBeginsItsStoryOnlyOnceTheLoadingScreenHasFadedAway()
    {
        using var game = new HeadlessGame(NoSplash);
        game.RunToPlayer();
        var intro = game.Views.IntroPanelView;
        var toldUnderLoading = false;
        // Looked at in each frame and never set back, so a single frame of story under the loading
        // screen is enough to fail the test.
        game.Stepped += () => toldUnderLoading |=
            intro.IntroAnimator.State is { Time: > 0 } && game.Views.IsShowing<LoadingScreenView>();

        game.RunToFirstScreen();
        game.Run(0.1f);
        Assert.False(toldUnderLoading);
        Assert.True(intro.IntroAnimator is { Active: true, State.Time: > 0 });
    }

    /// <summary>
    /// Experience gained during the lesson is thrown away by quitting, as the dialog's message
    /// announces: after the restart the level is 1 and both experience counts are 0.
    /// </summary>
    [Fact]
    public void ClosingTheGameMidLessonStartsTheLessonAndItsSummonLevelOverAsTheQuestionSays()
    {
        using var game = new HeadlessGame(NoSplash);
        game.RunToFirstScreen();
        ((UserService)game.Player).GainSummonExp(3);
        Assert.Equal(3, game.Player.UserData.SummonExp);
        game.Views.QuitGamePanelView.Init();
        Assert.Equal("QuitLessonMessageText", game.Views.QuitGamePanelView.MessageText.Key);

        game.Restart();
        game.RunToPlayer();
        var data = game.Player.UserData;
        Assert.Equal((1, 0, 0), (data.SummonLevel, data.SummonExp, data.EarnedSummoningExp));
    }

    [Fact]
    public void AnIntroWhoseAssetFailsIsSkipped()
    {
        using var game = HeadlessGame.AtMainScreen();
        var content = ContentFolder.Root;
        try
        {
            // Pointing the content folder at the game's own folder makes the intro's asset
            // impossible to find. The root is static, so the finally block puts it back even when
            // a step throws.
            ContentFolder.Root = game.Folder;
            game.Views.IntroPanelView.Init();
            game.Views.IntroPanelView.Show(true);
            game.Step(2);
        }
        finally
        {
            ContentFolder.Root = content;
        }

        game.RunUntil(() => !game.Views.IsShowing<IntroPanelView>(), timeoutSeconds: 1);
    }

    /// <summary>
    /// The mark of a lost wave is kept across the restart and brings up the lose panel on top of
    /// the news. The session count is 2: the first start and this one.
    /// </summary>
    [Fact]
    public void ALostRunIsTakenUpOverTheNews()
    {
        using var game = HeadlessGame.AtMainScreen();
        game.Player.UserData.ActionType = GameActionType.WaveLose;
        game.Restart();
        game.RunToFirstScreen();

        Assert.Equal(["WhatsNewPanelView", "LoseWavePanelView"], game.Views.PanelStack.Select(panel => panel.Name));
        Assert.True(Common.TriggerLosePopup);
        Assert.Equal(2, game.Player.UserStats.SessionCount);
    }

    /// <summary>
    /// The faults are set before the restart and read again after it, to show that starting over
    /// does not quietly repair them. Going offline accounts for two of the values, the missing
    /// network and the unreachable backend.
    /// </summary>
    [Fact]
    public void ARestartMendsNoneOfTheOutsidePartiesAndTheGameStartsWithoutThem()
    {
        using var game = HeadlessGame.AtMainScreen();
        LocalPlatform.Current.SetOffline(true);
        LocalPlatform.Current.Ads.Fault = AdFault.Load;
        LocalPlatform.Current.Store.IsAvailable = false;
        game.ExpectError("");
        game.Restart();
        game.RunToMainScreen();

        var platform = LocalPlatform.Current;
        Assert.Equal((false, BackendFault.Unreachable, AdFault.Load, false),
            (platform.Device.HasNetwork, platform.Backend.Fault, platform.Ads.Fault, platform.Store.IsAvailable));
        Assert.False(platform.Store.IsInitialized);
        Assert.Equal(2, game.Player.UserStats.SessionCount);
    }

    [Fact]
    public void QuittingKeepsTheLootThatIsStillFlying()
    {
        using var game = HeadlessGame.AtMainScreen();
        var (player, gems) = (game.Player, game.Player.UserData.UserGem);
        // The gems are granted by the effect's callback. No frame is run before the restart, so
        // they can be in the save only if quitting settles the loot still in flight.
        SC.Resolve<PopoverManager>().EarnGemEffect(Vector2.Zero, 0, () => player.EarnGem(7));
        game.Restart();
        game.RunToPlayer();
        Assert.Equal(gems + 7, game.Player.UserData.UserGem);
    }

    /// <summary>
    /// The probe looks for the view manager while the scene is going down, which works only if the
    /// services are still registered then. The volume is set just before quitting and must be what
    /// the new sound manager reads.
    /// </summary>
    [Fact]
    public void QuittingTearsTheSceneDownBeforeItsServicesAreForgottenAndThenWritesTheSettings()
    {
        using var game = HeadlessGame.AtMainScreen();
        var teardown = Scene.Root.Add(new TeardownProbe());
        Settings.SetFloat(SoundManager.MusicVolumeKey, 0.25f);

        game.Restart();
        Assert.True(teardown.SawViewManager);
        game.RunToMainScreen();
        Assert.Equal(0.25f, SC.Resolve<SoundManager>().MusicVolume);
    }

    /// <summary>
    /// Nothing here asks for a save. The value is read from the file itself after 3.5 seconds, and
    /// the crash then shows that no orderly quit was needed to keep it.
    /// </summary>
    [Fact]
    public void PlayReachesTheDiskWithinAFewSecondsWithoutACommitPointAndACrashKeepsIt()
    {
        using var game = HeadlessGame.AtMainScreen();
        game.Player.EarnCoin(5000);
        var coins = game.Player.UserData.UserCoin;

        game.Run(3.5f);
        Assert.Equal(coins, game.OnDisk<long>("SELECT user_coin FROM user_data"));
        game.Restart(crash: true);
        game.RunToPlayer();
        Assert.Equal(coins, game.Player.UserData.UserCoin);
    }

    /// <summary>
    /// Ten minutes away must move the game's clock on by 600 seconds, within one. The crash
    /// afterwards leaves no later quit to save the gems.
    /// </summary>
    [Fact]
    public void MinimisingSavesAndComingBackCreditsTheTimeAway()
    {
        using var game = HeadlessGame.AtMainScreen();
        var data = game.Player.UserData;
        game.Player.EarnGem(7);
        var (gems, gameTime) = (data.UserGem, GameTime.CurrentGameTime);
        game.Minimise(TimeSpan.FromMinutes(10));
        Assert.Equal(gameTime + 600, GameTime.CurrentGameTime, tolerance: 1);

        game.Restart(crash: true);
        game.RunToPlayer();
        Assert.Equal(gems, game.Player.UserData.UserGem);
    }

    [Fact]
    public void AFullDiskInTheFirstLessonIsToldAboveItAndTheNoticeCanBeAnswered()
    {
        using var game = new HeadlessGame(NoSplash);
        game.RunToFirstScreen();
        game.RunUntil(() => game.Player.IsTutorialStarted(KRV.Business.Tutorial.Wave1OrbButton), 90);
        game.ExpectError("until there is room");
        var save = SC.Resolve<KRVSQLiteDatabaseService>().Connection!;
        // Capping the database at its present page count stands for a full disk: the long text
        // below needs more pages and cannot be written. SQLite keeps this limit per connection, so
        // it does not stay in the file.
        save.ExecuteScalar<long>($"PRAGMA max_page_count = {save.ExecuteScalar<long>("PRAGMA page_count")}");
        game.Player.UserData.UserSeqJson = new string('x', 100_000);

        game.Minimise(TimeSpan.FromSeconds(1));
        var notice = game.Views.ProgressNotSavedPanelView;
        Assert.True(notice.IsShowing);
        game.Tap(notice.ConfirmButton);

        Assert.False(notice.IsShowing);
        // Answering the notice only puts it away. The progress is still unsaved and goes on
        // waiting.
        Assert.True(UnsavedProgress.IsWaiting);
    }

    /// <summary>
    /// Both the save and the settings have to go: the 5000 gems are gone, the muted music is back
    /// at full volume and the intro plays again.
    /// </summary>
    [Fact]
    public void AResetStartsAgainAsAFreshInstall()
    {
        using var game = HeadlessGame.AtMainScreen(player => player.EarnGem(5000));
        Settings.SetFloat(SoundManager.MusicVolumeKey, 0);
        ProjectRoot.Current.ResetGame();
        game.RunToFirstScreen();

        Assert.True(game.Views.IsShowing<IntroPanelView>());
        Assert.True(game.Player.UserData.UserGem < 5000);
        Assert.Equal(1, SC.Resolve<SoundManager>().MusicVolume);
    }

    [Fact]
    public void ThePlatformsCloudGetsTheSaveAtEachStartAndOffersItToAFreshInstall()
    {
        using var game = HeadlessGame.AtMainScreen();
        var cloud = LocalPlatform.Current.CloudStore;
        cloud.IsAvailable = true;
        Settings.SetString(CommonString.LastCloudSaveDate, "0");
        ProjectRoot.Current.QuitGame();
        Scene.Load(GameScenes.Main);
        game.RunToMainScreen();
        Assert.NotNull(cloud.Read(iCloudService.CloudKey));

        ProjectRoot.Current.ResetGame();
        // The question about the cloud save comes before the local database is opened, so the
        // player's choice is made while no save is in use.
        game.Run(3);
        Assert.True(ProjectRoot.Current.ViewManager.IsShowing<CloudActionPanelView>());
        Assert.False(ProjectRoot.Current.Database.IsConnected);
    }

    [Fact]
    public void AReloadedSceneLetsGoOfTheOldGame()
    {
        using var game = HeadlessGame.AtMainScreen();
        var old = Reload(game);
        game.Run(2);
        // Objects with finalizers outlive the first collection. Waiting for the finalizers and
        // collecting again lets go of what they still held, so a live reference afterwards means a
        // real leak.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(old.IsAlive);
    }

    // Out of line, so that nothing on the test's stack holds the old game.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference Reload(HeadlessGame game)
    {
        var old = new WeakReference(game.Views);
        ProjectRoot.Current.QuitGame();
        Scene.Load(GameScenes.Main);
        game.RunToMainScreen();
        return old;
    }

    [Fact]
    public void ASetUpStepThatFailsLeavesNothingInTheSave()
    {
        using var game = new HeadlessGame(NoSplash);
        game.ExpectError("refused");
        // Stops as soon as the user service can be resolved, early enough to plant the trigger
        // before the player's tables are filled.
        game.RunUntil(() => SC.TryResolve(out IUserService? _));
        // A temporary trigger belongs to this connection and is gone when it closes. It makes the
        // insert into user_map fail, and the empty user_tower table then shows that set-up is
        // rolled back as a whole.
        ProjectRoot.Current.Database.Connection!.Execute(
            "CREATE TEMP TRIGGER refuse BEFORE INSERT ON user_map BEGIN SELECT RAISE(ABORT, 'refused'); END");

        Assert.ThrowsAny<SQLiteException>(game.RunToPlayer);
        AppLifecycle.Shutdown();
        using var save = new SQLiteConnection(UserFolder.PathOf(SQLiteDatabaseService.DefaultUserFileName));
        Assert.Equal(0, save.ExecuteScalar<int>("SELECT COUNT(*) FROM user_tower"));
    }

    [Fact]
    public void ADamagedSaveStopsTheStartNamingTheFileAndIsLeftAsItIs()
    {
        using var game = HeadlessGame.AtMainScreen();
        AppLifecycle.Shutdown();
        var path = UserFolder.PathOf(SQLiteDatabaseService.DefaultUserFileName);
        var damaged = File.ReadAllBytes(path);
        // The first 100 bytes are the header of an SQLite file, so without them it can no longer
        // be opened as a database.
        Array.Fill(damaged, (byte)'x', 0, 100);
        File.WriteAllBytes(path, damaged);

        game.Restart(crash: true);

        // The message has to name the file for the player to find it, and the bytes are compared
        // to prove that the failed start wrote nothing to it.
        Assert.Contains(path, Assert.Throws<DatabaseFileException>(game.RunToPlayer).Message);
        Assert.Equal(damaged, File.ReadAllBytes(path));
    }

    /// <summary>
    /// The store becomes available only after the first attempt has failed, and is still not
    /// initialised at that moment. Reaching the main screen has to bring the second attempt.
    /// </summary>
    [Fact]
    public void AStoreThatIsNotReadyIsTriedOnceMore()
    {
        using var game = new HeadlessGame(NoSplash);
        var store = LocalPlatform.Current.Store;
        store.IsAvailable = false;
        game.RunToPlayer();
        game.FinishTutorial();
        game.Run(0.5f);
        store.IsAvailable = true;
        Assert.False(store.IsInitialized);
        game.RunToMainScreen();
        game.Run(1);
        Assert.True(store.IsInitialized);
    }

    /// <summary>
    /// A tenth of a day short of the configured absence brings no offer and a tenth over it does.
    /// Offline, the same long absence brings none, as there is no server time to measure it by.
    /// </summary>
    [Theory]
    [InlineData(-0.1, false, false)]
    [InlineData(0.1, false, true)]
    [InlineData(0.1, true, false)]
    public void TheReturningPackWaitsForALongAbsenceByTheServersClock(double daysOver, bool isOffline, bool isOffered)
    {
        // The first map is marked as completed once and saved, so the length of the absence and
        // the connection are what differ between the cases.
        using var game = HeadlessGame.AtMainScreen(player =>
        {
            var firstMap = player.GetUserMap(Common.FirstMapId)!;
            firstMap.CompleteCount = 1;
            UserMapDao.Save(firstMap);
        });
        game.Restart(TimeSpan.FromDays(game.Player.GetGeneralConfig("ReturningDayCount") + daysOver));
        LocalPlatform.Current.SetOffline(isOffline);
        game.ExpectError("");
        game.RunToPlayer();
        game.Step(2);
        Assert.Equal(isOffered, game.Player.UserData.ReturnPackOn);
    }

    /// <summary>Stands for a view that first asks for a service as the scene goes, as an enemy that never looked one up.</summary>
    private sealed class TeardownProbe : Node
    {
        public bool SawViewManager { get; private set; }

        /// <summary>
        /// Runs as the scene is taken down, and records whether the view manager could still be
        /// found at that point.
        /// </summary>
        protected override void OnDisable() => SawViewManager = SC.TryResolve(out ViewManager? views) && views != null;
    }

    // Painted one by one, every picture would be painted on the game's own thread, in the frame's turn.
    [Fact]
    public void TheLoadingScreensFirstFramePaintsItsPicturesOnEveryCoreBeforeItDraws()
    {
        using var game = new HeadlessGame(NoSplash);
        LoadingScreenView? loading = null;
        game.RunUntil(() => (loading = Scene.Root.FindAll<LoadingScreenView>().SingleOrDefault(view => view.Active)) != null);
        // Several threads may add to it at once, which an ordinary list does not allow.
        var threads = new System.Collections.Concurrent.ConcurrentBag<int>();
        foreach (var image in loading!.Content.FindAll<Image>().Where(image => image.Sprite != null))
        {
            image.Sprite = new Sprite(image.Sprite!.Name, image.Sprite.Size, canvas =>
            {
                threads.Add(Environment.CurrentManagedThreadId);
                // The pause keeps a painting thread busy long enough for others to take the
                // remaining pictures. Without it one quick thread might paint them all.
                Thread.Sleep(50);
                canvas.Clear(SkiaSharp.SKColors.Navy);
            });
        }

        using var frame = Picture.OfFrame();
        Assert.NotEmpty(threads);
        // With a single core there may be no second thread to paint on, so the check is left out
        // there.
        if (Environment.ProcessorCount > 1)
            Assert.Contains(threads, thread => thread != Environment.CurrentManagedThreadId);
    }
}
