namespace Velgrith.Engine;

/// <summary>The end of the application. Its pauses are announced by <see cref="AppFocus"/>.</summary>
public static class AppLifecycle
{
    static AppLifecycle() => Statics.OnReset(() => (Quitting, IsQuitRequested) = (null, false));

    /// <summary>The last chance to save: the scene is still whole. A crash does not raise it.</summary>
    public static event Action? Quitting;

    public static bool IsQuitRequested { get; private set; }

    /// <summary>The host ends the game after this frame.</summary>
    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>For the host: runs the quit sequence.</summary>
    public static void Shutdown()
    {
        Quitting?.Invoke();
        Scene.Unload();
        Settings.Flush();
    }
}
