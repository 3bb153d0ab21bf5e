namespace Velgrith.Core;

/// <summary>Tells the game when it goes to the background and when it comes back. The host reports both.</summary>
public static class AppFocus
{
    static AppFocus() => Statics.OnReset(() =>
    {
        PauseChanged = null;
        IsPaused = false;
    });

    /// <summary>True on going to the background. Scene objects subscribe while they are enabled.</summary>
    public static event Action<bool>? PauseChanged;

    public static bool IsPaused { get; private set; }

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        PauseChanged?.Invoke(paused);
    }
}
