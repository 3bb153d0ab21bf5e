namespace Velgrith.Engine;

/// <summary>What the host tells the game about the application, and the game's one request in return.</summary>
public static class AppLifecycle
{
    static AppLifecycle() => Statics.OnReset(() => (PauseChanged, Quitting, IsPaused, IsQuitRequested) = (null, null, false, false));

    /// <summary>True when the window is minimised, false when it is back. No frames run in between.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>The last chance to save: the scene is still whole.</summary>
    public static event Action? Quitting;

    public static bool IsPaused { get; private set; }

    public static bool IsQuitRequested { get; private set; }

    /// <summary>The host ends the game after this frame.</summary>
    public static void RequestQuit() => IsQuitRequested = true;

    public static void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;
        IsPaused = isPaused;
        PauseChanged?.Invoke(isPaused);
        Settings.Flush();
    }

    /// <summary>For the host: runs the quit sequence.</summary>
    public static void Shutdown()
    {
        Quitting?.Invoke();
        Scene.Unload();
        Settings.Flush();
    }
}
