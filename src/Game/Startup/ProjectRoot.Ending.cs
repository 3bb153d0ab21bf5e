public sealed partial class ProjectRoot
{
    /// <summary>
    /// Saves and closes everything. Restoring a cloud save also starts with it. The services stay registered until the
    /// scene is unloaded, so that its objects can still let go of them as they are destroyed.
    /// </summary>
    public void QuitGame()
    {
        if (userService == null)
            return;
        userService = null;
        StopGame();
        if (SC.TryResolve(out NotificationService? notifications) && !notifications.IsDestroyed)
            notifications.ScheduleLocalNotification();
        Clock.TimeScale = 1;
        Database.Disconnect();
    }

    /// <summary>Throws the save and every stored setting away, and starts again as a fresh install.</summary>
    public void ResetGame()
    {
        Clock.TimeScale = 0;
        StopGame();
        Database.Disconnect();
        Database.GetFilePath(SQLiteDatabaseService.DefaultUserFileName, forced: true);
        Scene.Root.DestroyChildren();
        Tweens.Clear();
        Clock.TimeScale = 1;
        Settings.DeleteAll();
        Settings.Flush();
        Common.ResetUserId();
        Scene.Load(GameScenes.Main);
    }

    protected override void OnEnable() => AppLifecycle.Quitting += OnApplicationQuit;

    protected override void OnDisable() => AppLifecycle.Quitting -= OnApplicationQuit;

    // Still connected only if the quit sequence was skipped, and then nothing more may be written.
    protected override void OnDestroy() => AbandonDatabase();

    private void OnApplicationQuit()
    {
        if (!Common.QuitByDeleteAccount)
            QuitGame();
    }

    private void StopGame()
    {
        StopRoutines();
        tapjoyService?.ClearAllDelegate();
        iapService?.ClearAllDelegate();

        // Before the last commit: loot that is still flying is granted as its tween is killed.
        Tweens.Clear();

        // After a reset the registry holds the last scene's manager until this one replaces it.
        if (SC.TryResolve(out UpdateManager? registered) && registered == updateManager)
            updateManager.QuitGame();
    }
}
